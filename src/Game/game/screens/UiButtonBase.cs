using System;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// The game's button: every tap on <see cref="mainButton"/> raises OnClick, then, when the button
/// may act, takes the enabled path while <see cref="Interactable"/> holds and the disabled path
/// otherwise; the engine button itself stays clickable either way. Each code callback runs before
/// its designer event. Add-ons on the same object (cool-down, level lock, disabled toast) hook the two paths.
/// </summary>
public abstract class UiButtonBase : Base
{
    public bool interactable = true;
    public CanvasButton? mainButton;
    public DesignerEvent _OnSetup = new();
    public DesignerEvent _OnShow = new();
    public DesignerEvent _OnHide = new();
    public DesignerEvent _OnClick = new();
    public DesignerEvent _OnClickEnabled = new();
    public DesignerEvent _OnClickDisabled = new();

    public Action? OnSetup;
    public Action? OnShow;
    public Action? OnHide;
    public Action? OnClick;
    public Action? OnClickEnabled;
    public Action? OnClickDisabled;

    public CanvasButton? MainButton => mainButton;

    public bool Interactable
    {
        get => interactable;
        set => interactable = value;
    }

    protected override void OnCreated() => mainButton?.Clicked.Add(MainButtonOnClick);

    /// <summary>Derived buttons call this first in their own set-up.</summary>
    public virtual void Setup()
    {
        OnSetup?.Invoke();
        _OnSetup.Raise();
    }

    protected abstract void MainButtonOnClickEnabled();

    protected abstract void MainButtonOnClickDisabled();

    public virtual void Show()
    {
        Owner.SetOwnActive(true);
        UiShowHide.ShowAll(Xform);
        OnShow?.Invoke();
        _OnShow.Raise();
    }

    /// <summary>Only the panels leave; the object stays active.</summary>
    public virtual void Hide()
    {
        UiShowHide.HideAll(Xform);
        OnHide?.Invoke();
        _OnHide.Raise();
    }

    /// <summary>Whether a press may act now; one that may not runs only the press action, so no add-on reacts to it.</summary>
    protected virtual bool CanAct => true;

    public void MainButtonOnClick()
    {
        OnClick?.Invoke();
        _OnClick.Raise();
        if (!CanAct) return;
        if (Interactable)
        {
            MainButtonOnClickEnabled();
            OnClickEnabled?.Invoke();
            _OnClickEnabled.Raise();
        }
        else
        {
            MainButtonOnClickDisabled();
            OnClickDisabled?.Invoke();
            _OnClickDisabled.Raise();
        }
    }

    /// <summary>Taps the main button, so the whole click path runs.</summary>
    public void MainButtonClick() => mainButton?.Press();
}
