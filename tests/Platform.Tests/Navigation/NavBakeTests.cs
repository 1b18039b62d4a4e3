/*
 * Checks which cells a bake marks walkable and at what height, and when the grid is empty. Tests
 * place shapes in a NavWorld, bake them and read the grid directly or through NavQuery. NavQuery
 * is static and answers from the current grid, so these tests depend on the world they have just
 * built. Heights are read at single points, with NaN standing for a cell without walkable floor.
 */
using System.Numerics;

namespace Platform.Tests.Navigation;

/// <summary>
/// xUnit runs classes of one collection one after another, which keeps tests that share the static
/// grid and scenes from disturbing each other.
/// </summary>
[Collection("Host")]
public class NavBakeTests
{
    [Theory]
    [InlineData(0f, -3f, 0f)] // open floor
    [InlineData(1.3f, 3f, 0f)] // 0.7 m from the block's side
    [InlineData(1.85f, 3f, float.NaN)] // 0.15 m from it: within the agent radius
    [InlineData(3f, 3f, 2f)] // the block's top, an island
    [InlineData(-3f, 3f, 1.2f)] // the low slab leaves no head room below: its top counts
    [InlineData(-3f, -3f, 0f)] // the high slab leaves head room: the ground counts
    [InlineData(5.9f, 0f, float.NaN)] // the floor's rim
    public void Each_cell_keeps_the_lowest_floor_the_agent_fits_on(float x, float z, float height)
    {
        using var world = new NavWorld();
        world.Block("Block", 3, 3, new Vector3(2, 2, 2));
        // This slab spans y = 1.0 to 1.2 and the next one 2.5 to 2.7. The agent must therefore fit
        // under 2.5 m but not under 1.0 m for the rows to hold.
        world.Box("Low slab", new Vector3(-3, 1.1f, 3), new Vector3(2, 0.2f, 2));
        world.Box("High slab", new Vector3(-3, 2.6f, -3), new Vector3(2, 0.2f, 2));

        var grid = world.Bake();

        float actual = NavWorld.HeightAt(grid, x, z);
        if (float.IsNaN(height)) Assert.True(float.IsNaN(actual), $"walkable at {actual}");
        else Assert.Equal(height, actual, 3);
    }

    [Theory]
    [InlineData(0.3f, NavRouteStatus.Complete)]
    [InlineData(0.5f, NavRouteStatus.Partial)]
    public void A_step_is_climbed_only_up_to_the_step_height(float rise, NavRouteStatus status)
    {
        using var world = new NavWorld();
        // Its front edge lies on a cell line.
        world.Block("Step", 0, 3, new Vector3(6, rise, 3));
        var grid = world.Bake();
        var route = new NavRoute();

        NavQuery.FindRoute(new Vector3(0, 0, -3), new Vector3(0, rise, 3), route);

        // The top is walkable by itself in both rows, so a partial route can come only from the
        // climb.
        Assert.Equal(rise, NavWorld.HeightAt(grid, 0, 3), 3);
        Assert.Equal(status, route.Status);
    }

    [Theory]
    [InlineData(30f, true)]
    [InlineData(60f, false)]
    public void A_ramp_is_walkable_within_the_slope_limit(float degrees, bool walkable)
    {
        using var world = new NavWorld();
        // At 30 degrees the rise is about 1.73 m, so a quarter of the way up the surface lies at
        // about 0.43 m. At 60 degrees it is about 5.2 m, with 1.3 m at the same point.
        float run = 3f, rise = run * MathF.Tan(degrees * MathF.PI / 180f);
        world.Ramp(-1.5f, -1.5f, 3f, run, rise);

        var grid = world.Bake();

        // A cell centre 0.75 m up the run, where even the steep ramp leaves no head room below it.
        float height = NavWorld.HeightAt(grid, 0.15f, -0.75f);
        if (walkable) Assert.Equal(0.75f * rise / run, height, 3);
        else Assert.True(float.IsNaN(height), $"walkable at {height}");
    }

    [Fact]
    public void A_bake_with_no_solid_geometry_gives_an_empty_grid()
    {
        using var world = new NavWorld(floorSize: 0f);
        ObjectLayers.Define(8, "Props");
        // The four boxes fill the same space and each is left out for one reason: trigger,
        // disabled, inactive object, or a layer outside SourceLayers.
        world.Box("Trigger", Vector3.Zero, new Vector3(10, 1, 10)).IsTrigger = true;
        world.Box("Disabled", Vector3.Zero, new Vector3(10, 1, 10)).Enabled = false;
        world.Box("Inactive", Vector3.Zero, new Vector3(10, 1, 10)).Owner.SetOwnActive(false);
        world.Box("Other layer", Vector3.Zero, new Vector3(10, 1, 10)).Owner.Layer = 8;
        world.Baker.SourceLayers = new LayerSet(1);
        // The boxes' tops lie at y = 0.5, so if one of them were baked by mistake the agent would
        // stand on it and be on the grid.
        var agent = NavWorld.Agent(new Vector3(0, 0.5f, 0));

        var grid = world.Bake();
        agent.SetDestination(new Vector3(3, 0.5f, 3));
        world.Host.RunFor(1);

        Assert.True(grid.IsEmpty);
        Assert.False(NavQuery.Sample(Vector3.Zero, 100f, out _));
        Assert.False(agent.IsOnGrid);
        Assert.False(agent.HasRoute);
        Assert.Equal(new Vector3(0, 0.5f, 0), agent.Xform.Position);
    }

    [Fact]
    public void Loading_another_scene_takes_the_baked_grid_with_its_world()
    {
        using var world = new NavWorld();
        world.Bake();
        Scenes.Register("Elsewhere", static () => { });

        Scenes.Load("Elsewhere");
        // The grid is checked only after a step, which gives the requested scene change the chance
        // to take place.
        world.Host.Step();

        Assert.True(NavQuery.Grid.IsEmpty);
        Assert.False(NavQuery.Sample(Vector3.Zero, 1f, out _));
    }

    [Fact]
    public void A_mirrored_mesh_still_faces_up()
    {
        using var world = new NavWorld(floorSize: 0f);
        var ramp = world.Ramp(-3, -3, 6, 6, 0.5f);
        // A negative scale on one axis reverses the winding of the triangles, so a one-sided face
        // would seem to look down unless the bake allows for it. The ramp is centred on x = 0 and
        // still covers the same area, and there is no floor that could make the cell walkable
        // instead.
        ramp.Xform.LocalScale = new Vector3(-1, 1, 1);

        var grid = world.Bake();

        Assert.True(NavWorld.WalkableAt(grid, 0, 0));
    }
}
