/*
 * Checks the camera's conversions between world, viewport and screen, its projection override and
 * the choice of the main camera. Each test opens a RenderScene, places cameras in it and compares
 * results with points that can be worked out by hand; the expected values rest on a screen of 800
 * by 600. Screen points carry the distance ahead of the camera in Z, and that is what lets them be
 * turned back into world points.
 */
using System.Numerics;

namespace Platform.Tests.Render;

[Collection("Host")]
public class CameraProjectionTests
{
    const float Tolerance = 1e-3f;

    static void Near(Vector3 expected, Vector3 actual, float tolerance = Tolerance) =>
        Assert.True(Vector3.Distance(expected, actual) < tolerance, $"expected {expected}, got {actual}");

    /// <summary>
    /// Covers both projections, with and without rotation, and viewports that fill only part of the
    /// width, where a forgotten offset or scale would show.
    /// </summary>
    public static TheoryData<bool, float, float, float, float> Cameras => new()
    {
        // orthographic, yaw, pitch, viewport x, viewport width
        { false, 0f, 0f, 0f, 1f },
        { false, 35f, -20f, 0f, 1f },
        { false, -120f, 45f, 0.25f, 0.5f },
        { true, 0f, 0f, 0f, 1f },
        { true, 70f, 30f, 0.5f, 0.5f },
    };

    [Theory]
    [MemberData(nameof(Cameras))]
    public void World_to_screen_and_back_and_the_screen_ray_meet_the_same_point(bool orthographic, float yaw, float pitch,
        float viewportX, float viewportWidth)
    {
        using var scene = new RenderScene();
        var camera = RenderScene.Camera("Camera", new Vector3(1, 2, -3));
        camera.Xform.Euler = new Vector3(pitch, yaw, 0);
        camera.Orthographic = orthographic;
        camera.Viewport = new Rect2(viewportX, 0.1f, viewportWidth, 0.8f);
        // Built from the camera's own axes, 7 ahead, 1.5 right and 0.75 down, so the point stays
        // in view and at a known depth however the camera is turned.
        var world = camera.Xform.Position + camera.Xform.Forward * 7f + camera.Xform.Right * 1.5f - camera.Xform.Up * 0.75f;

        var screen = camera.WorldToScreen(world);
        // Z is the distance along the camera's forward axis in world units, not a depth squeezed
        // into 0 to 1.
        Assert.Equal(7f, screen.Z, 3);
        Assert.True(camera.PixelRect.Contains(new Vector2(screen.X, screen.Y)));
        Near(world, camera.ScreenToWorld(screen));

        var (origin, direction) = camera.ScreenRay(new Vector2(screen.X, screen.Y));
        Assert.Equal(1f, direction.Length(), 4);
        // The direction has length 1, so the dot product is the distance along the ray to the
        // point nearest the world point. If the ray passes through that point, the two coincide.
        var closest = origin + direction * Vector3.Dot(world - origin, direction);
        Near(world, closest);
        // The ray starts on the near plane, not at the camera itself, in both projections.
        Assert.Equal(camera.Near, Vector3.Dot(origin - camera.Xform.Position, camera.Xform.Forward), 3);
    }

    [Fact]
    public void Screen_pixels_count_from_the_bottom_left_and_the_field_of_view_spans_the_height()
    {
        using var scene = new RenderScene();
        var camera = RenderScene.Camera("Camera", Vector3.Zero);
        camera.Fov = 90f;
        float aspect = RenderScene.Width / (float)RenderScene.Height;

        Near(new Vector3(400, 300, 10), camera.WorldToScreen(new Vector3(0, 0, 10)));
        // At 90 degrees the top edge is as far up as the point is ahead.
        Near(new Vector3(400, 600, 10), camera.WorldToScreen(new Vector3(0, 10, 10)));
        // The half-width at depth 10 is 10 × 800 / 600 ≈ 13.33, so this point falls on the right
        // edge.
        Near(new Vector3(800, 300, 10), camera.WorldToScreen(new Vector3(10 * aspect, 0, 10)));
        Near(new Vector3(0.5f, 1f, 10), camera.WorldToViewport(new Vector3(0, 10, 10)));
    }

    [Fact]
    public void Orthographic_size_is_half_the_view_height_and_the_aspect_follows_the_target()
    {
        using var scene = new RenderScene();
        var camera = RenderScene.Camera("Camera", Vector3.Zero);
        camera.Orthographic = true;
        camera.OrthoSize = 2f;
        camera.Target = new RenderTarget(200, 100);

        Assert.Equal(2f, camera.Aspect);
        // A half-height of 2 and an aspect of 2 give a half-width of 4. So (0, 2) lands on the top
        // edge and (4, 0) on the right edge, and the depths of 3 and 30 do not shift them.
        Near(new Vector3(100, 100, 3), camera.WorldToScreen(new Vector3(0, 2, 3)));
        Near(new Vector3(200, 50, 30), camera.WorldToScreen(new Vector3(4, 0, 30)));
    }

    [Fact]
    public void A_projection_override_replaces_the_built_projection_until_reset()
    {
        using var scene = new RenderScene();
        var camera = RenderScene.Camera("Camera", Vector3.Zero);
        var built = camera.Projection;
        // System.Numerics multiplies row vectors, so a matrix on the right acts last: the scale
        // doubles the projected X and Y and leaves depth alone.
        var zoomed = built * Matrix4x4.CreateScale(2f, 2f, 1f);

        camera.ProjectionOverride = zoomed;
        Assert.Equal(zoomed, camera.Projection);
        var point = new Vector3(1, 1, 10);
        var centre = new Vector2(400, 300);
        // Measured from the screen centre, because the zoom doubles distances from there and not
        // from the bottom-left corner.
        var zoomedOffset = new Vector2(camera.WorldToScreen(point).X, camera.WorldToScreen(point).Y) - centre;
        // The way back must use the override too, or the point would return at twice its offset.
        Near(point, camera.ScreenToWorld(camera.WorldToScreen(point)));

        camera.ResetProjection();
        Assert.Equal(built, camera.Projection);
        var offset = new Vector2(camera.WorldToScreen(point).X, camera.WorldToScreen(point).Y) - centre;
        Assert.Equal(2f * offset.X, zoomedOffset.X, 2);
        Assert.Equal(2f * offset.Y, zoomedOffset.Y, 2);
    }

    [Fact]
    public void Main_is_the_first_live_camera_marked_main()
    {
        using var scene = new RenderScene();
        // Created first but not marked, so creation order alone must not make it the main camera.
        var side = RenderScene.Camera("Side", Vector3.Zero);
        var first = RenderScene.Camera("First", Vector3.Zero);
        var second = RenderScene.Camera("Second", Vector3.Zero);
        first.IsMain = second.IsMain = true;

        Assert.Same(first, ViewCamera.Main);
        // The two marked cameras are ruled out in different ways, one through its object and one
        // through its own switch; both must count as not live.
        first.Owner.SetOwnActive(false);
        Assert.Same(second, ViewCamera.Main);
        second.Enabled = false;
        Assert.Null(ViewCamera.Main);
        Assert.False(side.IsMain);
    }
}
