namespace Platform;

/// <summary>Whether a colour ramp blends between keys or holds each key's value.</summary>
public enum RampMode
{
    Blend = 0,
    /// <summary>Each key's value covers the span from the previous key up to its own time.</summary>
    Fixed = 1,
}
