using Platform;

namespace Pivora;

/// <summary>
/// Adds curve values to something of a transform over its own clock (game time, or real time with
/// <see cref="unScaledTime"/>). The curves' wrap settings decide what follows their last keys; the
/// clock grows until <see cref="Play"/>(true) resets it. Stop and Play(false) go on where it stood.
/// </summary>
public abstract class ValueModifierBase : Trait
{
    public sealed class ValueElementAdvanceOpsions
    {
        public float valueFactor = 1;
        public float timeFactor = 1;
        public float valueOffset;
        public float timeOffset;
    }

    /// <summary>One axis: valueOffset + curve(timeOffset + timeFactor × time) × valueFactor.</summary>
    public class ValueElement
    {
        public KeyCurve curve = Flat();
        public ValueElementAdvanceOpsions Advance = new();

        public virtual float GetValue(float time) =>
            Advance.valueOffset + curve.Evaluate(Advance.timeOffset + Advance.timeFactor * time) * Advance.valueFactor;

        public virtual void Reset() => curve = Flat();

        static KeyCurve Flat() => KeyCurve.EaseInOut(0, 0, 1, 0);
    }

    public bool autoStart = true;
    public bool unScaledTime;
    public float timer;

    public bool IsActive { get; private set; }

    protected override void OnStarted()
    {
        if (autoStart) Play(false);
        else Stop();
    }

    public virtual void UpdateValue() => timer += unScaledTime ? Clock.UnscaledDelta : Clock.Delta;

    public virtual float GetValue(ValueElement parameter) => parameter.GetValue(timer);

    public virtual void Play(bool reset)
    {
        IsActive = true;
        Enabled = true;
        if (reset) timer = 0;
    }

    public virtual void Stop()
    {
        IsActive = false;
        Enabled = false;
    }
}
