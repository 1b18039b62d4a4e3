namespace Platform;

/// <summary>A record that fixes itself up once <see cref="PlainJson"/> has filled all its fields.</summary>
public interface IAfterJsonRead
{
    void AfterJsonRead();
}
