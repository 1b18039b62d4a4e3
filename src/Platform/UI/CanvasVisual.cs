namespace Platform;

/// <summary>
/// The base of drawn UI. A disabled visual is neither drawn nor hit. Its drawn colour is
/// <see cref="Color"/> times the tint a control puts on it times the alpha of the groups above.
/// </summary>
[NeedsRect]
public abstract class CanvasVisual : Trait
{
    public Rgba Color = Rgba.White;
    /// <summary>Whether the pointer hits this visual (images do by default; text and meshes do not).</summary>
    public bool PointerTarget = true;
    /// <summary>Whether ancestor clips apply to it.</summary>
    public bool Clippable = true;

    /// <summary>A multiplier set by a control (button tints), so code-set colours survive.</summary>
    internal Rgba Tint = Rgba.White;
    internal bool Dirty = true;

    public RectXform RectXform => (RectXform)Xform;

    /// <summary>Asks for the visual's geometry to be built again before the next draw.</summary>
    public void MarkDirty() => Dirty = true;

    public float EffectiveAlpha => Color.A * Tint.A * GroupState.Of(Owner).Alpha;

    internal Rgba EffectiveColor(float groupAlpha)
    {
        var c = Color * Tint;
        c.A *= groupAlpha;
        return c;
    }
}
