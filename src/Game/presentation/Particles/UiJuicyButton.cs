using System;
using System.Collections.Generic;
using Platform;

namespace Tessark;

/// <summary>
/// A button with child sparkle emitters that play while it is interactable. The panel group,
/// not the button, fades it when disabled; the button's own interactable flag is never changed,
/// the group simply stops taking pointer input.
/// </summary>
public class UiJuicyButton : Base
{
    public CanvasButton? button;
    public CanvasText? caption;
    public UiParticleEmitter[] particles = Array.Empty<UiParticleEmitter>();
    public AlphaGroup? canvasGroup;
    public float disabledColorAlpha = 1f;

    public event Action? OnClick;

    /// <summary>Finds the button, caption and emitters on this object or below it (run once its children exist).</summary>
    public virtual void Reset()
    {
        button = this.GetComponent<CanvasButton>(includeChildren: true, includeInactive: false);
        caption = this.GetComponent<CanvasText>(includeChildren: true, includeInactive: false);
        var found = new List<UiParticleEmitter>();
        Owner.GetAllInChildren(found, includeInactive: true);
        particles = found.ToArray();
    }

    protected override void OnCreated()
    {
        canvasGroup = this.GetComponent<AlphaGroup>(includeChildren: true, includeInactive: false);
        if (button == null) return;
        button.Clicked.Add(RaiseClick);
        var tints = button.Tints;
        disabledColorAlpha = tints.Disabled.A;
        tints.Disabled.A = 1f;
        button.Tints = tints;
    }

    void RaiseClick() => MonoEx.SafeInvoke(OnClick);

    protected override void OnStarted() => PlayParticles();

    public virtual void SetText(string text)
    {
        if (caption != null) caption.Text = text;
    }

    public virtual void SetInteractable(bool value)
    {
        if (value) PlayParticles();
        else
            foreach (var emitter in particles) emitter.IsPlaying = false;
        if (canvasGroup == null) return;
        canvasGroup.BlocksPointer = value;
        canvasGroup.Alpha = value ? 1f : disabledColorAlpha;
    }

    public virtual void SetActive(bool value) => Owner.SetOwnActive(value);

    void PlayParticles()
    {
        foreach (var emitter in particles) emitter.Play();
    }
}
