/*
 * Checks which camera shot wins after each switch of the camera controller. A test boots the game
 * state, builds a CameraRig, usually gives its shots leftover priorities, sets the camera or
 * battle mode, and then calls a static entry of CameraController. The outcome is read from the
 * shots' priorities, from the director's blend and live shot, and from which shot objects are
 * switched on. The mode has to be set before the entry is called, because the entry picks its shot
 * from it.
 */
using System.Collections.Generic;
using System.Numerics;
using Platform;
using Platform.Testing;
using Vel;

namespace Critterholm.Tests.World.Player;

[Collection("Host")]
public class CameraControllerTests
{
    /// <summary>
    /// The last column is the blend the director ends up with. It equals the requested 0.5 except
    /// in the top-down mode, where the entry uses 1 second whatever this row asks for.
    /// </summary>
    [Theory]
    [InlineData(CameraMode.FirstPerson, 0.5f, "fps", 1, 0.5f)]
    [InlineData(CameraMode.ThirdPerson, 0.5f, "playerThirdPersonCamera", 100, 0.5f)]
    [InlineData(CameraMode.Rts, 0.5f, "playerRtsCamera", 100, 1f)]
    public void The_explore_entry_raises_only_the_camera_modes_shot_and_blends_to_it(CameraMode mode, float blend, string shot, int priority, float blendUsed)
    {
        using var h = Critterholm.Tests.State.StateFixture.Boot();
        var rig = new CameraRig();
        rig.RaiseAll();
        // The temporary shot gets 50, well above the first-person shot's final priority of 1, so
        // that shot can go live only if the entry lowers this one too.
        rig.Rig.playerTmpCamera!.Priority = 50;
        Config.Gameplay.exploreCameraMode = mode;
        h.Step();

        CameraController.SetupAsPlayer(Zone.Explore, blend);
        h.Step();
        bool blending = rig.Director.IsBlending;
        // The extra 0.05 seconds carries the run past the end of the blend, so IsBlending must
        // have fallen back to false by the time it is checked.
        h.RunFor(blendUsed + 0.05);

        // Raised lists the shots with a priority above 0, so comparing the whole dictionary also
        // proves that the leftover 7s and the 50 were cleared.
        Assert.Equal(new Dictionary<string, int> { [shot] = priority }, rig.Raised());
        Assert.Equal(blendUsed, rig.Director.DefaultBlend);
        Assert.True(blending, "the switch blends");
        Assert.False(rig.Director.IsBlending);
        Assert.Equal(shot, rig.Director.Live!.Owner.Name);
    }

    [Theory]
    [InlineData(CameraMode.ThirdPerson)]
    [InlineData(CameraMode.Rts)]
    public void The_third_person_and_top_down_shots_track_the_player_or_its_aim_point(CameraMode mode)
    {
        using var h = Critterholm.Tests.State.StateFixture.Boot();
        var rig = new CameraRig();
        Config.Gameplay.exploreCameraMode = mode;

        CameraController.SetupAsPlayer(Zone.Explore, 1);

        var shot = mode == CameraMode.Rts ? rig.Rig.playerRtsCamera! : rig.Rig.playerThirdPersonCamera!;
        var target = mode == CameraMode.Rts ? rig.Player.RtsCameraAimPoint : rig.Player.Xform;
        Assert.True(shot.Owner.OwnActive, "the shot's object is switched on");
        Assert.Same(target, shot.Follow);
        Assert.Same(target, shot.LookAt);
        Assert.Equal(PlayerCamera_Rts.AimPointName, rig.Player.RtsCameraAimPoint!.Owner.Name);
    }

    [Fact]
    public void Without_a_run_player_the_first_person_entry_raises_nothing_and_fails_nowhere()
    {
        using var h = Critterholm.Tests.State.StateFixture.Boot();
        var rig = new CameraRig(withPlayer: false);
        rig.RaiseAll();
        Config.Gameplay.exploreCameraMode = CameraMode.FirstPerson;

        CameraController.SetupAsPlayer(Zone.Explore, 1);

        Assert.Null(CameraController.PlayerFpsCamera);
        // The other shots drop from 7 to 0 even though no player is registered. The first-person
        // shot keeps its leftover 7 because the controller reaches it through the player.
        Assert.Equal(new Dictionary<string, int> { ["fps"] = 7 }, rig.Raised());
    }

    [Theory]
    [InlineData(BattleMode.Campaign, "player", "campaign.playerCamera", false)]
    [InlineData(BattleMode.GuardedChest, "player", "campaign.playerCamera", false)]
    [InlineData(BattleMode.Boss, "player", "boss.playerCamera", false)]
    [InlineData(BattleMode.Campaign, "win", "campaign.winVirtualCamera", false)]
    [InlineData(BattleMode.Boss, "win", "boss.winVirtualCamera", true)]
    [InlineData(BattleMode.Boss, "lose", "boss.loseVirtualCamera", false)]
    [InlineData(BattleMode.SpecialGuardedChest, "lose", "campaign.loseVirtualCamera", false)]
    public void Battle_switches_raise_the_shot_of_the_arena_the_battle_mode_picks(BattleMode mode, string step, string shot, bool bossWinEvent)
    {
        using var h = Critterholm.Tests.State.StateFixture.Boot();
        var rig = new CameraRig();
        rig.RaiseAll();
        // The opponent's battle mode decides the arena, so it must be in place before the switch.
        // Both chest modes in the rows above resolve to the campaign arena.
        CameraRig.Opponent(mode);
        int bossWins = 0;
        rig.Rig.onSetupAsBossWin.Add(rig.Rig, _ => bossWins++);

        switch (step)
        {
            case "player": CameraController.SetupAsPlayer(Zone.Battle, 0.25f); break;
            case "win": CameraController.SetupAs_Win_Battle(0.25f); break;
            default: CameraController.SetupAs_Lose_Battle(0.25f); break;
        }

        Assert.Equal(new Dictionary<string, int> { [shot] = 100 }, rig.Raised());
        Assert.Equal(0.25f, rig.Director.DefaultBlend);
        Assert.Equal(bossWinEvent ? 1 : 0, bossWins);
    }

    [Fact]
    public void Created_rig_switches_off_its_explore_and_top_shots_but_keeps_the_tmp_shot()
    {
        using var h = Critterholm.Tests.State.StateFixture.Boot();
        var rig = new CameraRig();

        // Names are added in array order, and a shot that is still on is left out, so the expected
        // list also shows that the temporary shot stayed on.
        var off = new List<string>();
        foreach (var shot in new[] { rig.Rig.playerThirdPersonCamera, rig.Rig.playerRtsCamera, rig.Rig.playerTmpCamera, rig.Rig.topCamera_home, rig.Rig.topCamera_city })
            if (!shot!.Owner.OwnActive) off.Add(shot.Owner.Name);

        Assert.Equal(new[] { "playerThirdPersonCamera", "playerRtsCamera", "topCamera_home", "topCamera_city" }, off);
        Assert.Same(rig.Director, CameraController.MainCameraBrain);
        Assert.Same(rig.Rig, CameraController.Instance);
    }
}
