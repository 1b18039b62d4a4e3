using System;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>
/// The HUD panel for the moment of an interstitial advert. It starts inactive; once shown it hides
/// itself after <see cref="showMaxDuration"/> of game time and stays active, its panels hidden.
/// The static operations act on the one overlay of the HUD and do nothing without one.
/// </summary>
public class UiBreakTime : Base
{
    static UiBreakTime? instance;

    public DesignerEvent _OnShow = new();
    public DesignerEvent _OnHide = new();
    public float showMaxDuration = 2;
    public event Action? OnShow;
    public event Action? OnHide;

    bool isShowing;
    float timer;

    static UiBreakTime() => PlatformHost.Resetting += () => instance = null;

    /// <summary>The registered overlay, else the first one under the UI canvas, inactive ones included.</summary>
    public static UiBreakTime? Instance
    {
        get
        {
            if (instance == null || Scenes.IsGone(instance)) instance = UiController.GetUiElementByType<UiBreakTime>();
            return instance;
        }
    }

    public bool IsShowing => isShowing;

    protected override void OnCreated()
    {
        instance = this;
        Owner.SetOwnActive(false);
    }

    public static void Show() => Instance?.ShowOverlay();

    public static void Hide() => Instance?.HideOverlay();

    void ShowOverlay()
    {
        Owner.SetOwnActive(true);
        isShowing = true;
        timer = 0;
        MonoEx.SafeInvoke(OnShow);
        _OnShow.Raise();
        UiShowHide.ShowAll(Xform);
    }

    void HideOverlay()
    {
        isShowing = false;
        MonoEx.SafeInvoke(OnHide);
        _OnHide.Raise();
        UiShowHide.HideAll(Xform);
    }

    protected override void OnFrame()
    {
        if (!isShowing) return;
        timer += Clock.Delta;
        if (timer > showMaxDuration) HideOverlay();
    }
}
