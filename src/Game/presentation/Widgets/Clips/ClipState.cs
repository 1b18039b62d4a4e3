namespace Tessark;

/// <summary>A named clip of a <see cref="ClipPlayer"/> and its length in seconds.</summary>
public sealed class ClipState
{
    public ClipState(string name, float length)
    {
        Name = name;
        Length = length;
    }

    public string Name { get; }

    public float Length { get; }
}
