using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Screens;

/// <summary>The booted app with the HUD built under the game canvas, its customizer characters on a world stage, stepped once so its buttons have started.</summary>
static class HudFixture
{
    public static (HeadlessHost Host, SceneObject Hud) Boot()
    {
        var h = PopupBoot.Start();
        var stage = SceneObject.Create("CustomizerStage");
        var hud = HudTemplates.Build(GameManager.Canvas!.Xform, stage.Xform);
        h.Step();
        return (h, hud);
    }

    public static SceneObject Child(SceneObject hud, string name) => hud.Xform.FindChild(name)!.Owner;

    public static CanvasButton Button(SceneObject hud, string name) => Child(hud, name).Get<CanvasButton>()!;

    public static void SetFeatures(bool activated)
    {
        Vel.Profile.IsShopActivated = activated;
        Vel.Profile.IsDailyChallengeActivated = activated;
        Vel.Profile.IsDailyRewardActivated = activated;
    }

    /// <summary>What the explore state does 1.5 s after it opens.</summary>
    public static void RefreshFeatureButtons(SceneObject hud)
    {
        var buttons = new System.Collections.Generic.List<HudFeatureButton>();
        hud.GetAllInChildren(buttons, includeInactive: true);
        foreach (var button in buttons) button.Refresh();
    }
}
