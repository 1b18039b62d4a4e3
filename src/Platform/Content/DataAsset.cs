namespace Platform;

/// <summary>
/// A configuration asset read from a JSON file of the content folder (code defaults fill the
/// gaps) or made by code. Loaded once; the same instance serves the whole process.
/// </summary>
public abstract class DataAsset : ISharedAsset
{
    [JsonSkip] public string AssetPath = "";

    /// <summary>Called once, right after the asset was read or made.</summary>
    protected internal virtual void OnLoaded() { }
}

/// <summary>A text or binary file of the content folder.</summary>
public sealed class TextAsset(string path, byte[] bytes) : ISharedAsset
{
    string? text;

    public string AssetPath { get; } = path;
    public byte[] Bytes { get; } = bytes;
    public string Text => text ??= System.Text.Encoding.UTF8.GetString(Bytes);
}

/// <summary>One entry of an asset folder listing.</summary>
public readonly record struct AssetEntry(string Path, bool DefinedInCode);
