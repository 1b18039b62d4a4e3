using System.Collections.Generic;
using System.Numerics;
using Platform;

namespace Tessark;

/// <summary>
/// Spawns particles into a <see cref="UiParticleRenderer"/> at a steady rate and in timed bursts,
/// from a rectangle or an ellipse sized by this rectangle. Clocks run on unscaled time. The steady
/// rate gives at most one particle per frame and drops the time beyond each interval.
/// </summary>
[NeedsRect]
public class UiParticleEmitter : Base
{
    public enum EmitShape
    {
        Rectangle = 0,
        Circle = 1,
    }

    public enum EmitFrom
    {
        Volume = 0,
        Eadge = 1,
    }

    /// <summary>A fixed flight direction in place of the outward one.</summary>
    public sealed class OverrideDirection
    {
        public bool active;
        public RangedValue x = new(-1f, 1f);
        public RangedValue y = new(-1f, 1f);
    }

    // Puts the last steady emission far in the past, so the first one comes at the next check.
    const float LongAgo = 99999f;
    const float HomingFlag = 0.5f;

    public UiParticleRenderer? particleRenderer;
    public bool playOnAwake = true;
    public float duration = 5f;
    public bool loop = true;
    public RangedValue startLifetime = new(2f);
    public RangedColor startColor = new();
    public RangedValue startSize = new(1f);
    /// <summary>Radians.</summary>
    public RangedValue startRotation = new(0f);
    public RangedValue startSpeed = new(50f);
    public float rateOverTime = 10f;
    /// <summary>(time after the cycle start, minimum count, maximum count), in time order.</summary>
    public List<Vector3> bursts = new();
    public EmitShape emitShape = EmitShape.Rectangle;
    /// <summary>(x, y) centre offset in units; (width, height) size as a fraction of this rectangle.</summary>
    public Rect2 emitShapeRect = new(0, 0, 1, 1);
    /// <summary>(x, y) centre offset in units; z diameter as a fraction of this rectangle.</summary>
    public Vector3 emitShapeCircle = new(0, 0, 1);
    public EmitFrom emitFrom = EmitFrom.Volume;
    public OverrideDirection overrideDirection = new();

    RectXform? ownRect;
    readonly EmissionSchedule schedule = new();
    /// <summary>Unscaled time since the cycle start.</summary>
    Utils.StopWatch playTimer;
    /// <summary>(x, y, z) homing target; w at 0.5 or more means homing.</summary>
    Vector4 endPoint;

    public bool IsPlaying
    {
        get => schedule.Playing;
        set
        {
            if (value) ResetAndPlay();
            else schedule.Stop();
        }
    }

    protected override void OnStarted()
    {
        ownRect = rectTransform;
        particleRenderer ??= this.GetComponent<UiParticleRenderer>(includeChildren: true, includeInactive: true);
        if (playOnAwake) Play();
    }

    public void Play()
    {
        endPoint = Vector4.Zero;
        ResetAndPlay();
    }

    public void Play(Vector3 target)
    {
        endPoint = new Vector4(target, 1f);
        ResetAndPlay();
    }

    public void Stop(bool clearAll = false)
    {
        schedule.Stop();
        if (clearAll) particleRenderer?.Clear();
    }

    public void ResetAndPlay()
    {
        playTimer = Utils.StopWatch.Create();
        schedule.Restart(LongAgo);
    }

    protected override void OnFrame()
    {
        if (!schedule.Playing) return;
        if (playTimer.UnscaledTimer() > duration)
        {
            // A cycle that ends without looping still emits in this frame.
            if (loop) ResetAndPlay();
            else schedule.Stop();
        }
        var rectsize = (ownRect ?? rectTransform!).Size;
        if (schedule.SteadyDue(rateOverTime)) Emit(rectsize);
        for (int n = schedule.BurstDue(bursts); n > 0; n--) Emit(rectsize);
    }

    public void Emit(Vector2 rectsize)
    {
        if (particleRenderer == null) return;
        var rng = Rng.Shared;
        float t = playTimer.UnscaledTimer();
        float speed = startSpeed.Evaluate(t, rng.Value01());
        BirthOffset(rectsize, out var centre, out var offset);

        var direction = overrideDirection.active
            ? new Vector2(overrideDirection.x.Evaluate(t, rng.Value01()), overrideDirection.y.Evaluate(t, rng.Value01()))
            : offset - centre;
        float lifetime = startLifetime.Evaluate(t, rng.Value01());
        float size = startSize.Evaluate(t, rng.Value01());
        float rotation = startRotation.Evaluate(t, rng.Value01());
        var color = startColor.Evaluate(rng.Value01(), rng.Value01());

        var start = centre + offset;
        var velocity = UnitOrZero(direction) * speed;
        if (endPoint.W < HomingFlag) particleRenderer.Add(lifetime, size, rotation, color, start, velocity);
        else particleRenderer.Add(lifetime, size, rotation, color, start, velocity, new Vector3(endPoint.X, endPoint.Y, endPoint.Z));
    }

    void BirthOffset(Vector2 rectsize, out Vector2 centre, out Vector2 offset)
    {
        var rng = Rng.Shared;
        switch (emitShape)
        {
            case EmitShape.Rectangle:
                centre = new Vector2(emitShapeRect.X, emitShapeRect.Y);
                var extent = rectsize * new Vector2(emitShapeRect.Width, emitShapeRect.Height);
                offset = emitFrom == EmitFrom.Eadge
                    ? RandomOnRectEdge(extent)
                    : new Vector2(rng.Range(-extent.X, extent.X), rng.Range(-extent.Y, extent.Y)) * 0.5f;
                return;
            case EmitShape.Circle:
                centre = new Vector2(emitShapeCircle.X, emitShapeCircle.Y);
                var radii = rectsize * (emitShapeCircle.Z * 0.5f);
                var inDisc = rng.InsideUnitCircle();
                offset = radii * (emitFrom == EmitFrom.Eadge ? UnitOrZero(inDisc) : inDisc);
                return;
            default:
                centre = offset = Vector2.Zero;
                return;
        }
    }

    /// <summary>A point on the border of a rectangle of that size centred on 0; each side is as likely, whatever its length.</summary>
    static Vector2 RandomOnRectEdge(Vector2 size)
    {
        var rng = Rng.Shared;
        float u = rng.Value01(), w = rng.Value01();
        float hw = size.X * 0.5f, hh = size.Y * 0.5f;
        return u < 0.5f
            ? new Vector2(rng.Range(-hw, hw), w < 0.5f ? hh : -hh)
            : new Vector2(w < 0.5f ? hw : -hw, rng.Range(-hh, hh));
    }

    internal static Vector2 UnitOrZero(Vector2 v)
    {
        float length = v.Length();
        return length < 1e-5f ? Vector2.Zero : v / length;
    }
}
