/*
 * Runs the player template in the shared window and judges it by position and by pixels. Scene
 * builds the floor, posts, camera rig and player; the test then lets the view settle, takes a
 * picture, holds W for a second and takes another. The pictures are read back after the window run
 * has ended, and blue jacket pixels near the screen centre show that the camera has the player in
 * view.
 */
using System;
using System.IO;
using System.Numerics;
using Critterholm;
using Platform.Testing;

namespace Platform.Desktop.Tests;

/// <summary>The player template in the window, seen through the camera rig's third-person shot, standing and after walking by keys.</summary>
[Collection("Window")]
public class PlayerWindowTests
{
    const int MidX = TestWindow.Width / 2, MidY = TestWindow.Height / 2;

    /// <summary>
    /// Blue must be strong and lead both other channels: (40, 90, 160) passes, while the floor's
    /// green and the posts' tan have blue as their weakest channel.
    /// </summary>
    static bool IsJacket(Rgba32 p) => p.B > 120 && p.B > p.R + 50 && p.B > p.G + 20;

    /// <summary>
    /// Counts within a box 100 wide and 120 high around the centre, 12000 pixels in all, so the
    /// test's threshold of 100 asks for less than one percent of it.
    /// </summary>
    static int JacketPixelsNearCentre(PngPixels shot)
    {
        int n = 0;
        for (int y = MidY - 60; y < MidY + 60; y++)
        for (int x = MidX - 50; x < MidX + 50; x++)
            if (IsJacket(shot.AtScreen(x, y))) n++;
        return n;
    }

    [WindowFact]
    public void The_player_stands_in_the_third_person_view_and_walks_ahead_while_W_is_held()
    {
        var folder = Path.Combine(Path.GetTempPath(), $"player-window-{Guid.NewGuid():N}");
        Directory.CreateDirectory(folder);
        string standing = Path.Combine(folder, "standing.png"), walking = Path.Combine(folder, "walking.png");
        try
        {
            float walked = TestWindow.Shared.Run(() =>
            {
                var plan = new BootPlan().At(BootPhase.AfterFirstScene, "profile record", Vel.Profile.Initialize);
                using var host = new HeadlessHost(width: TestWindow.Width, height: TestWindow.Height).Boot(plan);
                var player = Scene();
                // Time for the damped follow and aim to come to rest before the first picture.
                host.RunFor(1.5);
                Shoot(standing);
                host.Input.Press(Key.W);
                host.RunFor(1);
                Shoot(walking);
                return player.Xform.Position.Z;
            });

            // Z stands for the distance walked, because the spawn object is given no position and
            // W leads along +Z, down the row of posts.
            Assert.InRange(walked, 4.5f, 6.5f);
            Assert.True(JacketPixelsNearCentre(PngPixels.Read(standing)) > 100, "the standing player shows at the centre");
            Assert.True(JacketPixelsNearCentre(PngPixels.Read(walking)) > 100, "the camera follows the walking player");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static void Shoot(string path)
    {
        // The request has to come before the render, which draws the frame to be captured.
        ScreenCapture.Request(path);
        TestWindow.Shared.Backend.Render();
    }

    /// <summary>A lit floor with posts along the way, the camera rig and the player explored in the third-person mode.</summary>
    static PlayerController Scene()
    {
        var sun = SceneObject.Create("Sun").Add<LightSource>();
        sun.Kind = LightKind.Directional;
        sun.Xform.LookAt(new Vector3(0.4f, -1, 0.6f));
        var world = SceneObject.Create("World");
        var floor = SceneObject.Create("Floor", world.Xform);
        // The slab is 0.2 thick, so centring it at -0.1 puts its top at y = 0; along z it runs
        // from -10 to 30, leaving room ahead of the player.
        floor.Xform.Position = new Vector3(0, -0.1f, 10);
        floor.Add<BoxShape>().Size = new Vector3(30, 0.2f, 40);
        floor.Add<MeshVisual>().Mesh = Primitives.Box(new Vector3(30, 0.2f, 40));
        floor.Get<MeshVisual>()!.SharedLook = new SurfaceLook(new Rgba(0.45f, 0.7f, 0.35f));
        for (int i = 0; i < 6; i++)
        {
            var post = SceneObject.Create("Post" + i, world.Xform);
            // Posts alternate between x = -3 and 3 at z = 0 to 15, which keeps the lane at x = 0
            // clear; half their 1.5 height lifts them onto the floor.
            post.Xform.Position = new Vector3(i % 2 == 0 ? -3 : 3, 0.75f, 3 * i);
            post.Add<MeshVisual>().Mesh = Primitives.Box(new Vector3(0.4f, 1.5f, 0.4f));
            post.Get<MeshVisual>()!.SharedLook = new SurfaceLook(new Rgba(0.85f, 0.75f, 0.5f));
        }
        // Baked once the floor and posts are in place and before the player is created.
        world.Add<NavBaker>().Bake();

        var rig = SceneObject.Create("CameraRig");
        // Kept inactive while it is assembled, so the controller becomes active with its
        // third-person shot already assigned.
        rig.SetOwnActive(false);
        var main = SceneObject.Create("Main Camera", rig.Xform);
        main.Add<ViewCamera>().IsMain = true;
        main.Add<ShotDirector>();
        var controller = rig.Add<CameraController>();
        var thirdPerson = SceneObject.Create("ThirdPersonShot", rig.Xform).Add<CameraShot>();
        thirdPerson.Body = ShotBody.Follow;
        // Above and behind a player facing +Z; aiming 1.2 above the player's origin brings the
        // body to the screen centre, where the jacket pixels are counted.
        thirdPerson.FollowOffset = new Vector3(0, 2.6f, -5);
        thirdPerson.FollowDamping = 0.3f;
        thirdPerson.Aim = ShotAim.LookAt;
        thirdPerson.AimOffset = new Vector3(0, 1.2f, 0);
        thirdPerson.AimDamping = 0.2f;
        controller.playerThirdPersonCamera = thirdPerson;
        rig.SetOwnActive(true);

        // Set before State_Explore, so that exploring starts in the third-person view.
        Vel.Config.Gameplay.exploreCameraMode = CameraMode.ThirdPerson;
        PlayerTemplates.Register();
        var player = Vel.Factory.Player.Create(0, Playground.Instance.Xform)!;
        Vel.PlayInfo.player.controller = player;
        player.Initialize();
        player.SetupStartPoint(SceneObject.Create("Spawn").Xform);
        player.State_Explore(null);
        return player;
    }
}
