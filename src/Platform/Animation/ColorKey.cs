namespace Platform;

/// <summary>A colour key of a ramp; the colour's alpha is not used (alpha has its own keys).</summary>
public struct ColorKey : ITimedKey
{
    public Rgba Color;
    public float Time;

    public ColorKey(Rgba color, float time)
    {
        Color = color; Time = time;
    }

    readonly float ITimedKey.KeyTime => Time;
}
