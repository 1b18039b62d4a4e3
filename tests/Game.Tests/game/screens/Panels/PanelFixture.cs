/*
 * Gives the monster panel tests their common start and their panels. Boot has to run first,
 * because the builders hang their panels on GameManager.Canvas. Each builder ends in Setup, which
 * binds the test's callbacks, and Shown then reduces an evolve panel to a name that can be
 * compared.
 */
using System.Numerics;
using Critterholm.Tests.World;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Screens;

/// <summary>The app booted with the home area, the general toast on the game's canvas and no gems; panels built from their templates.</summary>
static class PanelFixture
{
    public static HeadlessHost Boot(out HomeSection home, params (int type, int stage)[] owned)
    {
        var h = HomeFixture.Boot();
        // Ownership is entered before the home section is fetched, so its pedestals can be asked
        // for these monsters.
        foreach (var (type, stage) in owned) HomeFixture.Own(type, stage);
        home = HomeFixture.Home();
        Scenes.Clone(Assets.Load<SceneObject>(PresentationTemplates.ToastsFolder + nameof(UiToast_General))!, GameManager.Canvas!.Xform);
        ShopFixture.SetGems(0);
        return h;
    }

    public static UiMonsterEvolve Evolve(int stage, System.Action onExecute) =>
        MonsterPanelTemplates.Evolve(GameManager.Canvas!.Xform, "Evolve" + stage, "Evolve", "Evolve!", Vector2.Zero).Setup(onExecute, stage);

    public static UiMonsterLevelUp LevelUp(System.Action? onPower = null, System.Action? onSpeed = null) =>
        MonsterPanelTemplates.LevelUp(GameManager.Canvas!.Xform, Vector2.Zero).Setup(onPower, onSpeed, null);

    public static UiMonsterRescue Rescue(System.Action onRescue) =>
        MonsterPanelTemplates.Rescue(GameManager.Canvas!.Xform, Vector2.Zero).Setup(onRescue);

    /// <summary>The name of the one sub-panel shown, or none.</summary>
    public static string? Shown(UiMonsterEvolve panel)
    {
        string? shown = null;
        // Several visible sub-panels give a joined name such as "Start+InProgress", so a match
        // with a single name also proves that the others are hidden.
        foreach (var sub in new[] { panel.notReadyPanel, panel.startPanel, panel.inProgressPanel, panel.readyPanel, panel.finishedPanel })
            if (sub!.OwnActive) shown = shown == null ? sub.Name : shown + "+" + sub.Name;
        return shown;
    }
}
