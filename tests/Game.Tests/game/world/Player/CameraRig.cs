using System.Collections.Generic;
using Platform;

namespace Critterholm.Tests.World.Player;

/// <summary>
/// The camera rig with its seven shots and a main camera with the director, a player carrying both
/// looks (its first-person shot on a child), and a current environment with a campaign and a boss
/// arena of five shots each. Every shot is named after the field it fills.
/// </summary>
sealed class CameraRig
{
    public readonly CameraController Rig;
    public readonly ShotDirector Director;
    public readonly PlayerController Player;
    public readonly PlayerCamera_Fps Fps;
    public readonly PlayerCamera_Rts Rts;
    public readonly BattleSectionCampaign Campaign;
    public readonly BattleSectionBossCamp Boss;
    public readonly List<CameraShot> All = new();

    public CameraRig(bool withPlayer = true)
    {
        var rigObject = SceneObject.Create("Rig");
        rigObject.SetOwnActive(false);
        var main = SceneObject.Create("Main", rigObject.Xform);
        main.Add<ViewCamera>().IsMain = true;
        Director = main.Add<ShotDirector>();
        Rig = rigObject.Add<CameraController>();
        Rig.playerThirdPersonCamera = Shot("playerThirdPersonCamera", rigObject);
        Rig.playerRtsCamera = Shot("playerRtsCamera", rigObject);
        Rig.playerTmpCamera = Shot("playerTmpCamera", rigObject);
        Rig.topCamera_home = Shot("topCamera_home", rigObject);
        Rig.topCamera_battle = Shot("topCamera_battle", rigObject);
        Rig.topCamera_bosscamp = Shot("topCamera_bosscamp", rigObject);
        Rig.topCamera_city = Shot("topCamera_city", rigObject);
        rigObject.SetOwnActive(true);

        var world = SceneObject.Create("Environments");
        var environment = SceneObject.Create("Environment", world.Xform).Add<Critterholm.World.Environment>();
        environment.environmentId = Vel.Profile.LastUsedEnvironmentId;
        environment.battleSection_campaign = Arena<BattleSectionCampaign>("campaign", environment.Owner);
        environment.battleSection_boss = Arena<BattleSectionBossCamp>("boss", environment.Owner);
        Campaign = environment.battleSection_campaign;
        Boss = environment.battleSection_boss;
        world.Add<EnvironmentController>();

        var playerObject = SceneObject.Create("Player");
        Fps = playerObject.Add<PlayerCamera_Fps>();
        Fps.vitualCamera = Shot("fps", playerObject);
        Rts = playerObject.Add<PlayerCamera_Rts>();
        Rts.aimPointTarget = playerObject.Xform;
        Rts.Setup();
        Player = playerObject.Add<PlayerController>();
        if (withPlayer) Vel.PlayInfo.player.controller = Player;
    }

    CameraShot Shot(string name, SceneObject parent)
    {
        var shot = SceneObject.Create(name, parent.Xform).Add<CameraShot>();
        All.Add(shot);
        return shot;
    }

    T Arena<T>(string name, SceneObject parent) where T : BattleSectionBase, new()
    {
        var arena = SceneObject.Create(name, parent.Xform).Add<T>();
        arena.playerCamera = Shot(name + ".playerCamera", arena.Owner);
        arena.playerSpecialAttackVirtualCamera = Shot(name + ".playerSpecialAttackVirtualCamera", arena.Owner);
        arena.opponentSpecialAttackVirtualCamera = Shot(name + ".opponentSpecialAttackVirtualCamera", arena.Owner);
        arena.winVirtualCamera = Shot(name + ".winVirtualCamera", arena.Owner);
        arena.loseVirtualCamera = Shot(name + ".loseVirtualCamera", arena.Owner);
        return arena;
    }

    /// <summary>Every shot with a priority above 0, by name.</summary>
    public Dictionary<string, int> Raised()
    {
        var raised = new Dictionary<string, int>();
        foreach (var shot in All)
            if (shot.Priority > 0) raised[shot.Owner.Name] = shot.Priority;
        return raised;
    }

    /// <summary>Gives every shot a priority, as a rig left over from earlier switches would have.</summary>
    public void RaiseAll()
    {
        foreach (var shot in All) shot.Priority = 7;
    }

    /// <summary>A trainer of that battle mode is the run's opponent.</summary>
    public static void Opponent(BattleMode mode)
    {
        var trainer = SceneObject.Create("Trainer").Add<NpcController>();
        trainer.npcBattleMode = mode;
        Vel.PlayInfo.battleInfo.Opponent = trainer;
    }
}
