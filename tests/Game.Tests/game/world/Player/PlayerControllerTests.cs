/*
 * Covers how the player controller sets itself up for a camera mode and what changes when it
 * enters exploring, home, a battle request, a battle, or comes back from battle. The tests start
 * from a bare player or from one already exploring, both supplied by PlayerFixture. They call an
 * entry, let a few frames pass where the effect needs them, and compare the input gate, selectors,
 * movement, look and follower. The Entry enum and Enter let one table of rows drive all the
 * entries.
 */
using System.Collections.Generic;
using System.Numerics;
using Critterholm.Tests.Battle;
using Platform;
using Vel;

namespace Critterholm.Tests.World.Player;

[Collection("Host")]
public class PlayerControllerTests
{
    [Theory]
    [InlineData(CameraMode.FirstPerson, "swipe", true, false, "fps")]
    [InlineData(CameraMode.ThirdPerson, "swipe", false, true, "none")]
    [InlineData(CameraMode.Rts, "joystick", false, true, "rts")]
    public void Initialize_picks_the_movement_look_and_figure_of_the_camera_mode(CameraMode mode, string movement, bool hands, bool body, string look)
    {
        var (scene, player) = PlayerFixture.Player();
        using var _ = scene;
        Config.Gameplay.exploreCameraMode = mode;

        player.Initialize();
        scene.Frames(3);

        // First and third person share one movement component and only the top-down mode has its
        // own, so the component that was not chosen must be inactive.
        var chosen = mode == CameraMode.Rts ? (PlayerMovementBase)player.playerMovement_rts! : player.playerMovement_fps_thirdperson!;
        var other = mode == CameraMode.Rts ? (PlayerMovementBase)player.playerMovement_fps_thirdperson! : player.playerMovement_rts!;
        Assert.Same(chosen, player.movement);
        Assert.Equal(movement, chosen is PlayerMovement_Rts ? "joystick" : "swipe");
        Assert.True(chosen.IsActive);
        Assert.False(other.IsActive);
        Assert.True(player.playerMovement_keyboard!.IsActive, "the keys walk beside every mode's movement");
        Assert.Equal((hands, body, body), (player.fpsHandVisual!.OwnActive, player.characterVisual!.OwnActive, player.characterVisualOutline!.Enabled));
        // The first-person look is tested first, so a result of "rts" or "none" also proves that
        // look is disabled.
        Assert.Equal(look, player.playerCamera_fps!.Enabled ? "fps" : player.playerCamera_rts!.Enabled ? "rts" : "none");
        Assert.Equal(mode == CameraMode.Rts, player.RtsCameraAimPoint != null);
        Assert.False(player.selector!.Enabled);
    }

    public enum Entry
    {
        Explore,
        Home,
        BattleRequest,
        Battle,
        BackFromBattle,
    }

    /// <summary>
    /// Turns a row's entry into the matching call with the least data it accepts here: no monster
    /// for exploring, and an empty team for the battle.
    /// </summary>
    static void Enter(PlayerController player, Entry entry)
    {
        switch (entry)
        {
            case Entry.Explore: player.State_Explore(null); break;
            case Entry.Home: player.State_Home(); break;
            case Entry.BattleRequest: player.State_BattleRequest(); break;
            case Entry.Battle:
                var point = SceneObject.Create("BattlePoint").Xform;
                point.Position = new Vector3(4, 0, 4);
                player.State_Battle(point, new List<MonsterController>(), null);
                break;
            case Entry.BackFromBattle:
                player.State_ExploreWithPlayerBackFromBattle(new CharacterPointModel { CharacterPosition = new Vector3(-3, 0, 2) });
                break;
        }
    }

    // Each entry starts from an explore entry with the gate as given.
    [Theory]
    [InlineData(Entry.Explore, false, false, true, true)]
    [InlineData(Entry.Explore, true, true, true, true)]
    [InlineData(Entry.Home, true, true, true, false)]
    [InlineData(Entry.BattleRequest, true, false, true, false)]
    [InlineData(Entry.Battle, true, false, false, false)]
    [InlineData(Entry.BackFromBattle, false, true, true, true)]
    public void Mode_entries_set_the_input_gate_the_selector_and_the_trainer_selection(Entry entry, bool gateBefore, bool gate, bool selector, bool npcSelection)
    {
        var (scene, player) = PlayerFixture.Exploring();
        using var _ = scene;
        // The gate is overwritten after the fixture's explore entry, so the result belongs to the
        // entry under test. Exploring leaves the gate as it finds it, a battle request and a
        // battle close it, and coming back opens it from closed.
        PlayInfo.input.allowed = gateBefore;

        Enter(player, entry);
        scene.Frames(2);

        Assert.Equal((gate, selector, npcSelection), (PlayInfo.input.allowed, player.selector!.Enabled, player.npcSelector!.IsActive));
    }

    [Fact]
    public void A_battle_puts_the_player_on_its_point_and_back_from_battle_returns_it_with_the_pitch_locked()
    {
        var (scene, player) = PlayerFixture.Exploring();
        using var _ = scene;
        var monsters = new List<MonsterController>();

        Enter(player, Entry.Battle);
        // Position, navigation and look are copied now because the next entry changes all three.
        // No frame has passed yet, so the battle entry must have applied them at once.
        var battlePosition = player.Xform.Position;
        bool navigating = player.navigation!.IsActive;
        var look = (player.playerCamera_fps!.LockXLock, player.playerCamera_fps.UseJoystick);
        Enter(player, Entry.BackFromBattle);
        // The return gets 32 frames before it is checked, and its position is compared with a
        // tolerance, unlike the exact battle position.
        scene.Frames(32);

        Assert.Equal(new Vector3(4, 0, 4), battlePosition);
        Assert.False(navigating);
        Assert.Equal((false, false), look);
        Assert.Equal(new Vector3(-3, 0, 2), player.Xform.Position, new NearPoint());
        Assert.True(player.navigation.IsActive);
        Assert.Equal((true, true), (player.playerCamera_fps.LockXLock, player.playerCamera_fps.UseJoystick));
        Assert.Equal(player.playerCamera_fps.defaultXAngle, player.playerCamera_fps.cameraVerticalAngle);
    }

    /// <summary>
    /// Stage 0 has no follow point of its own here and shares Follow2 with stage 2.
    /// </summary>
    [Theory]
    [InlineData(0, "Follow2")]
    [InlineData(1, "Follow1")]
    [InlineData(2, "Follow2")]
    [InlineData(3, "Follow3")]
    public void The_follower_walks_at_the_follow_point_of_its_evolve_stage(int stage, string point)
    {
        var (scene, player) = PlayerFixture.Player();
        using var _ = scene;
        var monster = MonsterFixture.Live(stage);
        // The type expected in the profile, 5, is the first part of this name. Clearing
        // FileNameInfo drops the details held from before, so that they are taken from the new
        // name.
        monster.Owner.Name = $"5_{stage}_Kind_Name";
        monster.FileNameInfo = null;

        player.State_Explore(monster);

        Assert.Same(monster, player.CurrentMonster);
        Assert.Equal(point, player.GetMonsterFollowPoint(stage)!.Owner.Name);
        Assert.Equal(player.GetMonsterFollowPoint(stage)!.Position, monster.Xform.Position);
        Assert.Equal(5, Profile.LastUsedMonsterType);
    }

    [Fact]
    public void An_explore_entry_without_a_monster_keeps_the_follower_and_a_dead_one_is_switched_off_but_follows()
    {
        var (scene, player) = PlayerFixture.Player();
        using var _ = scene;
        var first = MonsterFixture.Live(1);
        player.State_Explore(null);
        // Entering without a monster while none follows must leave the saved type at 0.
        int lastWithNone = Profile.LastUsedMonsterType;
        Profile.LastUsedMonsterType = 9;

        player.State_Explore(first);
        // This second entry passes null while a monster follows, and the follower must survive it.
        player.State_Explore(null);
        var kept = player.CurrentMonster;
        var dead = MonsterFixture.Live(2);
        dead.TakeDamage(100000);
        // A dead monster still becomes the current one. Only its object is switched off, so code
        // that uses CurrentMonster cannot assume that it is alive or visible.
        player.State_Explore(dead);

        Assert.Equal(0, lastWithNone);
        Assert.Same(first, kept);
        Assert.Same(dead, player.CurrentMonster);
        Assert.False(dead.Owner.OwnActive);
    }

    [Fact]
    public void Lifting_the_first_touch_stops_the_swipe_walk()
    {
        var (scene, player) = PlayerFixture.Exploring();
        using var _ = scene;
        ScreenJoystickTests.Joystick();
        scene.TouchDown();
        scene.Swipe(0, 50);
        scene.Frames(8);
        // Movement is sampled while the finger is still down. Without this, a swipe that never
        // started a walk would pass the checks that follow.
        bool walking = player.IsMoving;

        scene.Host.Input.TouchEnd();
        scene.Frames(1);
        // The position is read one frame after the release, once the lift has been handled. The 16
        // frames that follow must not change it at all, which rules out any sliding on.
        var stoppedAt = player.Xform.Position;
        scene.Frames(16);

        Assert.True(walking);
        Assert.False(player.IsMoving);
        Assert.Equal(stoppedAt, player.Xform.Position);
    }

    sealed class NearPoint : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.05f;
        /// <summary>
        /// Points within the tolerance count as equal and must therefore share a hash code. A
        /// constant guarantees that, whereas a hash of the coordinates would differ between near
        /// points.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
