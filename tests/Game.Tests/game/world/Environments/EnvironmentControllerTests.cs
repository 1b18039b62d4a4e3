/*
 * Checks how the environment controller chooses, unlocks and counts environments, and what its
 * start does to the nav mesh colliders. Each test adds environments to the inactive fixture,
 * writes the profile's records and then calls Start, because the controller reads both during its
 * start calls. Afterwards the static Profile is compared with the controller's own view, including
 * the current music clip.
 */
using System.Linq;
using Vel;

namespace Critterholm.Tests.World.Environments;

[Collection("Host")]
public class EnvironmentControllerTests
{
    // The scene: tutorial 0, tutorial 9, main 1, main 2.
    [Theory]
    [InlineData(new int[0], -1, 0, new[] { 0 })]
    [InlineData(new[] { 0, 9 }, 0, 9, new[] { 0, 9 })]
    [InlineData(new[] { 0 }, 5, 0, new[] { 0 })]
    [InlineData(new[] { 1 }, -1, 1, new[] { 1 })]
    [InlineData(new[] { 0, 1, 2 }, 2, 2, new[] { 0, 1, 2 })]
    [InlineData(new[] { 0, 1 }, 0, 0, new[] { 0, 1 })]
    [InlineData(new[] { 0, 1 }, 7, 1, new[] { 0, 1 })]
    [InlineData(new[] { 0, 2 }, 9, 9, new[] { 0, 2 })]
    public void LoadCurrentEnvId_keeps_a_known_id_outside_the_tutorial_and_plays_the_current_music(int[] unlocked, int stored, int current, int[] records)
    {
        using var world = new EnvironmentFixture();
        world.Add(0, tutorial: true);
        world.Add(9, tutorial: true);
        world.Add(1);
        world.Add(2);
        EnvironmentFixture.Unlocked(unlocked);
        Profile.LastUsedEnvironmentId = stored;

        var controller = world.Start();

        Assert.Equal(current, controller.CurrentEnvironment!.Id);
        Assert.Equal(records, Profile.EnvironmentModels.Select(m => m.id).OrderBy(id => id));
        // Tutorial 9 has the music of environment 0; the others here use their own number.
        Assert.Equal("env" + (current == 9 ? 0 : current) + "_music", EnvironmentFixture.Music());
        Assert.Equal(!records.Any(id => id is 1 or 2), controller.IsTutorial);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Each_environment_plays_its_own_music(int id)
    {
        using var world = new EnvironmentFixture();
        world.Add(0, tutorial: true);
        // Environment 0 is already there, so the row for 0 adds 1 instead of a duplicate id.
        world.Add(id == 0 ? 1 : id);
        var controller = world.Start();

        controller.SetCurrentEnvironment(id);

        Assert.Equal("env" + id + "_music", EnvironmentFixture.Music());
    }

    [Fact]
    public void Unlocking_records_once_switches_the_features_of_its_id_on_and_opens_its_gate()
    {
        using var world = new EnvironmentFixture();
        world.Add(0, tutorial: true);
        var forest = world.Add(1);
        var town = world.Add(2);
        var controller = world.Start();
        Assert.True(forest.environmentGate!.IsLocked);
        Assert.False(Profile.IsShopActivated);

        controller.UnlockEnvironment(1);
        // The repeated call must not add a second record for 1, as the id list below shows.
        controller.UnlockEnvironment(1);
        Assert.False(Profile.IsShopActivated);
        // The shop stays off after environment 1; it takes 2 to switch on all four features
        // checked below.
        controller.UnlockEnvironment(2);

        Assert.Equal(new[] { 0, 1, 2 }, Profile.EnvironmentModels.Select(m => m.id));
        Assert.False(forest.environmentGate.IsLocked);
        Assert.False(controller.IsTutorial);
        Assert.True(Profile.IsShopActivated && Profile.IsDeckActivated && Profile.IsDailyRewardActivated && Profile.IsDailyChallengeActivated);
        Assert.Equal(new[] { forest, town }, controller.UnlockedMainEnvironments);
    }

    [Fact]
    public void Counts_take_opponents_from_unlocked_main_environments_and_chests_from_every_unlocked_one()
    {
        using var world = new EnvironmentFixture();
        var tutorial = world.Add(0, tutorial: true);
        var forest = world.Add(1);
        var town = world.Add(2);
        // All three environments get one opponent slot and one chest, so the totals tell how many
        // environments were counted. With 0 and 1 unlocked, that is one for opponents (the forest)
        // and two for chests (tutorial and forest).
        foreach (var e in new[] { tutorial, forest, town })
        {
            e.randomOpponentSlots.Add(new OpponentSlotModel { race = MonsterRace.Leaf, slot = 1 });
            var section = Platform.SceneObject.Create("Explore", e.Xform).Add<ExploreSection>();
            section.guardedChestParent = Platform.SceneObject.Create("Chests", section.Xform).Xform;
            Platform.SceneObject.Create("Chest", section.guardedChestParent).Add<GuardedChest>();
        }
        EnvironmentFixture.Unlocked(0, 1);

        var controller = world.Start();

        Assert.Equal((1, 2), (controller.OpponentTotalCount, controller.GuardedChestCount));
    }

    [Fact]
    public void The_bake_leaves_every_mesh_collider_as_convex_as_it_was()
    {
        using var world = new EnvironmentFixture();
        world.Add(0, tutorial: true);
        // One collider of each kind, so a bake that left every flag on or every flag off would be
        // noticed.
        var flags = new[] { false, true };
        var shapes = flags.Select(convex =>
        {
            var shape = Platform.SceneObject.Create("Ramp", world.Controller.Xform).Add<Platform.MeshShape>();
            shape.Mesh = RampMesh.Wedge;
            shape.Convex = convex;
            return shape;
        }).ToList();

        world.Start();

        Assert.Equal(flags, shapes.Select(s => s.Convex));
        // A hit on the floor away from the origin shows that the start really produced a nav mesh,
        // so the unchanged flags are not due to a skipped bake.
        Assert.True(Platform.NavQuery.Sample(new System.Numerics.Vector3(5, 0, 5), 0.5f, out _));
    }
}
