namespace Platform;

/// <summary>Anything that names an asset by its path; JSON writes it as the path string.</summary>
public interface IAssetRef
{
    string Path { get; }
}

/// <summary>A reference to an asset by path inside a data asset, resolved on first use.</summary>
public sealed class AssetRef<T> : IAssetRef where T : class
{
    T? resolved;

    public AssetRef() : this("") { }

    public AssetRef(string path) => Path = path ?? "";

    public string Path { get; }

    public bool IsEmpty => Path.Length == 0;

    /// <summary>The asset, or null when the path is empty or names nothing.</summary>
    public T? Value => resolved ??= IsEmpty ? null : Assets.Load<T>(Path);

    public override string ToString() => Path;
}
