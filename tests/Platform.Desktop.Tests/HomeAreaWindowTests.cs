/*
 * Starts the game without its world, fills the profile with monsters, builds the home area in
 * front of a hand-placed camera and photographs it. RunScenario returns the screen positions of
 * one pedestal with an egg and one without, and the test looks for shell-coloured pixels around
 * both. The profile must be filled before HomeArea is built and set up, and the positions must be
 * projected while the camera still exists. The temporary root is deleted, but the picture stays.
 */
using System;
using System.IO;
using System.Numerics;
using Critterholm;

namespace Platform.Desktop.Tests;

/// <summary>The home area in the real window after start-up, with eggs and monsters on some pedestals.</summary>
[Collection("Window")]
public class HomeAreaWindowTests
{
    /// <summary>Kept beside the test binaries so the last picture can be looked at.</summary>
    static string ShotPath => Path.Combine(AppContext.BaseDirectory, "screens", "home-area.png");

    [WindowFact]
    public void The_home_area_draws_its_pedestals_with_the_owned_eggs_and_monsters_on_them()
    {
        var root = Path.Combine(Path.GetTempPath(), $"home-window-{Guid.NewGuid():N}");
        Directory.CreateDirectory(Path.GetDirectoryName(ShotPath)!);
        try
        {
            var (eggAt, emptyAt) = TestWindow.Shared.Run(() => RunScenario(root));
            var png = PngPixels.Read(ShotPath);

            // Both checks are needed: the bases show that pedestals are drawn at all, the points
            // below that the right one carries an egg.
            Assert.True(Count(png, IsStone) > 2000, "no pedestal bases drawn");
            Assert.True(Near(png, eggAt, IsShell), "no egg on the egg's pedestal");
            Assert.False(Near(png, emptyAt, IsShell), "an egg on an empty pedestal");
        }
        finally
        {
            if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
        }
    }

    static (Vector2 egg, Vector2 empty) RunScenario(string root)
    {
        using var host = new WindowHost(root, StartScene.Plan(withWorld: false), StartScene.Name);
        bool loaded = false;
        Infrastructure.Loader.OnLoadCompleted += () => loaded = true;
        for (int i = 0; i < 640 && !(loaded && !Popup_Loading.IsOpen); i++) host.Step();

        // Types 0, 1, 2, 5, 9 and 12 are owned. Type 0 at stage 0 supplies the egg to look for,
        // and type 3 is left out so that its pedestal stays empty.
        Own(0, 0);
        Own(1, 1);
        Own(2, 2);
        Own(5, 1, dead: true);
        Own(9, 3);
        Own(12, 0);
        var camera = SceneObject.Create("Main Camera").Add<ViewCamera>();
        camera.IsMain = true;
        camera.Xform.Position = new Vector3(0, 5.5f, -1.5f);
        camera.Xform.LookAt(new Vector3(0, 0.4f, 11.5f), Vector3.UnitY);
        var sun = SceneObject.Create("Sun").Add<LightSource>();
        sun.Kind = LightKind.Directional;
        sun.Xform.LookAt(new Vector3(0.4f, -1f, 0.6f), Vector3.UnitY);
        var floor = SceneObject.Create("Floor").Add<MeshVisual>();
        floor.Mesh = Primitives.Plane(40, 1);
        floor.SharedLook = new SurfaceLook(new Rgba(0.3f, 0.5f, 0.28f));
        floor.Xform.Position = new Vector3(0, 0, 12);

        var home = HomeArea.Build(Playground.Instance.Xform, new Vector3(0, 0, 10)).Initialize().Setup();
        host.Step(90);
        // Both points are raised by the same 0.4, so the empty pedestal is probed at the height
        // where an egg's shell would be.
        var egg = home.GetStageByMonsterType(0)!.egg!.Xform.Position + new Vector3(0, 0.4f, 0);
        var empty = home.GetStageByMonsterType(3)!.spawnPoint!.Xform.Position + new Vector3(0, 0.4f, 0);
        ScreenCapture.Request(ShotPath);
        host.Step();
        return (Screen(camera, egg), Screen(camera, empty));
    }

    static void Own(int type, int stage, bool dead = false) =>
        Vel.Profile.Monsters.Add(new MonsterProfileModel { type = type, evolveLevel = stage, isDead = dead });

    /// <summary>
    /// Drops the depth and keeps the screen coordinates, which Near reads back through AtScreen.
    /// </summary>
    static Vector2 Screen(ViewCamera camera, Vector3 world)
    {
        var p = camera.WorldToScreen(world);
        return new Vector2(p.X, p.Y);
    }

    /// <summary>
    /// A nearly even grey of middle brightness, neutral or slightly warm: (150, 145, 140) passes,
    /// while grass fails because its green stands out.
    /// </summary>
    static bool IsStone(Rgba32 p) => Math.Abs(p.R - p.G) < 14 && Math.Abs(p.G - p.B) < 16 && p.R > 90 && p.R < 200 && p.R >= p.B;

    /// <summary>
    /// A bright cream: (240, 230, 200) passes, but pure white fails because blue must be lower than
    /// red.
    /// </summary>
    static bool IsShell(Rgba32 p) => p.R > 200 && p.G > 190 && p.B > 150 && p.B < p.R;

    static int Count(PngPixels png, Func<Rgba32, bool> match)
    {
        int n = 0;
        for (int y = 0; y < png.Height; y++)
        for (int x = 0; x < png.Width; x++)
            if (match(png.At(x, y))) n++;
        return n;
    }

    /// <summary>A matching pixel within a few pixels of the screen point.</summary>
    static bool Near(PngPixels png, Vector2 at, Func<Rgba32, bool> match)
    {
        // Searches a square of 13 x 13 pixels, which absorbs small shifts in projection. Points
        // outside the picture are skipped, so a target near the edge does not read out of range.
        for (int dy = -6; dy <= 6; dy++)
        for (int dx = -6; dx <= 6; dx++)
        {
            int x = (int)at.X + dx, y = (int)at.Y + dy;
            if (x >= 0 && y >= 0 && x < png.Width && y < png.Height && match(png.AtScreen(x, y))) return true;
        }
        return false;
    }
}
