using System.Numerics;
using Platform.Testing;

namespace Platform.Tests.UI;

/// <summary>
/// A booted headless host with one overlay canvas at scale 1, so canvas units are screen pixels,
/// and builders for boxes placed by their bottom-left corner.
/// </summary>
sealed class UiScene : IDisposable
{
    public readonly HeadlessHost Host;
    public readonly CanvasRoot Canvas;

    public UiScene(int width = 1280, int height = 720)
    {
        Host = new HeadlessHost(width: width, height: height).Boot();
        Host.Step();
        Canvas = SceneObject.Create("Canvas", rect: true).Add<CanvasRoot>();
    }

    public Xform Root => Canvas.Xform;

    /// <summary>An empty UI object covering the screen rect from <paramref name="min"/> of <paramref name="size"/> (canvas units inside the parent).</summary>
    public static SceneObject Box(string name, Xform parent, Vector2 min, Vector2 size)
    {
        var o = SceneObject.Create(name, parent, rect: true);
        var r = (RectXform)o.Xform;
        r.AnchorMin = r.AnchorMax = r.Pivot = Vector2.Zero;
        r.AnchoredPosition = min;
        r.SizeDelta = size;
        return o;
    }

    public static CanvasImage Image(string name, Xform parent, Vector2 min, Vector2 size) =>
        Box(name, parent, min, size).Add<CanvasImage>();

    /// <summary>A button with an image; <paramref name="clicks"/> counts its clicks.</summary>
    public static CanvasButton Button(string name, Xform parent, Vector2 min, Vector2 size, Counter clicks)
    {
        var image = Image(name, parent, min, size);
        var button = image.Owner.Add<CanvasButton>();
        button.Clicked.Add(clicks.Increment);
        return button;
    }

    public void Dispose() => Host.Dispose();
}

sealed class Counter
{
    public int Count;
    public void Increment() => Count++;
}
