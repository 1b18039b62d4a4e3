namespace Platform;

/// <summary>The names of the 32 object layers; layer 0 is "Default".</summary>
public static class ObjectLayers
{
    static readonly string?[] names = new string?[32];

    static ObjectLayers() => Reset();

    public static void Define(int index, string name)
    {
        if (index is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(index));
        names[index] = name;
    }

    /// <summary>The index of a layer name, or -1 when unknown.</summary>
    public static int IndexOf(string name) => Array.IndexOf(names, name);

    public static string NameOf(int index) => index is >= 0 and <= 31 ? names[index] ?? "" : "";

    internal static void Reset()
    {
        Array.Clear(names);
        names[0] = "Default";
    }
}

/// <summary>A set of layers as a 32-bit mask.</summary>
public readonly record struct LayerSet(int Mask)
{
    public static LayerSet All => new(-1);
    public static LayerSet None => new(0);

    /// <summary>The layers of these names; unknown names are left out.</summary>
    public static LayerSet Of(params string[] layerNames)
    {
        int mask = 0;
        foreach (var n in layerNames)
        {
            int i = ObjectLayers.IndexOf(n);
            if (i >= 0) mask |= 1 << i;
        }
        return new LayerSet(mask);
    }

    public bool Contains(int layer) => layer is >= 0 and <= 31 && (Mask & (1 << layer)) != 0;
}
