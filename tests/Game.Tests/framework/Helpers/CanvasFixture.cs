using System.Numerics;
using Platform;

namespace Critterholm.Tests.Framework;

/// <summary>An overlay canvas at scale 1, so canvas units are screen pixels and its centre is (640, 360).</summary>
static class CanvasFixture
{
    public static readonly Vector2 Centre = new(640, 360);

    public static SceneObject Canvas()
    {
        var canvas = SceneObject.Create("Canvas", rect: true);
        canvas.Add<CanvasRoot>();
        return canvas;
    }

    /// <summary>A centred rectangle of that size under the parent, with a hit-testable image.</summary>
    public static SceneObject Panel(SceneObject parent, string name, float size)
    {
        var panel = SceneObject.Create(name, parent.Xform, rect: true);
        ((RectXform)panel.Xform).SizeDelta = new Vector2(size);
        panel.Add<CanvasImage>();
        return panel;
    }
}
