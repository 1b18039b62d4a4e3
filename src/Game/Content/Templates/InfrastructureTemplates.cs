/*
 * Builds three popup screens in code and registers each builder under the states path plus its
 * popup's class name. Each builder creates a full-screen root, adds the popup component to it,
 * then stores the labels, buttons and images it makes in that component's fields and returns the
 * root. The popup reaches its widgets through those fields, so a widget added here has to be
 * assigned as well as built.
 */
using System.Numerics;
using Infrastructure;
using Infrastructure.CrossAd;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>The infrastructure's screen templates: the purchase message, the rewarded offer and the cross-promotion video.</summary>
public static class InfrastructureTemplates
{

    static readonly Rgba Dim = new(0f, 0f, 0f, 0.6f);
    static readonly Rgba GoColor = new(0.22f, 0.62f, 0.32f);
    static readonly Rgba QuietColor = new(0.38f, 0.4f, 0.46f);
    static readonly Rgba CloseColor = new(0.1f, 0.1f, 0.12f, 0.8f);

    /// <summary>
    /// The keys come from nameof, so renaming a popup class also changes the path its template is
    /// found under.
    /// </summary>
    public static void Register()
    {
        Assets.DefineTemplate(GameManager.StatesPath + nameof(Popup_Purchase), BuildPurchase);
        Assets.DefineTemplate(GameManager.StatesPath + nameof(Popup_Rewarditial), BuildRewarditial);
        Assets.DefineTemplate(GameManager.StatesPath + nameof(Popup_CrossAds), BuildCrossAds);
    }

    static SceneObject BuildPurchase()
    {
        var root = UiBuild.Screen(nameof(Popup_Purchase), Dim);
        var popup = root.Add<Popup_Purchase>();

        // Offsets run from the window's centre with y up: in the 380 high window the title spans
        // 110 to 170, the description -60 to 100 and the button -165 to -95, so none overlap.
        var window = UiBuild.Window("Window", root, new Vector2(640, 380), UiBuild.WindowColor);
        popup.title = UiBuild.Label("Title", window.Xform, "", 38, new Vector2(580, 60), new Vector2(0, 140));
        popup.description = UiBuild.Label("Description", window.Xform, "", 26, new Vector2(560, 160), new Vector2(0, 20));
        popup.closeButton = UiBuild.Button("CloseButton", window.Xform, "Continue", new Vector2(240, 70), new Vector2(0, -130), GoColor);
        // The button helper returns only the button, so its caption is looked up among the
        // children, inactive ones included.
        popup.closeButtonLabel = popup.closeButton.Owner.GetInChildren<CanvasText>(includeInactive: true);
        return root;
    }

    static SceneObject BuildRewarditial()
    {
        var root = UiBuild.Screen(nameof(Popup_Rewarditial), Dim);
        var popup = root.Add<Popup_Rewarditial>();

        var window = UiBuild.Window("Window", root, new Vector2(640, 420), UiBuild.WindowColor);
        popup.title = UiBuild.Label("Title", window.Xform, "Free Reward", 38, new Vector2(580, 60), new Vector2(0, 160));
        popup.description = UiBuild.Label("Description", window.Xform, "", 26, new Vector2(560, 120), new Vector2(0, 50));
        // Sits in the gap between the description, which ends at -10, and the button, which starts
        // at -118.
        popup.countingLabel = UiBuild.Label("Counting", window.Xform, "", 44, new Vector2(160, 70), new Vector2(0, -50));
        popup.noThanksButton = UiBuild.Button("NoThanksButton", window.Xform, "No, thanks", new Vector2(240, 64), new Vector2(0, -150), QuietColor);
        return root;
    }

    static SceneObject BuildCrossAds()
    {
        var root = UiBuild.Screen(nameof(Popup_CrossAds), Rgba.Black);
        var popup = root.Add<Popup_CrossAds>();
        popup.videoPlayer = root.Add<VideoSurface>();

        // Created before the buttons so that they draw over the picture.
        var viewport = UiBuild.Stretched("Viewport", root.Xform);
        popup.viewport = UiBuild.Image(viewport, Rgba.Black);
        popup.viewport.PointerTarget = false;

        popup.installButton = UiBuild.Button("InstallButton", root.Xform, "Install", new Vector2(300, 84), Vector2.Zero, GoColor, fontSize: 34);
        var install = (RectXform)popup.installButton.Xform;
        // Equal anchors pin the button to the bottom centre whatever the screen's size, and the
        // position then counts from there.
        install.AnchorMin = install.AnchorMax = new Vector2(0.5f, 0);
        install.AnchoredPosition = new Vector2(0, 90);

        popup.closeButton = UiBuild.Button("CloseButton", root.Xform, "X", new Vector2(72, 72), Vector2.Zero, CloseColor, fontSize: 34);
        var close = (RectXform)popup.closeButton.Xform;
        close.AnchorMin = close.AnchorMax = Vector2.One;
        // Half of 72 is 36, which leaves a margin of 24 to the top and right edges.
        close.AnchoredPosition = new Vector2(-60, -60);
        return root;
    }
}
