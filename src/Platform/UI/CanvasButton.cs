namespace Platform;

/// <summary>
/// A button: <see cref="Clicked"/> is raised by a press and release on it (no drag between) while
/// it and every ancestor group are interactable, or by <see cref="Press"/>.
/// </summary>
public sealed class CanvasButton : CanvasControl, IClickReceiver
{
    [Persist] ListenerList clicked = new();

    public ListenerList Clicked => clicked;

    /// <summary>Raises <see cref="Clicked"/> as a tap would: only while interactable.</summary>
    public void Press()
    {
        if (IsInteractable) clicked.Raise();
    }

    void IClickReceiver.OnClick(PointerInfo p) => Press();
}
