/*
 * Checks the component that fits the projection to the screen width and the one that turns an
 * object while it is in view. Both do their work in frames, so the tests change the window or the
 * scene, step the host and then read the matrix or the angle.
 */
using System;
using System.Numerics;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Framework;

[Collection("Host")]
public class CameraHelpersTests
{
    [Fact]
    public void The_projection_keeps_its_horizontal_scale_when_the_screen_changes_shape()
    {
        using var h = new HeadlessHost().Boot();
        var cameraObject = SceneObject.Create("camera");
        var camera = cameraObject.Add<ViewCamera>();
        cameraObject.Add<FitToWidthProjection>();
        // The half angle across the width is 60 degrees, which gives a scale of about 0.577.
        float scale = 1f / MathF.Tan(60f * MathF.PI / 180f);

        h.Step();
        Assert.Equal(scale, camera.Projection.M11);
        // The height scale follows the aspect ratio: about 1.026 at 1280 x 720 and 0.325 once the
        // window is 720 x 1280.
        Assert.Equal(scale * 1280f / 720f, camera.Projection.M22, 5);
        Assert.Equal(TransparencyOrder.ByDepthAlongView, camera.TransparencySort);
        h.Window.Resize(720, 1280);
        h.Step();

        Assert.Equal(scale, camera.Projection.M11);
        Assert.Equal(scale * 720f / 1280f, camera.Projection.M22, 5);
    }

    [Fact]
    public void Without_a_camera_the_projection_component_switches_itself_off()
    {
        using var h = new HeadlessHost().Boot();

        var fit = SceneObject.Create("no camera").Add<FitToWidthProjection>();

        // No frame has run yet, so the component must switch off as it is added.
        Assert.False(fit.Enabled);
    }

    [Fact]
    public void The_view_rotator_turns_only_while_a_camera_draws_it()
    {
        using var h = new HeadlessHost().Boot();
        SceneObject.Create("camera").Add<ViewCamera>();
        var spinner = SceneObject.Create("spinner");
        var line = spinner.Add<LineVisual>();
        line.PositionCount = 1;
        line.SetPosition(0, new Vector3(0, 0, 5));
        spinner.Add<OldAutoRotateOnView>().rotation = new Vector3(0, 90, 0);

        h.RunFor(0.5);
        // Moves the line behind the camera, which ends the turning.
        line.SetPosition(0, new Vector3(0, 0, -5));
        h.RunFor(0.5);

        // 90 degrees a second for the visible half second gives 45; turning through both halves
        // would give 90.
        Assert.Equal(45f, spinner.Xform.Euler.Y, 2);
    }
}
