using System;
using Platform;

namespace Tessark;

/// <summary>The older UI colour animator: no registry, no play or stop; it runs while enabled.</summary>
[Obsolete("Use Tessark.Widgets.UiColorAnimation")]
public sealed class OldUIColorAnimation : Trait
{
    public enum CopyMode
    {
        All = 0,
        RGB = 1,
        A = 2,
    }

    public enum WrapMode
    {
        PingPong = 0,
        Loop = 1,
        Once = 2,
    }

    public CanvasVisual? graphic;
    public ColorRamp gradient = new();
    public CopyMode copyMode = CopyMode.All;
    public WrapMode wrapMode = WrapMode.PingPong;
    public float speed = 1;
    /// <summary>Seconds of one pass.</summary>
    public float length = 1;
    public bool randomTime = true;
    public float time;
    public float timeAdvance = 1;

    protected override void OnCreated()
    {
        graphic ??= Owner.Get<CanvasVisual>();
        if (randomTime) time = Rng.Shared.Range(0, length);
    }

    // One step at start as well, so the colour is right in the first frame.
    protected override void OnStarted() => UpdateColor();

    protected override void OnFrame() => UpdateColor();

    void UpdateColor()
    {
        float dt = Clock.Delta;
        switch (wrapMode)
        {
            case WrapMode.Once:
                if (time < length) time = Math.Clamp(time + speed * dt, 0, length);
                break;
            case WrapMode.Loop:
                time += speed * dt;
                if (time > length) time = 0;
                break;
            default:
                time = Math.Clamp(time + timeAdvance * speed * dt, 0, length);
                if (time <= 0 || time >= length) timeAdvance = -timeAdvance;
                break;
        }
        if (graphic == null) return;
        // A pass of no length shows the gradient's end.
        float fraction = length > 0 ? time / length : 1;
        var mode = copyMode switch
        {
            CopyMode.RGB => Widgets.CopyMode.RGB,
            CopyMode.A => Widgets.CopyMode.Alpha,
            _ => Widgets.CopyMode.All,
        };
        graphic.Color = Widgets.ColorCopy.Apply(graphic.Color, gradient.Evaluate(fraction), mode);
    }
}
