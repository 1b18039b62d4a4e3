namespace Economy;

/// <summary>A store pack of gems.</summary>
public class GemPack
{
    public int gemCount;
}
