/*
 * Follows a trainer through its life in the world and in battle: patrolling or guarding, being
 * selected, fighting, winning or losing, and returning. NpcController takes each State_ call and
 * passes it on to its navigation, animation, selection, battle driver and chest box, and the tests
 * read those parts to see the result. Delayed changes, such as walking on after a deselect or the
 * lose pose, are checked just before and after they are due. The helpers in TrainerFixture need a
 * host started by AppBoot.
 */
using System.Collections.Generic;
using System.Numerics;
using Critterholm.Tests.Infrastructure;
using Pivora;
using Platform;
using static Critterholm.Tests.Battle.Trainers.TrainerFixture;

namespace Critterholm.Tests.Battle.Trainers;

[Collection("Host")]
public class NpcControllerTests
{
    /// <summary>A campaign trainer at the start of a two-point path along +X, walking it with a monster behind.</summary>
    static (NpcController npc, MonsterController monster) Patrolling()
    {
        Floor();
        var path = World.WorldScene.Path(NavigationPath.PathType.LoopPingpong, new Vector3(0, 0, 0), new Vector3(8, 0, 0));
        var npc = Trainer(Vector3.Zero);
        var monster = Battle.MonsterFixture.Live();
        npc.State_Explore(path, 0, monster, isTutorial: true);
        return (npc, monster);
    }

    /// <summary>
    /// A dot product above 0.95 allows about 18 degrees between the trainer's forward direction and
    /// the target. The trainer must not stand exactly on the target, or the direction could not be
    /// normalized.
    /// </summary>
    static bool Faces(NpcController npc, Xform target) =>
        Vector3.Dot(npc.Xform.Forward, Vector3.Normalize(target.Position - npc.Xform.Position)) > 0.95f;

    [Fact]
    public void A_patrolling_trainer_stops_to_face_the_player_while_selected_and_walks_on_after_the_deselect_delay()
    {
        using var h = AppBoot.Start();
        var (npc, monster) = Patrolling();
        var player = Point(new Vector3(2, 0, 6), "Player");

        h.RunFor(1.5);
        float walked = npc.Xform.Position.X;
        Assert.True(walked > 0.5f, $"the trainer did not walk its path: x = {walked}");
        Assert.Equal(1.5f, Animator(npc).GetFloat("Speed"), 3);
        Assert.Same(monster, npc.CurrentMonster);

        npc.State_ExploreLookAtOpponent(player);
        h.RunFor(2);
        // Positions are compared to one decimal, which leaves room for a small slide while the
        // trainer stops.
        Assert.Equal(walked, npc.Xform.Position.X, 1);
        Assert.True(Faces(npc, player), "the trainer does not face the player");
        Assert.Equal(0f, Animator(npc).GetFloat("Speed"));

        npc.State_ExploreResume(Vel.Config.ExploreState.npcDelayOnDeselect);
        // At 3.4 s the trainer must still stand, and a second later it must have moved on, so a
        // changed delay in the config has to stay between these two times.
        h.RunFor(3.4);
        float stood = npc.Xform.Position.X;
        Assert.Equal(walked, stood, 1);
        h.RunFor(1);
        Assert.True(npc.Xform.Position.X > stood + 0.3f, "the trainer did not walk on after the delay");
    }

    /// <summary>
    /// The resume is due after 3.5 s. The interruption comes 2 s in and the test runs 3 s more, so
    /// an undisturbed trainer has about 1.5 s left to walk.
    /// </summary>
    [Theory]
    [InlineData("", true)]
    [InlineData("reselect", false)]
    [InlineData("battle", false)]
    public void A_pending_resume_is_dropped_by_a_reselect_and_skipped_once_a_battle_started(string meanwhile, bool walksOn)
    {
        using var h = AppBoot.Start();
        var (npc, _) = Patrolling();
        var player = Point(new Vector3(2, 0, 6), "Player");
        h.RunFor(1);
        npc.State_ExploreLookAtOpponent(player);
        npc.State_ExploreResume(3.5f);
        h.RunFor(2);

        if (meanwhile == "reselect") npc.State_ExploreLookAtOpponent(player);
        // Only the shared battle flag is set and the trainer itself is told nothing, so the resume
        // has to look at the flag when it comes due.
        if (meanwhile == "battle") Vel.PlayInfo.battleInfo.IsStarted = true;
        float stood = npc.Xform.Position.X;
        h.RunFor(3);

        Assert.Equal(walksOn, npc.Xform.Position.X > stood + 0.3f);
    }

    [Fact]
    public void A_guard_takes_its_stance_at_once_when_deselected_and_stands_still_after_the_delay()
    {
        using var h = AppBoot.Start();
        Floor();
        var player = Point(new Vector3(0, 0, 5), "Player");
        var npc = Trainer(Vector3.Zero, BattleMode.GuardedChest);
        npc.GuardedChest = SceneObject.Create("Chest").Add<GuardedChest>();
        var monster = Battle.MonsterFixture.Live();
        npc.State_GuardedChest_Explore(player, monster);
        h.RunFor(1);
        Assert.True(Faces(npc, player));
        // A guard keeps a stopping distance of 5 while it watches the player; after the deselect
        // it is 1 and there is no target to look at.
        Assert.Equal(5f, npc.navigation!.StoppingDistance);

        npc.State_ExploreLookAtOpponent(player);
        npc.State_ExploreResume(3.5f);
        // This ends just after the 3.5 s resume, so a guard that wrongly set off on a walk would
        // have left its place.
        h.RunFor(3.6);

        Assert.Equal((1f, (Xform?)null, true), (npc.navigation.StoppingDistance, npc.navigation.LookAtTarget, monster.IsActive));
        Assert.Equal(Vector3.Zero, npc.Xform.Position);
    }

    [Fact]
    public void Request_battle_activation_and_the_trainers_win_drive_pose_layers_selection_and_the_chest_box()
    {
        using var h = AppBoot.Start();
        Floor();
        var player = Point(new Vector3(0, 0, 5), "Player");
        var npc = Trainer(Vector3.Zero, BattleMode.GuardedChest);
        var box = SceneObject.Create("Box").Add<ResourceBox>();
        var chest = SceneObject.Create("Chest").Add<GuardedChest>();
        chest.resourceBox = box;
        npc.GuardedChest = chest;
        var monster = Fighter(level: 10);
        // The monster's battle part is switched off first, so finding it still off after
        // State_Battle shows that entering the arena does not start the fight; ActiveBattle does
        // that.
        monster.DeActiveBattle();
        npc.State_GuardedChest_Explore(player, monster);
        var team = Team("oo");

        npc.State_BattleRequest(player);
        Assert.Equal(("BattleRequest", 0f), (PoseOf(npc), Animator(npc).GetFloat("Speed")));

        var battlePoint = Point(new Vector3(4, 0, 4), "BattlePoint");
        npc.State_Battle(battlePoint, player, monster, team);
        Assert.Equal(battlePoint.Position, npc.Xform.Position);
        // Entering battle takes away the trainer's selection and hides the chest box, so neither
        // can be used during the fight.
        Assert.Equal((false, false, false), (npc.Selectable!.IsActive, npc.Selectable.Enabled, box.IsShown));
        // The battle pose plays on layer 1 at full weight, with the world layer 0 turned down to
        // nothing.
        Assert.Equal((0f, 1f, true), (Animator(npc).GetLayerWeight(0), Animator(npc).GetLayerWeight(1), Animator(npc).GetBool("Intro")));
        Assert.Equal((false, false), (npc.npcBattle!.Enabled, monster.MonsterBattleComponent!.Enabled));
        h.Step();
        Assert.Equal(100, team[0].HealthLeft);

        var hits = Record(monster, team);
        npc.ActiveBattle();
        h.Step();
        // Level 10 has the special unlocked, but its cool-down is not over, so the first frame
        // brings the normal attack alone.
        Assert.Equal("N0", string.Join(" ", hits));

        npc.DeActiveBattle();
        npc.State_Win();
        Assert.Equal((false, false, "Win"), (npc.npcBattle.Enabled, monster.MonsterBattleComponent.Enabled, PoseOf(npc)));
    }

    [Theory]
    [InlineData(false, BattleMode.GuardedChest)]
    [InlineData(true, BattleMode.GuardedChest)]
    [InlineData(true, BattleMode.SpecialGuardedChest)]
    public void Back_in_the_world_a_beaten_trainer_is_posed_as_beaten_and_unselectable_beside_its_opened_box(bool beaten, BattleMode mode)
    {
        using var h = AppBoot.Start();
        Floor();
        var npc = Trainer(new Vector3(1, 0, 1), mode);
        var box = SceneObject.Create("Box").Add<ResourceBox>();
        if (mode == BattleMode.GuardedChest) (npc.GuardedChest = SceneObject.Create("Chest").Add<GuardedChest>()).resourceBox = box;
        else (npc.SpecialGuardedChest = SceneObject.Create("Chest").Add<SpecialGuardedChest>()).resourceBox = box;
        var monster = Fighter(level: 10);
        npc.State_GuardedChest_Explore(Point(Vector3.Zero), monster);
        // These are the places to return to. State_Battle moves the trainer to (5, 0, 5), so
        // finding it back at (1, 0, 1) proves that the saved point was used.
        var saved = new CharacterPointModel { CharacterPosition = npc.Xform.Position, MonsterPosition = new Vector3(2, 0, 2) };
        npc.State_Battle(Point(new Vector3(5, 0, 5)), null, monster, Team("o"));
        Assert.False(box.IsShown);

        if (beaten)
        {
            // Damage equal to the hit points left kills exactly. The return to the world then
            // treats the trainer as beaten.
            monster.TakeDamage(monster.HealthLeft);
            npc.State_Lose(0.5f);
            Assert.Equal("", PoseOf(npc));
            // The pose is due after 0.5 s: it is empty right after the call and set at 0.55 s.
            h.RunFor(0.55);
            Assert.Equal("Lose", PoseOf(npc));
        }
        else npc.State_Win();
        npc.State_BackToExploreFromBattle(saved);

        Assert.Equal((new Vector3(1, 0, 1), new Vector3(2, 0, 2)), (npc.Xform.Position, monster.Xform.Position));
        Assert.Equal((!beaten, beaten ? "Lose" : ""), (npc.Selectable!.IsActive, PoseOf(npc)));
        // An unbeaten guard gets its closed box back on show, while a beaten one leaves a box that
        // counts as opened and stays hidden.
        Assert.Equal((!beaten, beaten), (box.IsShown, box.IsOpened));
        Assert.Equal((false, false), (npc.navigation!.Enabled, npc.navigation.IsActive));
    }

    [Fact]
    public void The_lose_pose_without_a_delay_comes_at_once()
    {
        using var h = AppBoot.Start();
        var npc = Trainer(Vector3.Zero);

        npc.State_Lose(0);

        // No frame is stepped, so the pose has to be set within the call itself.
        Assert.Equal("Lose", PoseOf(npc));
    }

    [Fact]
    public void A_far_trainer_keeps_its_pose_until_it_is_near_again()
    {
        using var h = AppBoot.Start();
        var npc = Trainer(Vector3.Zero, BattleMode.Boss);
        var billboard = SceneObject.Create("Billboard", npc.Xform).Add<UiNpcBillboard>();
        npc.billboardUi = billboard;
        Assert.Equal("Boss", PoseOf(npc));

        npc.SetNearPlayer(false);
        // While far away, both the win pose and the switch to battle layers are ignored, and the
        // billboard is hidden.
        npc.State_Win();
        npc.anim!.SetupAsBattle();
        Assert.Equal(("Boss", 1f, false, false), (PoseOf(npc), Animator(npc).GetLayerWeight(0), billboard.Owner.OwnActive, npc.IsNearPlayer));

        npc.SetNearPlayer(true);
        // The pose is asked for again once the trainer is near, and this time it is applied.
        npc.State_Win();
        Assert.Equal(("Win", true), (PoseOf(npc), billboard.Owner.OwnActive));
    }

    [Fact]
    public void The_kind_id_is_the_leading_number_of_the_name_kept_once_found_and_read_again_while_it_is_0()
    {
        using var h = AppBoot.Start();
        var npc = SceneObject.Create("Ranger_1").Add<NpcController>();

        // "Ranger_1" does not begin with a number, so the id is 0, and 0 is not kept. The name is
        // read again until it gives 12, which then outlasts the change to "3_Other".
        Assert.Equal(0, npc.Id);
        npc.Owner.Name = "12_Ranger(Clone)";
        Assert.Equal(12, npc.Id);
        npc.Owner.Name = "3_Other";
        Assert.Equal(12, npc.Id);
    }

    /// <summary>
    /// A boss can be selected from 15 away, the campaign trainer and the chest guard from 7.
    /// </summary>
    [Theory]
    [InlineData(BattleMode.Campaign, 7f)]
    [InlineData(BattleMode.Boss, 15f)]
    [InlineData(BattleMode.GuardedChest, 7f)]
    public void Only_a_boss_is_selectable_from_afar(BattleMode mode, float distance)
    {
        using var h = AppBoot.Start();
        Assert.Equal(distance, Trainer(Vector3.Zero, mode).Selectable!.SelectionDistance);
    }
}
