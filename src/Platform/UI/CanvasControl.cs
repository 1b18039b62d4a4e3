namespace Platform;

/// <summary>
/// The base of pointer-driven widgets: interactable with every ancestor group, and tinting its
/// <see cref="Target"/> (its own visual by default) by hover, press and disabled state.
/// </summary>
[NeedsRect]
public abstract class CanvasControl : Trait, IPressReceiver, IReleaseReceiver, IHoverEnterReceiver, IHoverExitReceiver
{
    public bool Interactable = true;
    public TintSet Tints = TintSet.Default;
    public CanvasVisual? Target;

    bool pressed, hovered;
    Rgba shown = Rgba.White, fadeFrom = Rgba.White, fadeTo = Rgba.White;
    float fadeTime;

    private protected CanvasControl() { }

    /// <summary>The control's own flag, its liveness and every ancestor group's.</summary>
    public bool IsInteractable => Interactable && IsLive && GroupState.Of(Owner).Interactable;

    protected internal override void OnActivated() => ShowTint(CurrentTint(), fade: false);

    protected internal override void OnDeactivated() => pressed = hovered = false;

    protected internal override void OnFrame()
    {
        var wanted = CurrentTint();
        if (wanted != fadeTo) ShowTint(wanted, fade: true);
        if (shown != fadeTo)
        {
            fadeTime += Clock.UnscaledDelta;
            float t = Tints.FadeSeconds > 0 ? Math.Min(1f, fadeTime / Tints.FadeSeconds) : 1f;
            shown = t >= 1f ? fadeTo : Rgba.Lerp(fadeFrom, fadeTo, t);
        }
        ApplyTint();
    }

    Rgba CurrentTint() =>
        !IsInteractable ? Tints.Disabled : pressed ? Tints.Pressed : hovered ? Tints.Hover : Tints.Normal;

    void ShowTint(Rgba tint, bool fade)
    {
        fadeFrom = shown;
        fadeTo = tint;
        fadeTime = 0f;
        if (fade && Tints.FadeSeconds > 0) return;
        shown = tint;
        ApplyTint();
    }

    // Applied every frame, so a target set or replaced after the control still gets its tint.
    void ApplyTint()
    {
        Target ??= Owner.Get<CanvasVisual>();
        if (Target != null) Target.Tint = shown;
    }

    void IPressReceiver.OnPress(PointerInfo p) => pressed = true;
    void IReleaseReceiver.OnRelease(PointerInfo p) => pressed = false;
    void IHoverEnterReceiver.OnHoverEnter(PointerInfo p) => hovered = true;
    void IHoverExitReceiver.OnHoverExit(PointerInfo p) => hovered = false;
}
