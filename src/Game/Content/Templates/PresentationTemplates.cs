/*
 * Registers three toast builders with Assets: one for a general message and two counters that
 * share a generic builder. Each builder makes a dormant root pinned to the top centre, adds the
 * toast component, puts a stretched background panel inside, and hands the component the label it
 * will write to. The show and hide animation sits on the panel, so it runs apart from the root's
 * placement.
 */
using System.Numerics;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>The toasts the interface places once each; their panels pop in and out.</summary>
public static class PresentationTemplates
{
    public const string ToastsFolder = "UI/Toasts/";
    const int PopIn = 2, PopOut = 3;

    static readonly Rgba ToastBack = new(0.08f, 0.1f, 0.16f, 0.92f);
    static readonly Rgba CoinColor = new(1f, 0.8f, 0.2f);
    static readonly Rgba GemColor = new(0.75f, 0.35f, 1f);

    public static void Register()
    {
        Assets.DefineTemplate(ToastsFolder + nameof(UiToast_General), BuildGeneralToast);
        Assets.DefineTemplate(ToastsFolder + nameof(UiCoinCountToast), () => BuildCountToast<UiCoinCountToast>(CoinColor, -200));
        // The step of 70 between the coin and the gem toast exceeds their height of 64, so both
        // can show at once with a gap of 6.
        Assets.DefineTemplate(ToastsFolder + nameof(UiGemCountToast), () => BuildCountToast<UiGemCountToast>(GemColor, -270));
    }

    static SceneObject BuildGeneralToast()
    {
        var root = TopCentred(nameof(UiToast_General), new Vector2(620, 84), -130);
        var toast = root.Add<UiToast_General>();

        var panel = Panel(root);
        toast.uiText = UiBuild.Label("Message", panel.Xform, "", 30, new Vector2(580, 70), Vector2.Zero);
        return root;
    }

    /// <summary>
    /// The root is named after T, which equals the last part of the path it is registered under; T
    /// also decides which component type receives the label.
    /// </summary>
    static SceneObject BuildCountToast<T>(Rgba iconColor, float y) where T : UiCountToastBase<T>, new()
    {
        var root = TopCentred(typeof(T).Name, new Vector2(220, 64), y);
        var toast = root.Add<T>();

        var panel = Panel(root);
        // Toasts sit over the screens; taps pass through to the buttons under them.
        UiBuild.Image(UiBuild.Box("Icon", panel.Xform, new Vector2(40, 40), new Vector2(-70, 0)), iconColor, cornerRadius: 20).PointerTarget = false;
        // The designed text is the format: {0} takes the sign, {1} the running total.
        toast.countUi = UiBuild.Label("Count", panel.Xform, "{0}{1}", 32, new Vector2(140, 56), new Vector2(25, 0));
        toast.countUi.Color = iconColor;
        return root;
    }

    static SceneObject TopCentred(string name, Vector2 size, float y)
    {
        var root = SceneObject.CreateDormant(name, rect: true);
        var rect = (RectXform)root.Xform;
        // Equal anchors at (0.5, 1) fix the toast to the middle of the top edge; a negative y then
        // moves it down.
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1f);
        rect.SizeDelta = size;
        rect.AnchoredPosition = new Vector2(0, y);
        return root;
    }

    static SceneObject Panel(SceneObject root)
    {
        var panel = UiBuild.Stretched("Panel", root.Xform);
        UiBuild.Image(panel, ToastBack, cornerRadius: 18).PointerTarget = false;
        var showHide = panel.Add<UiShowHide>();
        showHide.startConfigId = PopIn;
        showHide.hideConfigId = PopOut;
        return panel;
    }
}
