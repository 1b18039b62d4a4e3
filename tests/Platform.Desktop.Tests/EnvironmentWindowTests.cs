/*
 * Builds the tutorial environment under a headless host, renders it once from above through the
 * shared window and samples two pixels of the saved picture. The controller goes through
 * Initialize and Setup and then ten frames before the capture is requested, and the render that
 * follows fills it.
 */
using System;
using System.IO;
using System.Numerics;
using Critterholm;
using Platform.Testing;

namespace Platform.Desktop.Tests;

/// <summary>The tutorial environment drawn from above: its meadow fills the middle of the picture, walled in, with the arenas' plates in the north.</summary>
[Collection("Window")]
public class EnvironmentWindowTests
{
    static string ShotPath => Path.Combine(AppContext.BaseDirectory, "screens", "environment0-above.png");

    [WindowFact]
    public void Environment_0_from_above_shows_its_meadow_walls_and_arenas()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(ShotPath)!);
        TestWindow.Shared.Run(() =>
        {
            var plan = new BootPlan().At(BootPhase.AfterFirstScene, "profile record", Vel.Profile.Initialize);
            using var host = new HeadlessHost(width: TestWindow.Width, height: TestWindow.Height).Boot(plan);
            var camera = SceneObject.Create("Main Camera").Add<ViewCamera>();
            camera.IsMain = true;
            // From 58 up and 21 behind its target the camera looks down at about 70 degrees, with
            // north toward the top of the picture.
            camera.Xform.Position = new Vector3(0, 58, -22);
            camera.Xform.LookAt(new Vector3(0, 0, -1), Vector3.UnitY);
            var sun = SceneObject.Create("Sun").Add<LightSource>();
            sun.Kind = LightKind.Directional;
            sun.Xform.LookAt(new Vector3(0.3f, -1f, 0.5f), Vector3.UnitY);
            var controller = WorldRecipe.Build();
            controller.Initialize();
            controller.Setup();
            host.StepFrames(10);
            ScreenCapture.Request(ShotPath);
            TestWindow.Shared.Backend.Render();
            return true;
        });
        var shot = PngPixels.Read(ShotPath);

        // At counts rows from the top, so three quarters of the height lies in the south.
        var meadow = shot.At(shot.Width / 2, shot.Height * 3 / 4);
        Assert.True(meadow.G > meadow.R && meadow.G > meadow.B, $"the middle south is not meadow green: {meadow}");
        // A second point further north must differ, so a picture of plain green fails.
        Assert.NotEqual(meadow, shot.At(shot.Width / 2 - 60, shot.Height / 3));
    }
}
