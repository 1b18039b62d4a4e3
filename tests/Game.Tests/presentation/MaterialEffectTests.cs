/*
 * Checks components that change how things are drawn: scrolling textures, replacing materials and
 * copying a camera's field of view. Each test builds a small scene, steps the host and reads the
 * result from the visual or camera.
 */
using System.Numerics;
using Pivora;
using Platform;
using Platform.Testing;
using static Critterholm.Tests.Presentation.WidgetScene;

namespace Critterholm.Tests.Presentation;

[Collection("Host")]
public class MaterialEffectTests
{
    [Fact]
    public void A_texture_scroll_offsets_only_the_visuals_own_look_by_game_time()
    {
        using var h = new HeadlessHost().Boot();
        var box = Box();
        // Taken before the scroll runs, so the last check looks at the look other visuals could
        // share and not at the box's own one.
        var shared = box.SharedLook!;
        var scroll = box.Owner.Add<MaterialUVOffset>();
        scroll.speedV = 2;

        h.StepFrames(32);

        // After half a second, V is 2 * 0.5 = 1, and U is 0.25 from a default speed of 0.5.
        Assert.Equal(new Vector2(0.25f, 1), box.Look!.TextureOffset);
        Assert.Equal(Vector2.Zero, shared.TextureOffset);
    }

    [Fact]
    public void A_texture_scroll_on_view_runs_only_while_seen()
    {
        using var h = new HeadlessHost().Boot();
        var box = Box();
        box.Xform.Position = new Vector3(0, 0, -50);
        box.Owner.Add<MaterialUVOffsetOnView>();

        h.StepFrames(8);
        Assert.Equal(Vector2.Zero, box.Look!.TextureOffset);
        Camera();
        box.Xform.Position = Vector3.Zero;
        h.Step();

        // The offset comes from the whole game time, not from the time spent in view. It therefore
        // jumps to its place on the first seen frame, and does not begin from one frame's worth.
        Assert.Equal(Clock.Time * 0.5f, box.Look.TextureOffset.X);
    }

    [Fact]
    public void Set_materials_replaces_every_slot_of_every_mesh_below_it()
    {
        using var h = new HeadlessHost().Boot();
        var root = SceneObject.Create("root");
        var first = SceneObject.Create("a", root.Xform).Add<MeshVisual>();
        first.SharedLooks = new[] { new SurfaceLook(), new SurfaceLook() };
        var hidden = SceneObject.Create("b", root.Xform);
        // Inactive on purpose: the setter must reach meshes that are switched off as well.
        hidden.SetOwnActive(false);
        var second = hidden.Add<MeshVisual>();
        second.SharedLook = new SurfaceLook();
        var gold = new SurfaceLook(Rgba.Yellow);
        // The root is off while the setter is added, so its material and start flag are in place
        // before it starts. The step after switching on lets it run.
        root.SetOwnActive(false);
        var setter = root.Add<SetMaterials>();
        setter.material = gold;
        setter.setAtStart = true;
        root.SetOwnActive(true);

        h.Step();

        // The number of slots is kept, so two looks become two references to the same gold one.
        Assert.Equal(new[] { gold, gold }, first.SharedLooks);
        Assert.Equal(new[] { gold }, second.SharedLooks);
    }

    [Fact]
    public void A_fov_sync_copies_the_source_field_of_view()
    {
        using var h = new HeadlessHost().Boot();
        var source = Camera("source");
        source.Fov = 42;
        var destination = Camera("destination");
        var sync = SceneObject.Create("sync").Add<SyncCameraFov>();
        sync.sourceCamera = source;
        sync.destinationCamera = destination;

        h.Step();

        Assert.Equal(42f, destination.Fov);
    }
}
