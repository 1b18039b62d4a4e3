/*
 * Checks which visuals a camera takes as visible and when the before-draw hook of their objects
 * runs. A probe trait writes each call to a static list, and camera pre-draw handlers can write to
 * the same list, so its order is the order of events in the frame. The list outlives a test, so
 * each test clears it before creating probed objects and then steps exactly one frame.
 */
using System.Numerics;

namespace Platform.Tests.Render;

[Collection("Host")]
public class VisibilityTests
{
    static readonly List<string> seen = new();

    /// <summary>Notes each OnBeforeDraw as "object/camera".</summary>
    sealed class DrawProbe : Trait
    {
        protected internal override void OnBeforeDraw(ViewCamera cam) => seen.Add($"{Owner.Name}/{cam.Owner.Name}");
    }

    static MeshVisual Probed(string name, Vector3 position)
    {
        var box = RenderScene.Box(name, position);
        box.Owner.Add<DrawProbe>();
        return box;
    }

    [Fact]
    public void Before_draw_runs_once_per_camera_for_each_object_in_view_in_depth_order()
    {
        using var scene = new RenderScene();
        seen.Clear();
        var late = RenderScene.Camera("Late", new Vector3(0, 0, -10));
        var early = RenderScene.Camera("Early", new Vector3(0, 0, -20));
        // Early is created second but has the lower depth, so its coming first shows that depth
        // sets the order, not creation.
        early.Depth = -1;
        early.PreDraw += cam => seen.Add($"pre/{cam.Owner.Name}");
        late.PreDraw += cam => seen.Add($"pre/{cam.Owner.Name}");
        var box = Probed("Box", Vector3.Zero);
        // A second visual on the same object still means one call per camera.
        SceneObject.Create("Part", box.Xform).Add<MeshVisual>().Mesh = Primitives.Sphere();
        box.Owner.Add<LineVisual>();

        scene.Host.Step();

        Assert.Equal(["pre/Early", "Box/Early", "pre/Late", "Box/Late"], seen);
        // Visible counts visuals, not objects: the box mesh, the sphere on the child and the line
        // make 3, though the probe ran once for this camera.
        Assert.Equal(3, late.Visible.Count);
    }

    [Theory]
    [InlineData("behind the camera")]
    [InlineData("outside the field of view")]
    [InlineData("beyond the far plane")]
    [InlineData("on a layer the camera skips")]
    [InlineData("with its visual disabled")]
    public void An_object_the_camera_does_not_see_gets_no_before_draw(string why)
    {
        using var scene = new RenderScene();
        seen.Clear();
        ObjectLayers.Define(5, "Hidden");
        var camera = RenderScene.Camera("Camera", Vector3.Zero);
        camera.Far = 100f;
        // Inverting 1 << 5 sets every layer bit but the fifth, so the camera skips just the layer
        // named above.
        camera.CullMask = new LayerSet(~(1 << 5));
        var box = Probed("Box", new Vector3(0, 0, 10));
        switch (why)
        {
            case "behind the camera": box.Xform.Position = new Vector3(0, 0, -10); break;
            case "outside the field of view": box.Xform.Position = new Vector3(30, 0, 10); break;
            // The unit box reaches 0.5 towards the camera, so its near face is at 100.5, wholly
            // past the far plane at 100.
            case "beyond the far plane": box.Xform.Position = new Vector3(0, 0, 101); break;
            case "on a layer the camera skips": box.Owner.Layer = 5; break;
            case "with its visual disabled": box.Enabled = false; break;
        }
        // A plainly visible object shows that the camera did draw, so the missing entry for the
        // box is due to the case under test.
        var control = Probed("Control", new Vector3(0, 0, 10));

        scene.Host.Step();

        Assert.Equal(["Control/Camera"], seen);
        Assert.DoesNotContain(box, camera.Visible);
        Assert.Contains(control, camera.Visible);
    }

    [Fact]
    public void A_box_reaching_into_the_view_from_outside_is_seen()
    {
        using var scene = new RenderScene();
        seen.Clear();
        RenderScene.Camera("Camera", Vector3.Zero);
        // Scaled to 20 wide, the box spans x = 2 to 22 at depth 10. Its near end is in view while
        // its centre is not, so testing the centre alone would miss it.
        var wide = Probed("Wide", new Vector3(12, 0, 10));
        wide.Xform.LocalScale = new Vector3(20, 1, 1);

        scene.Host.Step();

        Assert.Equal(["Wide/Camera"], seen);
    }
}
