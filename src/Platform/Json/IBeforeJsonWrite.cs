namespace Platform;

/// <summary>A record that prepares its fields just before <see cref="PlainJson"/> writes it.</summary>
public interface IBeforeJsonWrite
{
    void BeforeJsonWrite();
}
