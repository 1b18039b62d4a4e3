using System.Numerics;
using Critterholm.World;
using Platform;
using Tessark;
using Environment = Critterholm.World.Environment;

namespace Critterholm;

/// <summary>
/// A world of one environment to fight in before the real world exists: the current environment
/// with a campaign arena and a boss camp, reward chests, a camera rig over the main camera, a sun,
/// the battle banner and the general toast on the canvas, the player character and a battle button. <see cref="Challenge"/>
/// puts a campaign trainer (kind 1) with its monster in front of the player and presses the button.
/// </summary>
public static class TestArena
{
    static readonly Rgba PlayerColor = new(0.25f, 0.45f, 0.9f);
    const int TrainerKind = 1;
    static readonly Rgba ChestColor = new(0.95f, 0.75f, 0.2f);

    /// <summary>Builds into the loaded scene (a scene recipe); the game's camera and canvas are used when they are there.</summary>
    public static void Build()
    {
        Rig();
        var sun = SceneObject.Create("Sun").Add<LightSource>();
        sun.Kind = LightKind.Directional;
        sun.Xform.LookAt(new Vector3(0.4f, -1, 0.6f));

        var controller = SceneObject.Create("Environments").Add<EnvironmentController>();
        var environment = SceneObject.Create("TestEnvironment", controller.Xform).Add<Environment>();
        environment.environmentId = Vel.Profile.LastUsedEnvironmentId;
        environment.battleSection_campaign = BattleArenaRecipe.Build<BattleSectionCampaign>("BattleSectionCampaign", environment.Xform, Vector3.Zero);
        environment.battleSection_boss = BattleArenaRecipe.Build<BattleSectionBossCamp>("BattleSectionBoss", environment.Xform, new Vector3(40, 0, 0));
        environment.battleWinRewardChest_campaign = Chest("CampaignChest");
        environment.battleWinRewardChest_boss = Chest("BossChest");

        if (GameManager.Canvas is { } canvas)
        {
            PlaceOnCanvas(BattleBannerTemplates.Path, canvas);
            if (Scenes.FindFirst<UiToast_General>(FindScope.Everything) == null) PlaceOnCanvas(PresentationTemplates.ToastsFolder + nameof(UiToast_General), canvas);
        }

        var figure = Figure("Player", PlayerColor);
        // The controller finds its battle driver when it is created.
        figure.Add<PlayerBattle>();
        var player = figure.Add<PlayerController>();
        Vel.PlayInfo.player.controller = player;
        var button = SceneObject.Create(nameof(UiBattleButton)).Add<UiBattleButton>();
        button.Owner.SetOwnActive(false);
    }

    static void PlaceOnCanvas(string template, CanvasRoot canvas)
    {
        if (Assets.Load<SceneObject>(template) is { } found) Scenes.Clone(found, canvas.Xform);
    }

    /// <summary>The main camera gets the shot director and the rig.</summary>
    static void Rig()
    {
        var camera = Scenes.FindFirst<ViewCamera>(FindScope.Everything) ?? SceneObject.Create("Main Camera").Add<ViewCamera>();
        camera.IsMain = true;
        camera.Xform.Position = new Vector3(0, 9, -16);
        camera.Xform.LookAt(Vector3.Zero);
        if (camera.Owner.Get<ShotDirector>() == null) camera.Owner.Add<ShotDirector>();
        if (camera.Owner.Get<CameraController>() == null) camera.Owner.Add<CameraController>();
    }

    static ResourceBox Chest(string name)
    {
        var chest = SceneObject.CreateDormant(name);
        var box = SceneObject.Create("Box", chest.Xform);
        box.Xform.LocalPosition = new Vector3(0, 0.4f, 0);
        box.Xform.LocalScale = new Vector3(1.1f, 0.8f, 0.8f);
        box.Add<MeshVisual>().Mesh = Primitives.Box(1f);
        box.Get<MeshVisual>()!.SharedLook = new SurfaceLook(ChestColor);
        return chest.Add<ResourceBox>();
    }

    static SceneObject Figure(string name, Rgba color)
    {
        var root = SceneObject.Create(name, Playground.Instance.Xform);
        var body = SceneObject.Create("Body", root.Xform);
        body.Xform.LocalPosition = new Vector3(0, 1, 0);
        body.Add<MeshVisual>().Mesh = Primitives.Capsule(0.35f, 1.8f);
        body.Get<MeshVisual>()!.SharedLook = new SurfaceLook(color);
        return root;
    }

    /// <summary>
    /// The player's follower of the type and a campaign trainer with a monster of the other type,
    /// all at level 0; the battle button is pressed for that trainer. Returns the trainer, or none
    /// when a template is missing.
    /// </summary>
    public static NpcController? Challenge(int playerType, int opponentType)
    {
        var follower = Monster(playerType, isEnemy: false);
        var theirs = Monster(opponentType, isEnemy: true);
        var player = Vel.PlayInfo.player.controller;
        if (follower == null || theirs == null || player == null) return null;
        player.CurrentMonster = follower;

        var npc = Vel.Factory.NPC.Create(TrainerKind, Playground.Instance.Xform);
        if (npc == null) return null;
        npc.npcBattleMode = BattleMode.Campaign;
        npc.currentMonster = theirs;
        var button = Scenes.FindFirst<UiBattleButton>(FindScope.Everything);
        if (button == null) return npc;
        button.Setup(npc);
        button.MainButtonOnClick();
        return npc;
    }

    static MonsterController? Monster(int type, bool isEnemy)
    {
        var monster = Vel.Factory.Monster.CreateAsGamePlayById(Vel.Factory.Monster.MonsterFile.GetIdFromTypeAndLevel(type, 1));
        return monster?.Setup(null, isEnemy, 0, 0, 0);
    }
}
