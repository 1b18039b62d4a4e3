/*
 * Builds the canvas, box and emitter that particle tests act on. Box keeps its object inactive
 * until the callback has added and set up the components, and Emitter goes through Box on a fresh
 * canvas. The extension methods read results back from the emitter's object.
 */
using System;
using System.Numerics;
using Platform;
using Tessark;

namespace Critterholm.Tests.Presentation;

/// <summary>A canvas with one 100 × 100 UI object, configured before its creation callbacks run.</summary>
static class ParticleRig
{
    public static SceneObject Canvas()
    {
        var canvas = SceneObject.Create("canvas", rect: true);
        canvas.Add<CanvasRoot>();
        return canvas;
    }

    public static SceneObject Box(Xform parent, Action<SceneObject> configure, string name = "box", Vector2? size = null)
    {
        var o = SceneObject.Create(name, parent, rect: true);
        o.SetOwnActive(false);
        ((RectXform)o.Xform).SizeDelta = size ?? new Vector2(100, 100);
        configure(o);
        o.SetOwnActive(true);
        return o;
    }

    /// <summary>An emitter and its renderer on one object; particles live long unless told otherwise.</summary>
    public static UiParticleEmitter Emitter(Action<UiParticleEmitter>? configure = null)
    {
        // Assigned inside the callback, which Box runs before it returns, so callers do not
        // receive this null.
        UiParticleEmitter emitter = null!;
        Box(Canvas().Xform, o =>
        {
            o.Add<UiParticleRenderer>();
            emitter = o.Add<UiParticleEmitter>();
            configure?.Invoke(emitter);
        });
        return emitter;
    }

    public static UiParticleRenderer Renderer(this UiParticleEmitter e) => e.Owner.Get<UiParticleRenderer>()!;

    /// <summary>
    /// A quad is two triangles of three vertices each, so 18 vertices make 3 quads.
    /// </summary>
    public static int QuadCount(this UiParticleRenderer r) => r.Built.Vertices.Count / 6;
}
