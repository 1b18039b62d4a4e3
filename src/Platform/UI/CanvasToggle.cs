namespace Platform;

/// <summary>An on/off control: a click flips <see cref="IsOn"/>; the checkmark is shown while on.</summary>
public sealed class CanvasToggle : CanvasControl, IClickReceiver
{
    [Persist] bool isOn;
    [Persist] ListenerList<bool> changed = new();
    public CanvasVisual? Checkmark;

    public ListenerList<bool> Changed => changed;

    /// <summary>Setting a different value raises <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value) return;
            SetIsOnQuietly(value);
            changed.Raise(value);
        }
    }

    public void SetIsOnQuietly(bool on)
    {
        isOn = on;
        if (Checkmark != null) Checkmark.Enabled = on;
    }

    protected internal override void OnCreated() => SetIsOnQuietly(isOn);

    void IClickReceiver.OnClick(PointerInfo p)
    {
        if (IsInteractable) IsOn = !isOn;
    }
}
