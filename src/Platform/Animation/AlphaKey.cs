namespace Platform;

/// <summary>An alpha key of a ramp.</summary>
public struct AlphaKey : ITimedKey
{
    public float Alpha;
    public float Time;

    public AlphaKey(float alpha, float time)
    {
        Alpha = alpha; Time = time;
    }

    readonly float ITimedKey.KeyTime => Time;
}
