using System;
using Platform;
using Tessark;

namespace Infrastructure;

/// <summary>
/// A message about a purchase with one button. Closing it, by the button or the back key, closes
/// the popup and then runs the callback, once however often it is pressed.
/// </summary>
public class Popup_Purchase : GameState
{
    public CanvasText? title;
    public CanvasText? description;
    public CanvasButton? closeButton;
    /// <summary>Worded by the template.</summary>
    public CanvasText? closeButtonLabel;
    public Action? callback;

    bool closed;

    public Popup_Purchase Setup(string title, string description, Action? callback)
    {
        if (this.title != null) this.title.Text = title;
        if (this.description != null) this.description.Text = description;
        this.callback = callback;
        closeButton?.Clicked.Add(Back);
        return this;
    }

    protected override void OnStarted() => UiShowHide.ShowAll(Xform);

    public override void Back()
    {
        if (closed) return;
        closed = true;
        base.Back();
        MonoEx.SafeInvoke(callback);
    }
}
