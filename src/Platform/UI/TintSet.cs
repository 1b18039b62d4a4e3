namespace Platform;

/// <summary>The colours a control multiplies into its target visual, per state, and the fade between them.</summary>
public struct TintSet
{
    public Rgba Normal, Hover, Pressed, Disabled;
    /// <summary>Seconds of unscaled time a change of state takes to fade in.</summary>
    public float FadeSeconds;

    public static TintSet Default => new()
    {
        Normal = Rgba.White,
        Hover = new Rgba(0.96f, 0.96f, 0.96f, 1f),
        Pressed = new Rgba(0.78f, 0.78f, 0.78f, 1f),
        Disabled = new Rgba(0.78f, 0.78f, 0.78f, 0.5f),
        FadeSeconds = 0.1f,
    };
}
