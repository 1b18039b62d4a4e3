using System.Collections.Generic;
using System.Numerics;
using Platform;

namespace Tessark;

/// <summary>
/// A <see cref="UiSimpleParticle"/> that emits by itself inside or on the border of its rectangle,
/// each particle flying outwards from a point between the centre and its birth point. Clocks run on
/// unscaled time. It emits until stopped, the first steady particle one interval after Play, at most
/// one per frame; its bursts fire once per Play. Particles live on after it stops.
/// </summary>
public class UiParticle : UiSimpleParticle
{
    public enum EmitFrom
    {
        Volume = 0,
        Eadge = 1,
    }

    public bool playOnAwake = true;
    /// <summary>Read at a random point for each particle.</summary>
    public ColorRamp startColor = new();
    public EmitFrom emitFrom = EmitFrom.Volume;
    /// <summary>Start point = birth point × this.</summary>
    public Vector2 insideScale = new(0.5f);
    /// <summary>End point = birth point × this.</summary>
    public Vector2 outsideScale = new(1.5f);
    /// <summary>Particles per second; 0 or less emits none steadily.</summary>
    public float rateOverTime = 10;
    /// <summary>(time after Play, minimum count, maximum count), in time order.</summary>
    public List<Vector3> bursts = new();

    readonly EmissionSchedule schedule = new();

    public bool IsPlaying
    {
        get => schedule.Playing;
        set
        {
            if (value) Play();
            else schedule.Stop();
        }
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (playOnAwake) Play();
    }

    public void Play() => schedule.Restart();

    public void Stop(bool clearAll = false)
    {
        schedule.Stop();
        if (clearAll) Clear();
    }

    protected override void OnFrame()
    {
        if (schedule.Playing) EmitDue(RectXform.Size);
        base.OnFrame();
    }

    /// <summary>One particle from a birth point in (Volume) or on (Eadge) a rectangle of rectsize centred on this graphic.</summary>
    public void Emit(Vector2 rectsize)
    {
        var birth = emitFrom switch
        {
            EmitFrom.Eadge => MathEx.RandomOnRectEdge(rectsize),
            EmitFrom.Volume => rectsize.Randomize() * 0.5f,
            _ => Vector2.One,
        };
        Add(birth * insideScale, birth * outsideScale, startColor.Evaluate(Rng.Shared.Value01()));
    }

    void EmitDue(Vector2 rectsize)
    {
        if (schedule.SteadyDue(rateOverTime)) Emit(rectsize);
        for (int n = schedule.BurstDue(bursts); n > 0; n--) Emit(rectsize);
    }
}
