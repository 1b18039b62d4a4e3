/*
 * Boots the full explore world, brings player, follower and trainer into one view, and photographs
 * it before and while W is held. RunScenario steps the host through each stage with StepUntil,
 * which fails the test if a stage is not reached, and returns the player's start, end and facing.
 * The test then checks the distance walked and compares the two screenshots, looking for the coin
 * counter in the top band and for change below it.
 */
using System;
using System.IO;
using System.Numerics;
using Critterholm;
using Tessark;

namespace Platform.Desktop.Tests;

/// <summary>The booted explore world in the window: the third-person view of player, follower and trainer under the HUD, before and while W is held.</summary>
[Collection("Window")]
public class ExploreWindowTests
{
    /// <summary>
    /// The limit for each wait, not for the whole scenario.
    /// </summary>
    const int MaxFrames = 640;

    static string ShotFolder => Path.Combine(AppContext.BaseDirectory, "screens");

    static bool IsCoinGold(Rgba32 p) => p.R > 220 && p.G > 170 && p.B < 90;

    static int CountTopBand(PngPixels shot, Func<Rgba32, bool> match)
    {
        int n = 0;
        for (int y = 0; y < shot.Height / 8; y++)
        for (int x = 0; x < shot.Width; x++)
            if (match(shot.At(x, y))) n++;
        return n;
    }

    /// <summary>The share of sampled pixels below the HUD band that differ clearly between the shots.</summary>
    static double ChangedShare(PngPixels a, PngPixels b)
    {
        // Samples every fourth pixel both ways, one in sixteen, starting a quarter of the way down
        // so that the steady HUD does not dilute the share.
        int changed = 0, total = 0;
        for (int y = a.Height / 4; y < a.Height; y += 4)
        for (int x = 0; x < a.Width; x += 4)
        {
            var p = a.At(x, y);
            var q = b.At(x, y);
            total++;
            // The channel differences are summed: 12 + 10 + 9 = 31 counts as changed, 30 does not,
            // which ignores slight shading noise.
            if (Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B) > 30) changed++;
        }
        return (double)changed / total;
    }

    [WindowFact]
    public void The_third_person_view_shows_the_world_under_the_hud_and_holding_W_walks_the_player_ahead()
    {
        var root = Path.Combine(Path.GetTempPath(), $"explore-window-{Guid.NewGuid():N}");
        Directory.CreateDirectory(ShotFolder);
        string standing = Path.Combine(ShotFolder, "explore-standing.png"), walking = Path.Combine(ShotFolder, "explore-walking.png");
        try
        {
            var (start, end, forward, people) = TestWindow.Shared.Run(() => RunScenario(root, standing, walking));

            Assert.True(people.follower && people.trainer, $"follower {people.follower}, trainer {people.trainer}");
            // Projecting the path onto the starting direction measures the distance ahead, so
            // sliding sideways adds nothing.
            Assert.True(Vector3.Dot(end - start, forward) > 1f, $"walked from {start} to {end}");
            var before = PngPixels.Read(standing);
            var after = PngPixels.Read(walking);
            Assert.True(CountTopBand(before, IsCoinGold) > 10, "no HUD coin counter while standing");
            Assert.True(CountTopBand(after, IsCoinGold) > 10, "no HUD coin counter while walking");
            Assert.True(ChangedShare(before, after) > 0.05, "the view did not change while walking");
        }
        finally
        {
            if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
        }
    }

    static (Vector3 start, Vector3 end, Vector3 forward, (bool follower, bool trainer) people) RunScenario(string root, string standing, string walking)
    {
        using var host = new WindowHost(root, StartScene.Plan(withWorld: true), StartScene.Name);
        bool loaded = false;
        Infrastructure.Loader.OnLoadCompleted += () => loaded = true;
        StepUntil(host, () => loaded && !Popup_Loading.IsOpen);
        var player = Vel.PlayInfo.player.controller!;
        var section = Playground.EnvController!.CurrentEnvironment!.ExploreSection!;

        // The first egg picked up and hatched, so a follower walks beside the player and a trainer patrols.
        var egg = Scenes.FindFirst<ResourceItemEgg>()!;
        // Read before the pickup, since Monster_Hatch needs the type afterwards.
        int type = egg.fixedType;
        // Placing the egg on the player triggers the pickup without walking there. The wait for a
        // first Npc also makes section.Npcs[0] valid below.
        egg.Xform.Position = player.Xform.Position;
        StepUntil(host, () => section.Npcs.Count > 0);
        player.Monster_Hatch(type);
        // Input must be allowed and popups closed, or W could go unheard and the picture would be
        // covered.
        StepUntil(host, () => player.CurrentMonster != null && Vel.PlayInfo.input.allowed && GameManager.CurrentPopup == null);
        // Turned toward the trainer, as A and D would, so the view holds all three.
        var trainer = section.Npcs[0].Xform.Position;
        // The target takes the player's own height, so the player turns without tilting.
        player.Xform.LookAt(new Vector3(trainer.X, player.Xform.Position.Y, trainer.Z));
        host.Step(64);
        var people = (player.CurrentMonster is { } m && m.Owner.IsLive, section.Npcs[0].Owner.IsLive);

        var start = player.Xform.Position;
        var forward = player.Xform.Forward;
        ScreenCapture.Request(standing);
        host.Step();
        // W stays down through the capture step, so the second picture shows the player in
        // mid-walk.
        host.Input.Press(Key.W);
        host.Step(64);
        ScreenCapture.Request(walking);
        host.Step();
        host.Input.Release(Key.W);
        return (start, player.Xform.Position, forward, people);
    }

    static void StepUntil(WindowHost host, Func<bool> done)
    {
        // The condition is tested before each step, so one already met costs no frame. It is asked
        // again after the loop and must therefore have no side effects.
        for (int i = 0; i < MaxFrames && !done(); i++) host.Step();
        Assert.True(done(), "the world never got there");
    }
}
