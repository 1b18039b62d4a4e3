using Platform;

namespace Tessark.Audio;

/// <summary>A sound setting that is one constant, or a range drawn anew at every evaluation.</summary>
public sealed class MinMaxValue
{
    public bool isRange;
    public float constant = 1f;
    public float min;
    public float max;

    public MinMaxValue() { }

    public MinMaxValue(float constant) => this.constant = constant;

    public MinMaxValue(float min, float max)
    {
        isRange = true;
        this.min = min;
        this.max = max;
    }

    public float Evaluate() => isRange ? Rng.Shared.Range(min, max) : constant;
}
