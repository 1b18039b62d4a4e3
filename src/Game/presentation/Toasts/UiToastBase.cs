using System.Collections.Generic;
using Platform;

namespace Tessark;

/// <summary>
/// A text toast. Every live instance of T joins T's list when created and starts hidden and
/// inactive; the static operations act on the most recently created one. Entry and exit are the
/// show/hide panels under the toast. A shown toast hides itself after <see cref="HideDelay"/> of
/// game time unless shown with autoHide off.
/// </summary>
public class UiToastBase<T> : Trait where T : UiToastBase<T>
{
    static readonly List<UiToastBase<T>> instances = new();

    static UiToastBase() => PlatformHost.Resetting += instances.Clear;

    public bool hideOnShowIfIsShowing;
    public float hideDelay = 1f;
    public CanvasText? uiText;
    public DesignerEvent _OnShow = new();
    public DesignerEvent _OnHide = new();
    public DesignerEvent _OnEnable = new();
    public DesignerEvent _OnDisable = new();

    bool isShowing;
    float showingTimer;
    bool autoHide = true;

    protected float HideDelay
    {
        get => hideDelay;
        set => hideDelay = value;
    }

    public static bool IsShowing
    {
        get
        {
            foreach (var toast in instances)
                if (toast.isShowing) return true;
            return false;
        }
    }

    /// <summary>Shows the text on the newest instance; a given delay stays for its later shows too.</summary>
    public static void Show(string text, bool autoHide = true, float? overrideDelay = null)
    {
        var toast = instances.LastOne();
        if (toast == null) return;
        if (overrideDelay is { } delay) toast.HideDelay = delay;
        toast.Show(text, autoHide);
    }

    protected override void OnCreated()
    {
        instances.Add(this);
        Owner.SetOwnActive(false);
    }

    protected override void OnFrame()
    {
        if (!isShowing) return;
        showingTimer += Clock.Delta;
        if (showingTimer > HideDelay && autoHide) HideInstance();
    }

    protected override void OnActivated() => _OnEnable.Raise();

    protected override void OnDeactivated() => _OnDisable.Raise();

    protected override void OnDestroying() => instances.Remove(this);

    public virtual void Show(string text, bool autoHide)
    {
        this.autoHide = autoHide;
        isShowing = true;
        showingTimer = 0;
        if (uiText != null) uiText.Text = text;
        Owner.SetOwnActive(true);
        if (hideOnShowIfIsShowing) UiShowHide.HideAll(Xform);
        UiShowHide.ShowAll(Xform);
        _OnShow.Raise();
    }

    /// <summary>The object stays active; only its panels leave.</summary>
    public virtual void HideInstance()
    {
        isShowing = false;
        showingTimer = 0;
        UiShowHide.HideAll(Xform);
        _OnHide.Raise();
    }

    public virtual void HideAll()
    {
        foreach (var toast in instances.ToArray()) toast.HideInstance();
    }

    /// <summary>Hides the newest instance of T, which need not be this one.</summary>
    public virtual void Hide() => instances.LastOne()?.HideInstance();
}
