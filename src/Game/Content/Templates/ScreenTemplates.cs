/*
 * Gathers the registration of screen templates: Register defines the loading popup itself, then
 * calls the Register method of the other template classes one by one. A class left out of this
 * list is not registered through this call, so a new one has to be added here. BuildLoading makes
 * two windows in the same place, the normal view and an update prompt, and hands both to the popup
 * so that it can swap them.
 */
using System.Numerics;
using Platform;
using Tessark;

namespace Critterholm;

/// <summary>The screen templates the screen stack opens by path.</summary>
public static class ScreenTemplates
{
    public static void Register()
    {
        Assets.DefineTemplate(GameManager.StatesPath + nameof(Popup_Loading), BuildLoading);
        ConfirmTemplates.Register();
        ConsoleTemplates.Register();
        PresentationTemplates.Register();
        InfrastructureTemplates.Register();
        RewardTemplates.Register();
        RaceTutorialTemplates.Register();
        BattleStateTemplates.Register();
        BattleEndTemplates.Register();
        PreBattleTemplates.Register();
        BattleBannerTemplates.Register();
        DailyTemplates.Register();
        OverlayTemplates.Register();
        SettingsTemplates.Register();
        ShopTemplates.Register();
        KitTemplates.Register();
    }

    static SceneObject BuildLoading()
    {
        var root = UiBuild.Screen(nameof(Popup_Loading), new Rgba(0.07f, 0.09f, 0.14f, 0.94f));
        var popup = root.Add<Popup_Loading>();
        var viewColor = new Rgba(0.18f, 0.32f, 0.52f);

        var view = UiBuild.Window("Default", root, new Vector2(520, 220), viewColor);
        UiBuild.Label("Title", view.Xform, AppInfo.ProductName, 48, new Vector2(480, 80), new Vector2(0, 30)).Color =
            new Rgba(1f, 0.93f, 0.6f);
        UiBuild.Label("Status", view.Xform, "Loading...", 28, new Vector2(480, 50), new Vector2(0, -50));
        popup.defaultObject = view;

        var update = UiBuild.Window("Update", root, new Vector2(520, 260), viewColor);
        UiBuild.Label("Message", update.Xform, "A new version is available.", 30, new Vector2(480, 60), new Vector2(0, 50));
        popup.updateButton = UiBuild.Button("UpdateButton", update.Xform, "Update", new Vector2(220, 64), new Vector2(0, -60),
            new Rgba(0.95f, 0.62f, 0.18f));
        // Neither window is given a position of its own, so they overlap; hiding this one leaves
        // the default view alone at the start.
        update.SetOwnActive(false);
        popup.updateObject = update;
        return root;
    }
}
