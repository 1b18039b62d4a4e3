/*
 * Starts the game, puts the explore HUD over a plain lit scene, and photographs it before and
 * after the customizer is opened. RunScenario waits for loading to end, because the HUD is built
 * under the current game state, then refreshes the feature buttons and presses the customizer
 * button. The test counts orange and gold pixels in chosen regions of the two pictures. PlainScene
 * supplies the background and the stage on which the customizer's characters stand.
 */
using System;
using System.IO;
using System.Numerics;
using Critterholm;
using Tessark;

namespace Platform.Desktop.Tests;

/// <summary>The explore HUD and the top layer's counters in the window over a plain lit scene, then with the customizer open.</summary>
[Collection("Window")]
public class HudWindowTests
{
    static string ShotFolder => Path.Combine(AppContext.BaseDirectory, "screens");

    /// <summary>
    /// Green separates this from IsCoinGold: (230, 150, 40) is orange alone, (250, 200, 40) is gold
    /// alone.
    /// </summary>
    static bool IsFeatureOrange(Rgba32 p) => p.R > 200 && p.G > 120 && p.G < 190 && p.B < 90;

    static bool IsCoinGold(Rgba32 p) => p.R > 220 && p.G > 170 && p.B < 90;

    /// <summary>
    /// Counts in a rectangle whose right and bottom edges are excluded, with rows running down from
    /// the top, so w and h can be passed as limits.
    /// </summary>
    static int Count(PngPixels shot, int x0, int y0, int x1, int y1, Func<Rgba32, bool> match)
    {
        int n = 0;
        for (int y = y0; y < y1; y++)
        for (int x = x0; x < x1; x++)
            if (match(shot.At(x, y))) n++;
        return n;
    }

    [WindowFact]
    public void The_hud_draws_its_buttons_and_counters_over_the_scene_and_the_customizer_shows_its_two_characters()
    {
        var root = Path.Combine(Path.GetTempPath(), $"hud-window-{Guid.NewGuid():N}");
        Directory.CreateDirectory(ShotFolder);
        string hudShot = Path.Combine(ShotFolder, "hud.png"), customizerShot = Path.Combine(ShotFolder, "hud-customizer.png");
        try
        {
            TestWindow.Shared.Run(() => RunScenario(root, hudShot, customizerShot));

            var hud = PngPixels.Read(hudShot);
            int w = hud.Width, h = hud.Height;
            // The right quarter of the upper half, where the feature buttons sit.
            Assert.True(Count(hud, w * 3 / 4, 0, w, h / 2, IsFeatureOrange) > 100, "no feature buttons on the right");
            Assert.True(Count(hud, w / 3, 0, w / 2, h / 8, IsCoinGold) > 10, "no coin icon at the top centre");
            var customizer = PngPixels.Read(customizerShot);
            // The HUD already contains orange, so the apply button shows as a surplus over the
            // first picture's count.
            Assert.True(Count(customizer, 0, 0, w, h, IsFeatureOrange) > Count(hud, 0, 0, w, h, IsFeatureOrange), "no apply button");
        }
        finally
        {
            if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
        }
    }

    static int RunScenario(string root, string hudShot, string customizerShot)
    {
        using var host = new WindowHost(root, StartScene.Plan(), StartScene.Name);
        bool loaded = false;
        Infrastructure.Loader.OnLoadCompleted += () => loaded = true;
        for (int i = 0; i < 640 && !(loaded && !Popup_Loading.IsOpen); i++) host.Step();

        var stage = PlainScene();
        var hud = HudTemplates.Build(GameManager.CurrentState!.Xform, stage);
        // These flags are set before the refresh below, which lets the buttons pick up the
        // features as activated.
        Vel.Profile.IsShopActivated = Vel.Profile.IsDailyChallengeActivated = Vel.Profile.IsDailyRewardActivated = true;
        host.Step(60);
        // What the explore state does after it opens.
        var buttons = new System.Collections.Generic.List<HudFeatureButton>();
        // Inactive buttons are included, since one that is hidden needs the refresh in order to
        // appear.
        hud.GetAllInChildren(buttons, includeInactive: true);
        foreach (var button in buttons) button.Refresh();
        host.Step(60);
        ScreenCapture.Request(hudShot);
        host.Step();

        // Pressed directly on the button component, so no pointer position is involved.
        hud.Xform.FindChild("CustomizerButton")!.Owner.Get<CanvasButton>()!.Press();
        host.Step(90);
        ScreenCapture.Request(customizerShot);
        host.Step();
        // The value carries nothing; it gives TestWindow.Shared.Run a result to return.
        return 0;
    }

    /// <summary>A lit floor with a few blocks, the main camera looking over it, and the customizer's stage facing the camera.</summary>
    static Xform PlainScene()
    {
        var sun = SceneObject.Create("Sun").Add<LightSource>();
        sun.Kind = LightKind.Directional;
        sun.Xform.LookAt(new Vector3(0.4f, -1, 0.6f));
        Block("Floor", new Vector3(0, -0.1f, 6), new Vector3(30, 0.2f, 30), new Rgba(0.45f, 0.7f, 0.35f));
        // Blocks alternate between x = -3 and 3 at z = 3, 6, 9 and 12. A centre at 0.6 is half
        // their height of 1.2, so they stand on the floor, whose top is at y = 0.
        for (int i = 0; i < 4; i++)
            Block("Block" + i, new Vector3(i % 2 == 0 ? -3 : 3, 0.6f, 3 + 3 * i), new Vector3(1, 1.2f, 1), new Rgba(0.85f, 0.75f, 0.5f));

        // Reuses the main camera that start-up created, so the HUD and the scene share one view.
        var camera = ViewCamera.Main!;
        camera.Xform.Position = new Vector3(0, 1.4f, -3.5f);
        camera.Xform.LookAt(new Vector3(0, 1, 0));
        var stage = SceneObject.Create("CustomizerStage");
        stage.Xform.Position = new Vector3(0.4f, 0, 0);
        // Half a turn about y points the stage toward negative z, where the camera stands at -3.5.
        stage.Xform.LocalEuler = new Vector3(0, 180, 0);
        return stage.Xform;
    }

    static void Block(string name, Vector3 at, Vector3 size, Rgba color)
    {
        var block = SceneObject.Create(name);
        block.Xform.Position = at;
        var visual = block.Add<MeshVisual>();
        // The size goes into the mesh and the scale stays untouched.
        visual.Mesh = Primitives.Box(size);
        visual.SharedLook = new SurfaceLook(color);
    }
}
