using System;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// The pause popup. Home opens the monster inventory above it and leaves it open; resume, and the
/// back key with it, closes it. The set-up callback hears true for home and false for resume.
/// </summary>
public class Popup_Pause : GameState
{
    const string Page = "popup_pause";

    public CanvasButton? homeButton;
    public CanvasButton? resumeButton;

    Action<bool>? callback;
    bool wired;

    protected override void OnStarted() => UiShowHide.ShowAll(Xform);

    /// <summary>A later call only replaces the callback.</summary>
    public Popup_Pause Setup(Action<bool>? onAction)
    {
        callback = onAction;
        Vel.Analytics.Send.OpenPage(Page, "pause_button");
        if (wired) return this;
        wired = true;
        homeButton?.Clicked.Add(Home);
        resumeButton?.Clicked.Add(Resume);
        return this;
    }

    void Home()
    {
        Vel.Analytics.Send.ButtonClicked("home", Page);
        MonoEx.SafeInvoke(callback, true);
        Popup_Inventory.Open(Page, -1, null);
    }

    void Resume()
    {
        Vel.Analytics.Send.ButtonClicked("resume", Page);
        base.Back();
        MonoEx.SafeInvoke(callback, false);
    }

    /// <summary>The back key is a press of resume.</summary>
    public override void Back() => resumeButton?.Press();

    public override float PreClose()
    {
        Vel.Analytics.Send.ClosePage(Page);
        return base.PreClose();
    }
}
