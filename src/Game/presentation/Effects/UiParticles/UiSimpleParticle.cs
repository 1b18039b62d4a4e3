using System;
using System.Collections.Generic;
using System.Numerics;
using Platform;

namespace Tessark;

/// <summary>
/// UI particles that each fly from a start point to an end point along curves of their age, drawn
/// as one mesh. Ages advance on unscaled time; the end points drift with wind and gravity on game
/// time, and a sideways offset wobbles each particle off its line. Positions are local to this
/// graphic, in canvas units scaled by 100 over the canvas's scale factor.
/// </summary>
public class UiSimpleParticle : CanvasMesh
{
    public struct Quad
    {
        public float lifetime;
        /// <summary>0 at birth, 1 at death.</summary>
        public float age;
        /// <summary>-1..1, drawn at birth: the side and strength of the wobble.</summary>
        public float noise;
        public float size;
        public Rgba color;
        public Vector3 start;
        /// <summary>Drifts during the life.</summary>
        public Vector3 end;
        /// <summary>Unit direction across the flight.</summary>
        public Vector3 right;
        public Vector3 position;
    }

    const int ReservedQuads = 128;
    const float DriftUnits = 100;
    const float DegreesPerTurn = 360;

    public SpriteAsset? sprite;
    /// <summary>Half width and height of a quad at size 1; a component that is not positive takes half the rectangle's.</summary>
    public Vector2 spriteSize;
    /// <summary>Smallest and largest lifetime in seconds.</summary>
    public Vector2 startLife = Vector2.One;
    public Vector2 startSize = Vector2.One;
    public ColorRamp colorOverLife = new();
    public KeyCurve sizeOverLife = new(new CurveKey(0, 0), new CurveKey(0.5f, 1), new CurveKey(1, 0));
    /// <summary>Turns of the quad by age; 0 throughout by default.</summary>
    public KeyCurve rotateOverLife = KeyCurve.EaseInOut(0, 0, 1, 0);
    /// <summary>Progress from the start point to the end point by age.</summary>
    public KeyCurve velocityOverLife = KeyCurve.Linear(0, 0, 1, 1);
    /// <summary>Drift of the end point along +x by age.</summary>
    public KeyCurve windOverLife = KeyCurve.EaseInOut(0, 0, 1, 0);
    /// <summary>Drift of the end point along +y by age.</summary>
    public KeyCurve gravityOverLife = KeyCurve.EaseInOut(0, 0, 1, 0);
    /// <summary>Sideways offset, read at the progress value.</summary>
    public KeyCurve noiseOverLife = new(new CurveKey(0, 0), new CurveKey(1, 0)) { PreWrap = CurveWrap.PingPong, PostWrap = CurveWrap.PingPong };
    public List<Quad> quads = new(ReservedQuads);

    /// <summary>Raised once for every particle that dies; <see cref="Clear"/> raises nothing.</summary>
    public event Action? OnQuadStop;

    /// <summary>Raised when the last live particle has died.</summary>
    public event Action? OnParticleStop;

    public void Add(Vector2 startPoint, Vector2 endPoint, Rgba quadColor, float quadSize = 1)
    {
        var start = new Vector3(startPoint, 0);
        var end = new Vector3(endPoint, 0);
        quads.Add(NewQuad(start, end, quadColor, quadSize, end - start));
    }

    /// <summary>A white particle whose end point is the origin.</summary>
    public void Add(Vector2 startPoint)
    {
        var start = new Vector3(startPoint, 0);
        quads.Add(NewQuad(start, Vector3.Zero, Rgba.White, 1, start));
    }

    public void Clear()
    {
        quads.Clear();
        MarkDirty();
    }

    protected override void OnFrame()
    {
        if (quads.Count == 0) return;
        float units = DriftUnits / ScaleFactor();
        float dt = Clock.Delta;
        for (int i = 0; i < quads.Count;)
        {
            var q = quads[i];
            q.age = UiParticleRenderer.Aged(q.age, q.lifetime, Clock.UnscaledDelta);
            if (q.age > 1)
            {
                quads.RemoveAt(i);
                MonoEx.SafeInvoke(OnQuadStop);
                if (quads.Count == 0) MonoEx.SafeInvoke(OnParticleStop);
                continue;
            }
            q.end += new Vector3(windOverLife.Evaluate(q.age), gravityOverLife.Evaluate(q.age), 0) * (units * dt);
            float progress = velocityOverLife.Evaluate(q.age);
            var line = q.start + (q.end - q.start) * progress;
            q.position = new Vector3(line.X, line.Y, 0) + q.right * (q.noise * units * noiseOverLife.Evaluate(progress));
            quads[i] = q;
            i++;
        }
        MarkDirty();
    }

    protected override void Build(CanvasMeshBuilder mb)
    {
        Texture = sprite?.Texture;
        var uv = sprite?.OuterUv ?? default;
        var size = 2 * UiParticleRenderer.HalfQuadSize(spriteSize, RectXform.Size);
        foreach (var q in quads)
        {
            if (q.age < 0 || q.age > 1) continue;
            float k = sizeOverLife.Evaluate(q.age) * q.size;
            var color = (colorOverLife.Evaluate(q.age) * q.color).ToRgba32();
            mb.AddQuad(new Vector2(q.position.X, q.position.Y), size * k, rotateOverLife.Evaluate(q.age) * DegreesPerTurn, uv, color);
        }
    }

    Quad NewQuad(Vector3 start, Vector3 end, Rgba color, float sizeFactor, Vector3 across)
    {
        var rng = Rng.Shared;
        return new Quad
        {
            lifetime = rng.Range(startLife.X, startLife.Y),
            noise = 2 * rng.Value01() - 1,
            size = rng.Range(startSize.X, startSize.Y) * sizeFactor,
            start = start,
            position = start,
            end = end,
            right = VecMath.SafeNormalize(Vector3.Cross(Vector3.UnitZ, across)),
            color = color,
        };
    }

    float ScaleFactor()
    {
        float factor = CanvasRoot.Of(Xform)?.ScaleFactor ?? 1;
        return factor > 0 ? factor : 1;
    }
}
