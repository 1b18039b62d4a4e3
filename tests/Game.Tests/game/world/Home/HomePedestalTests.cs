/*
 * Checks how the home pedestals mirror the profile's monsters: what they display, how hatch,
 * evolve and rescue countdowns run, and how a pedestal is lifted for the preview. Tests write
 * entries with Own before they call Home, because building the home area already sets the
 * pedestals up from the profile. Countdown tests boot two hosts on one folder, the second at a
 * later wall time, to act out a restart. Where a test goes on to inspect the swapped monster, it
 * writes the result of Hatch or Evolve to the profile itself.
 */
using System.Numerics;
using Critterholm.Tests.Framework;
using Tessark;
using Vel;
using static Critterholm.Tests.World.HomeFixture;

namespace Critterholm.Tests.World;

[Collection("Host")]
public class HomePedestalTests
{
    /// <summary>
    /// Stage -1 means the profile has no entry for the type, 0 an egg, and 1 or more a hatched
    /// monster.
    /// </summary>
    [Theory]
    [InlineData(-1, false, false, false)]
    [InlineData(0, false, true, false)]
    [InlineData(1, false, false, true)]
    [InlineData(2, true, false, true)]
    public void A_pedestal_shows_nothing_its_egg_or_its_one_monster_alive_or_dead_as_the_profile_holds_the_type(int stage, bool dead,
        bool eggShown, bool hatchedShown)
    {
        using var h = Boot();
        if (stage >= 0) Own(5, stage, dead);
        var home = Home();
        // Home has already set the pedestals up once, so the single monster counted below also
        // shows that a second pass adds no duplicate.
        home.SetupStages();

        var pedestal = home.GetStageByMonsterType(5)!;
        Assert.Equal(eggShown, pedestal.eggRef!.OwnActive);
        Assert.Equal(eggShown, pedestal.egg!.Owner.OwnActive);
        Assert.Equal(hatchedShown, pedestal.hatchedRef!.OwnActive);
        var monsters = MonstersOn(pedestal);
        Assert.Equal(hatchedShown ? 1 : 0, monsters.Count);
        if (!hatchedShown) return;
        Assert.Same(monsters[0], pedestal.MonsterInstance);
        Assert.Equal($"5_{stage}", pedestal.MonsterInstance!.Id);
        Assert.Equal(dead, pedestal.MonsterInstance.IsDead);
        Assert.Same(pedestal.spawnPoint!.Xform, pedestal.MonsterInstance.Xform.Parent);
    }

    [Fact]
    public void A_pedestal_follows_a_profile_entry_replaced_after_its_first_set_up()
    {
        using var h = Boot();
        Own(7, 0);
        var pedestal = Home().GetStageByMonsterType(7)!;
        Assert.True(pedestal.egg!.Owner.OwnActive);

        // A reloaded profile holds new entries.
        Profile.Monsters.Clear();
        // This is a new entry object, not a change to the old one: a pedestal that held on to its
        // first entry would still show the egg.
        Own(7, 1);
        pedestal.Setup();

        Assert.True(pedestal.hatchedRef!.OwnActive);
        Assert.Equal("7_1", pedestal.MonsterInstance!.Id);
    }

    [Fact]
    public void Setting_the_pedestals_up_again_leaves_a_monster_that_left_its_pedestal_where_it_is()
    {
        using var h = Boot();
        Own(6, 1);
        var home = Home();
        var follower = home.GetStageByMonsterType(6)!.MonsterInstance!;
        // Under another parent the monster counts as away from home. The second set-up must
        // neither pull it back nor put another in its place.
        follower.Xform.SetParent(Platform.SceneObject.Create("Follow point").Xform);
        follower.Xform.Position = new Vector3(30, 0, 30);

        home.SetupStages();

        Assert.Equal(new Vector3(30, 0, 30), follower.Xform.Position);
        Assert.Equal("Follow point", follower.Xform.Parent!.Owner.Name);
        Assert.Same(follower, home.GetStageByMonsterType(6)!.MonsterInstance);
    }

    /// <summary>
    /// The hatch lasts 300 seconds, so 100 seconds closed leave 200, while 400 stop at 0 instead of
    /// going on to -100.
    /// </summary>
    [Theory]
    [InlineData(100, 200)]
    [InlineData(400, 0)]
    public void A_hatch_counts_on_while_the_game_is_closed_and_the_opened_egg_leaves_the_monster_on_its_pedestal(int closedSeconds,
        int remaining)
    {
        using var root = new TempRoot();
        // The profile is saved before this block disposes the first host, and the second host then
        // boots from the same folder.
        using (Boot(root.Path, Start))
        {
            Own(5, 0);
            var first = Home().GetStageByMonsterType(5)!;
            first.StartEvolving(300);
            Assert.Equal(300, first.EvolveRemainSeconds);
            Profile.Save();
        }

        using var h = Boot(root.Path, Start.AddSeconds(closedSeconds));
        var pedestal = Home().GetStageByMonsterType(5)!;
        Assert.True(pedestal.IsEgg);
        // A countdown that has run out does not open the egg: even with 0 seconds left the
        // pedestal holds an egg and counts as evolving until Hatch is called.
        Assert.True(pedestal.IsEvolving);
        Assert.Equal(remaining, pedestal.EvolveRemainSeconds);

        var hatched = pedestal.Hatch()!;
        Profile.Monster.UpdateMonsterProfileByTypeAsHatched(hatched);
        Assert.False(pedestal.IsEvolving);
        // -1 stands for no countdown, as against 0 for one that has run out.
        Assert.Equal(-1, pedestal.EvolveRemainSeconds);
        h.RunFor(2.2);

        Assert.Same(hatched, pedestal.MonsterInstance);
        Assert.Equal("5_1", hatched.Id);
        // It stands where the pedestal places the monsters it sets up itself.
        Assert.Same(pedestal.spawnPoint!.Xform, hatched.Xform.Parent);
        Assert.True(hatched.Owner.IsLive);
        Assert.True(pedestal.hatchedRef!.OwnActive);
        Assert.False(pedestal.egg!.Owner.OwnActive);
    }

    [Fact]
    public void Type_0_s_rescue_and_evolve_countdowns_share_an_id_yet_survive_a_restart_and_each_other()
    {
        using var root = new TempRoot();
        using (Boot(root.Path, Start))
        {
            Own(0, 1, dead: true);
            var first = Home().GetStageByMonsterType(0)!;
            Assert.Equal(first.EvolveTimerId, first.RescueTimerId);
            first.StartEvolving(100);
            first.StartRescuing(200);
            Profile.Save();
        }

        using var h = Boot(root.Path, Start.AddSeconds(50));
        var pedestal = Home().GetStageByMonsterType(0)!;
        // After 50 seconds closed, 100 becomes 50 and 200 becomes 150. One countdown overwriting
        // the other under the shared id would give a wrong pair.
        Assert.Equal((50, 150), (pedestal.EvolveRemainSeconds, pedestal.RescueRemainSeconds));

        // Ending the rescue must leave the evolve countdown alone although the ids are equal.
        pedestal.Rescue();
        Assert.False(pedestal.IsRescuing);
        Assert.Equal(50, pedestal.EvolveRemainSeconds);

        pedestal.StartRescuing(30);
        // Evolve does not wait for its countdown, which still has 50 seconds to go. The new
        // 30-second rescue has to outlive it, the reverse of the check above.
        Assert.NotNull(pedestal.Evolve());
        Assert.False(pedestal.IsEvolving);
        Assert.Equal(30, pedestal.RescueRemainSeconds);
    }

    [Fact]
    public void An_evolved_monster_replaces_the_old_one_on_the_pedestal()
    {
        using var h = Boot();
        Own(2, 1, power: 10);
        var pedestal = Home().GetStageByMonsterType(2)!;
        var old = pedestal.MonsterInstance!;
        pedestal.StartEvolving(0);

        var evolved = pedestal.Evolve()!;
        Profile.Monster.UpdateMonsterProfileByTypeAsHatched(evolved);
        Assert.False(pedestal.IsEvolving);
        h.RunFor(2.5);

        Assert.Equal("2_2", evolved.Id);
        Assert.Same(evolved, pedestal.MonsterInstance);
        // MonstersOn leaves out monsters that are about to be destroyed, so the old one may still
        // be going, but the evolved one must be the only one staying.
        Assert.Same(evolved, Assert.Single(MonstersOn(pedestal)));
        Assert.True(Platform.Scenes.IsGone(old) || old.Owner.IsDestroyPending);
    }

    /// <summary>
    /// Types 0, 4, 8 and 12 are of four different races, while 0 and 1 share one. In the last row a
    /// shared race must be found among three types listed out of order.
    /// </summary>
    [Theory]
    [InlineData(new int[0], false)]
    [InlineData(new[] { 0, 4, 8, 12 }, false)]
    [InlineData(new[] { 0, 1 }, true)]
    [InlineData(new[] { 5, 15, 6 }, true)]
    public void Two_owned_types_of_one_race_count_whether_egg_or_hatched(int[] types, bool expected)
    {
        using var h = Boot();
        // Stages alternate between 0 and 1, so for types 0 and 1 the first is an egg and the
        // second is hatched, and the pair still counts.
        for (int i = 0; i < types.Length; i++) Own(types[i], i % 2);
        var home = Home();

        Assert.Equal(types.Length, home.AvailableMonsters.Count);
        Assert.Equal(expected, home.HasTowMonsterInOneRace);
    }

    [Fact]
    public void A_lifted_pedestal_stands_at_the_preview_point_shifted_and_scaled_for_its_monster_and_goes_back_home()
    {
        using var h = Boot();
        Own(9, 1);
        var home = Home();
        var rig = HomeArea.BuildPreviewRig(null, new Vector3(0, -100, 0));
        h.Step();
        var pedestal = home.GetStageByMonsterType(9)!;
        var look = pedestal.MonsterInstance!.UiConfig!;
        // Set by the test to known values, so the expected shift and scale do not depend on the
        // monster's own configuration.
        look.homePopupPositionOffset = new Vector3(0, 0.5f, 0.25f);
        look.homePopupScale = new Vector3(2);

        HomeStagePreviewCamera.Select(pedestal);

        Assert.Same(rig.monsterPoint, pedestal.Xform.Parent);
        Assert.Equal(Vector3.Zero, pedestal.Xform.LocalPosition);
        // The offset is added to the rig's base position, so a preview does not build on the shift
        // of an earlier one.
        Assert.Equal(rig.primaryPos + look.homePopupPositionOffset, rig.monsterPoint!.LocalPosition);
        Assert.Equal(new Vector3(2), rig.monsterPoint.LocalScale);
        Assert.True(rig.previewCamera!.Enabled);

        HomeStagePreviewCamera.Deselect(pedestal);

        Assert.Same(home.Xform, pedestal.Xform.Parent);
        // The position is compared with a small tolerance for rounding, while rotation and scale
        // must return to exactly identity and one.
        Assert.True(Vector3.Distance(pedestal.initialPosition, pedestal.Xform.Position) < 1e-4f);
        Assert.Equal(Quaternion.Identity, pedestal.Xform.LocalRotation);
        Assert.Equal(Vector3.One, pedestal.Xform.LocalScale);
        Assert.False(rig.previewCamera.Enabled);
    }
}
