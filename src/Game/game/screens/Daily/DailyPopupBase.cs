using System;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// What the two daily popups share: the player-input gate is closed from set-up until the popup
/// starts closing, the page is reported on open and close, and the close callback runs once
/// before the popup leaves the stack.
/// </summary>
public abstract class DailyPopupBase : GameState
{
    public CanvasButton? backButton;
    public Action? onClose;

    bool closing;

    /// <summary>The page name of this popup's analytics events.</summary>
    protected abstract string Page { get; }

    protected void Open(string source, Action? close)
    {
        Vel.PlayInfo.input.allowed = false;
        onClose = close;
        backButton?.Clicked.Add(OnBackPressed);
        Vel.Analytics.Send.OpenPage(Page, source);
    }

    protected override void OnStarted() => UiShowHide.ShowAll(Xform);

    void OnBackPressed()
    {
        Vel.Analytics.Send.ButtonClicked("back", Page);
        Back();
    }

    public override float PreClose()
    {
        Vel.PlayInfo.input.allowed = true;
        Vel.Analytics.Send.ClosePage(Page);
        return base.PreClose();
    }

    /// <summary>The back key, the back button and a not-ready button all land here.</summary>
    public override void Back()
    {
        if (closing) return;
        closing = true;
        MonoEx.SafeInvoke(onClose);
        base.Back();
    }
}
