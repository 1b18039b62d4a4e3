using System.Numerics;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>The no-internet popup's screen template and the HUD's break-time overlay.</summary>
public static class OverlayTemplates
{
    public const string BreakTimePath = "UI/Overlays/" + nameof(UiBreakTime);

    // The fade preset of Configs/UiShowHideConfig.
    const int FadeIn = 1;

    static readonly Rgba Dim = new(0f, 0f, 0f, 0.6f);
    static readonly Rgba RetryColor = new(0.22f, 0.62f, 0.32f);

    public static void Register()
    {
        Assets.DefineTemplate(GameManager.StatesPath + nameof(Popup_Internet), BuildInternet);
        Assets.DefineTemplate(BreakTimePath, BuildBreakTime);
    }

    /// <summary>The window must be the first child: it is what shakes. The dim backdrop is the root itself, so it stays still.</summary>
    static SceneObject BuildInternet()
    {
        var root = UiBuild.ScreenRoot(nameof(Popup_Internet));
        UiBuild.Image(root, Dim);
        var popup = root.Add<Popup_Internet>();

        var window = UiBuild.Window("Window", root, new Vector2(640, 380), UiBuild.WindowColor);
        UiBuild.Label("Title", window.Xform, "No Connection", 38, new Vector2(580, 60), new Vector2(0, 140));
        popup.description = UiBuild.Label("Description", window.Xform, "", 28, new Vector2(560, 150), new Vector2(0, 20));
        popup.backButton = UiBuild.Button("RetryButton", window.Xform, "Retry", new Vector2(240, 70), new Vector2(0, -125), RetryColor);
        popup.window = (RectXform)window.Xform;
        return root;
    }

    /// <summary>Stretched over the HUD; its panel fades in and out, and it starts inactive.</summary>
    static SceneObject BuildBreakTime()
    {
        var root = UiBuild.ScreenRoot(nameof(UiBreakTime));
        root.Add<UiBreakTime>();

        var panel = UiBuild.Stretched("Panel", root.Xform);
        UiBuild.Image(panel, Dim);
        UiBuild.Panel(panel, startConfigId: FadeIn, hideConfigId: FadeIn);
        var badge = UiBuild.Box("Badge", panel.Xform, new Vector2(420, 140), Vector2.Zero);
        UiBuild.Image(badge, UiBuild.WindowColor, cornerRadius: 24);
        UiBuild.Label("Message", badge.Xform, "Break time!", 44, new Vector2(380, 100), Vector2.Zero);
        return root;
    }
}
