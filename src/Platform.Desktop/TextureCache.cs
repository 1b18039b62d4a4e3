/*
 * Get hands out one GPU texture per asset, made on first request from the asset's pixels or,
 * without pixels, from its file. Pixel uploads pass through one shared flip buffer, and
 * Entry.Version records which version the GPU copy holds, so a later Get uploads again only when
 * the asset's version differs. Textures stay loaded until Dispose.
 */
using Raylib_cs;

namespace Platform.Desktop;

/// <summary>
/// GPU copies of texture assets. Code-made pixels upload once per <see cref="TextureAsset.Version"/>,
/// turned top row first as raylib stores textures; file textures load once.
/// </summary>
internal sealed class TextureCache : IDisposable
{
    sealed class Entry
    {
        public Texture2D Texture;
        public int Version;
    }

    readonly Dictionary<TextureAsset, Entry> entries = new();
    /// <summary>
    /// Shared by all uploads and only ever grown, so bytes past the current image may be left from
    /// a larger one.
    /// </summary>
    byte[] rowsTopFirst = [];

    public Texture2D Get(TextureAsset asset)
    {
        if (entries.TryGetValue(asset, out var entry))
        {
            if (asset.Pixels != null && entry.Version != asset.Version) Upload(asset, entry);
            return entry.Texture;
        }
        entry = new Entry();
        if (asset.Pixels != null) Upload(asset, entry);
        else entry.Texture = LoadFile(asset.FilePath ?? "");
        // A failed file load is kept too, with id 0, so later calls neither retry it nor warn
        // again.
        entries.Add(asset, entry);
        return entry.Texture;
    }

    unsafe void Upload(TextureAsset asset, Entry entry)
    {
        FlipRows(asset.Pixels!, asset.Width, asset.Height);
        fixed (byte* data = rowsTopFirst)
        {
            // Id 0 means nothing is on the GPU yet; later versions overwrite the same texture,
            // which keeps its id, filter and wrap.
            if (entry.Texture.Id != 0) Raylib.UpdateTexture(entry.Texture, data);
            else
            {
                var image = new Image
                {
                    Data = data, Width = asset.Width, Height = asset.Height, Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                };
                entry.Texture = Raylib.LoadTextureFromImage(image);
                Prepare(entry.Texture);
            }
        }
        entry.Version = asset.Version;
    }

    void FlipRows(byte[] bottomFirst, int width, int height)
    {
        int stride = width * 4;
        if (rowsTopFirst.Length < stride * height) rowsTopFirst = new byte[stride * height];
        // With height 3, source row 0 lands in row 2 and row 1 stays in place.
        for (int y = 0; y < height; y++)
            bottomFirst.AsSpan(y * stride, stride).CopyTo(rowsTopFirst.AsSpan((height - 1 - y) * stride, stride));
    }

    static Texture2D LoadFile(string path)
    {
        var texture = Raylib.LoadTexture(path);
        if (texture.Id == 0) Log.Warn($"texture \"{path}\" could not be loaded; it draws blank");
        else Prepare(texture);
        return texture;
    }

    // Clamped, so bilinear sampling at an edge never pulls in the opposite edge.
    static void Prepare(Texture2D texture)
    {
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
    }

    public void Dispose()
    {
        foreach (var entry in entries.Values)
            if (entry.Texture.Id != 0) Raylib.UnloadTexture(entry.Texture);
        entries.Clear();
    }
}
