using Raylib_cs;

namespace Platform.Desktop;

/// <summary>Writes what has been drawn this frame as a PNG, scaled down by the shot's scale.</summary>
internal static class ScreenshotWriter
{
    public static unsafe void Write(string path, int scale)
    {
        // Drawing is batched: flush it so the read sees the whole frame.
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (scale > 1) Raylib.ImageResize(ref image, Math.Max(1, image.Width / scale), Math.Max(1, image.Height / scale));
            PngWriter.Write(path, image.Width, image.Height, new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4));
        }
        finally { Raylib.UnloadImage(image); }
    }
}
