using System.Numerics;
using Pivora;
using Platform;
using Tessark;

namespace Critterholm.Tests.World.Player;

/// <summary>
/// A player on the baked floor of a <see cref="PlayerScene"/> carrying the controller and every
/// component it takes from its object, with three follow points behind it, a body with an outline
/// and hands; a game canvas with a battle button; trainers on the "Interact" layer.
/// </summary>
static class PlayerFixture
{
    public const int InteractLayer = 8;

    public static (PlayerScene scene, PlayerController player) Player()
    {
        ObjectLayers.Define(InteractLayer, PhysicsLayer.InteractName);
        var canvas = SceneObject.Create("Canvas", rect: true);
        GameManager.Canvas = canvas.Add<CanvasRoot>();
        SceneObject.Create("BattleButton", canvas.Xform, rect: true).Add<UiBattleButton>();
        var scene = new PlayerScene(Build);
        var player = scene.Walker.Get<PlayerController>()!;
        Vel.PlayInfo.player.controller = player;
        return (scene, player);
    }

    /// <summary>A player initialised in the configured camera mode and exploring without a follower.</summary>
    public static (PlayerScene scene, PlayerController player) Exploring()
    {
        var (scene, player) = Player();
        player.Initialize();
        player.State_Explore(null);
        return (scene, player);
    }

    static void Build(SceneObject o)
    {
        o.Add<Selector>();
        o.Add<PlayerSelectorHandler_EnemyNpc>();
        o.Add<PlayerCamera_Fps>().vitualCamera = SceneObject.Create("FpsShot", o.Xform).Add<CameraShot>();
        o.Add<PlayerCamera_Rts>().aimPointTarget = o.Xform;
        o.Add<PlayerMovement_Fps_ThirdPerson>();
        o.Add<PlayerMovement_Rts>();
        o.Add<PlayerMovement_Fps_ThirdPerson_Keyboard>().isActive = true;
        o.Add<PlayerBattle>();
        o.Add<PlayerMonsterInventory>();
        var animation = o.Add<PlayerAnimation>();
        animation.monsterFollowPointEvolve1 = FollowPoint(o, "Follow1", -1);
        animation.monsterFollowPointEvolve2 = FollowPoint(o, "Follow2", -2);
        animation.monsterFollowPointEvolve3 = FollowPoint(o, "Follow3", -3);
        var controller = o.Add<PlayerController>();
        controller.characterVisual = SceneObject.Create("Body", o.Xform);
        controller.characterVisualOutline = controller.characterVisual.Add<OutlineFx>();
        controller.fpsHandVisual = SceneObject.Create("Hands", o.Xform);
    }

    static MotionController FollowPoint(SceneObject player, string name, float behind)
    {
        var point = SceneObject.Create(name, player.Xform);
        point.Xform.LocalPosition = new Vector3(0, 0, behind);
        return point.Add<MotionController>();
    }

    /// <summary>An enemy trainer of that mode standing ahead of the player on the ray, with a tutorial arrow shown.</summary>
    public static NpcController Trainer(float ahead, BattleMode mode = BattleMode.Campaign)
    {
        var o = SceneObject.Create("1_Trainer");
        o.SetOwnActive(false);
        o.Xform.Position = new Vector3(0, 0, ahead);
        o.Layer = InteractLayer;
        o.Add<BoxShape>();
        o.Add<Selectable>();
        o.Add<NavAgent>();
        o.Add<CharacterNavigation>();
        var npc = o.Add<NpcController>();
        npc.npcBattleMode = mode;
        npc.tutorialArrow = (RectXform)SceneObject.Create("Arrow", rect: true).Xform;
        o.SetOwnActive(true);
        return npc;
    }

    public static UiBattleButton BattleButton => GameManager.Canvas!.Owner.GetInChildren<UiBattleButton>(includeInactive: true)!;
}
