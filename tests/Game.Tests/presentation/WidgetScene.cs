using System;
using System.Numerics;
using Platform;

namespace Critterholm.Tests.Presentation;

/// <summary>Builders for widgets configured before their creation callback runs, and a camera that sees the origin.</summary>
static class WidgetScene
{
    public static T Make<T>(Action<T>? configure = null, Xform? parent = null, bool rect = false, string name = "widget") where T : Trait, new()
    {
        var o = SceneObject.Create(name, parent, rect);
        o.SetOwnActive(false);
        var trait = o.Add<T>();
        configure?.Invoke(trait);
        o.SetOwnActive(true);
        return trait;
    }

    /// <summary>A UI object at the bottom-left of an overlay canvas at scale 1, so canvas units are pixels.</summary>
    public static SceneObject UiBox(string name, Vector2 min, Vector2 size, Xform? parent = null)
    {
        parent ??= SceneObject.Create("canvas", rect: true).Add<CanvasRoot>().Xform;
        var o = SceneObject.Create(name, parent, rect: true);
        var r = (RectXform)o.Xform;
        r.AnchorMin = r.AnchorMax = r.Pivot = Vector2.Zero;
        r.AnchoredPosition = min;
        r.SizeDelta = size;
        return o;
    }

    /// <summary>A main camera ten units behind the origin, looking along +z.</summary>
    public static ViewCamera Camera(string name = "camera")
    {
        var camera = SceneObject.Create(name).Add<ViewCamera>();
        camera.Xform.Position = new Vector3(0, 0, -10);
        camera.IsMain = true;
        return camera;
    }

    /// <summary>A box visual at the origin with one look of its own.</summary>
    public static MeshVisual Box(string name = "box", Rgba? color = null)
    {
        var box = SceneObject.Create(name).Add<MeshVisual>();
        box.Mesh = Primitives.Box();
        box.SharedLook = new SurfaceLook(color ?? Rgba.White);
        return box;
    }

    public static KeyCurve Clamped(KeyCurve curve)
    {
        curve.PostWrap = CurveWrap.Clamp;
        return curve;
    }
}
