using System.Collections.Generic;
using System.Globalization;
using Critterholm;
using Platform;

namespace Tessark;

/// <summary>
/// A toast that adds up the counts shown since it was last hidden and shows the running total
/// with a sign: "+" when the latest count is above 0, else "-". A count below 1 (0 included)
/// takes the spending branch and is subtracted. The label's designed text at the first show is
/// the format: {0} the sign, {1} the number. Hides itself like <see cref="UiToastBase{T}"/>.
/// </summary>
public abstract class UiCountToastBase<T> : Trait where T : UiCountToastBase<T>
{
    static readonly List<UiCountToastBase<T>> instances = new();

    static UiCountToastBase() => PlatformHost.Resetting += instances.Clear;

    public float defaultHideDelay = 1f;
    public CanvasText? countUi;
    public DesignerEvent _OnEarn = new();
    public DesignerEvent _OnSpend = new();
    public DesignerEvent _OnShow = new();
    public DesignerEvent _OnHide = new();
    public DesignerEvent _OnEnable = new();
    public DesignerEvent _OnDisable = new();

    string countTextFormat = "";
    long count;
    bool isShowing;
    float showingTimer;
    bool autoHide = true;

    public static bool IsShowing
    {
        get
        {
            foreach (var toast in instances)
                if (toast.isShowing) return true;
            return false;
        }
    }

    public static int ItemCount => instances.Count;

    /// <summary>Adds count to the newest instance and shows its total; a given delay stays for later shows.</summary>
    public static void Earn(float? overrideDelay = null, bool autoHide = true, long count = 1) =>
        instances.LastOne()?.Show(overrideDelay, count, autoHide);

    /// <summary>The same as <see cref="Earn"/>: only a count below 1 is spent.</summary>
    public static void Spend(float? overrideDelay = null, bool autoHide = true, long count = 1) =>
        Earn(overrideDelay, autoHide, count);

    public static void Hide() => instances.LastOne()?.HideInstance();

    public static void HideAll()
    {
        foreach (var toast in instances.ToArray()) toast.HideInstance();
    }

    protected override void OnCreated()
    {
        instances.Add(this);
        Owner.SetOwnActive(false);
    }

    protected override void OnDestroying() => instances.Remove(this);

    protected override void OnFrame()
    {
        if (!isShowing) return;
        showingTimer += Clock.Delta;
        if (showingTimer > defaultHideDelay && autoHide) HideInstance();
    }

    protected sealed override void OnActivated() => _OnEnable.Raise();

    protected sealed override void OnDeactivated() => _OnDisable.Raise();

    public void Show(float? overrideDelay = null, long count = 1, bool autoHide = true)
    {
        if (overrideDelay is { } delay) defaultHideDelay = delay;
        this.autoHide = autoHide;
        isShowing = true;
        showingTimer = 0;
        if (count >= 1) EarnInstance(count);
        else SpendInstance(count);
        if (countUi != null)
        {
            string sign = count > 0 ? "+" : "-";
            countUi.Text = string.Format(CultureInfo.InvariantCulture, GetCountTextFormat(), sign,
                System.Math.Abs(this.count).ToKMB());
        }
        _OnShow.Raise();
        Owner.SetOwnActive(true);
        UiShowHide.ShowAll(Xform);
    }

    public void EarnInstance(long count = 1)
    {
        this.count += count;
        _OnEarn.Raise();
    }

    public void SpendInstance(long count = 1)
    {
        this.count -= count;
        _OnSpend.Raise();
    }

    public void HideInstance()
    {
        isShowing = false;
        showingTimer = 0;
        count = 0;
        _OnHide.Raise();
        UiShowHide.HideAll(Xform);
    }

    /// <summary>Captured from the label's text at the first show and kept.</summary>
    protected virtual string GetCountTextFormat()
    {
        if (countTextFormat.Length == 0 && countUi != null) countTextFormat = countUi.Text;
        return countTextFormat;
    }
}
