/*
 * Checks how a director on the main camera picks one shot from the scene and carries the camera to
 * it. A test boots a scene, adds the director and then the shots, and steps the host, because the
 * choice and the resulting pose are read after a frame has run. Shots compete by priority, ties go
 * to the one added or prioritised last, and shots that are disabled or on inactive objects drop
 * out. Blends, the loss of the last shot and a following shot are covered as well.
 */
using System.Numerics;

namespace Platform.Tests.Render;

[Collection("Host")]
public class ShotDirectorTests
{
    static ShotDirector Director()
    {
        // The camera starts at the origin, so a pose elsewhere after a step has come from a shot.
        var camera = RenderScene.Camera("Main Camera", Vector3.Zero);
        camera.IsMain = true;
        return camera.Owner.Add<ShotDirector>();
    }

    static CameraShot Shot(string name, int priority, Vector3 position, float fov = 60f)
    {
        var shot = SceneObject.Create(name).Add<CameraShot>();
        shot.Priority = priority;
        shot.Fov = fov;
        shot.Xform.Position = position;
        return shot;
    }

    [Theory]
    [InlineData("the highest priority", "High")]
    [InlineData("a higher shot on an inactive object", "Low")]
    [InlineData("a higher shot switched off", "Low")]
    [InlineData("a tie with the later one", "Late")]
    [InlineData("a tie after the earlier one got its priority again", "Low")]
    public void The_director_shows_the_winning_live_shot(string situation, string winner)
    {
        using var scene = new RenderScene();
        var director = Director();
        // Low is present in every case as the fallback: the switch adds one rival, and Low wins
        // where that rival is out of play.
        var low = Shot("Low", 10, new Vector3(1, 0, 0));
        switch (situation)
        {
            case "the highest priority": Shot("High", 20, new Vector3(2, 0, 0)); break;
            case "a higher shot on an inactive object": Shot("High", 20, new Vector3(2, 0, 0)).Owner.SetOwnActive(false); break;
            case "a higher shot switched off": Shot("High", 20, new Vector3(2, 0, 0)).Enabled = false; break;
            case "a tie with the later one": Shot("Late", 10, new Vector3(3, 0, 0)); break;
            case "a tie after the earlier one got its priority again":
                Shot("Late", 10, new Vector3(3, 0, 0));
                // Priority is 10 already, yet setting it again must count as a renewal that puts
                // Low ahead of Late. A setter that returned early on an equal value would break
                // this case.
                low.Priority = 10;
                break;
        }

        scene.Host.Step();

        Assert.Equal(winner, director.Live?.Owner.Name);
        // One frame is enough for the camera to stand at the shot, so the first pick is a cut, not
        // a blend.
        Assert.Equal(director.Live!.Xform.Position, director.Xform.Position);
    }

    [Fact]
    public void A_one_second_blend_is_half_way_after_half_a_second_of_unscaled_time_at_time_scale_zero()
    {
        using var scene = new RenderScene();
        var director = Director();
        director.DefaultBlend = 1f;
        Shot("First", 1, Vector3.Zero, fov: 40f);
        scene.Host.Step();
        // Stopped before the second shot exists, so the blend can advance on unscaled time alone.
        Clock.Scale = 0f;

        var second = Shot("Second", 2, new Vector3(10, 0, 0), fov: 80f);
        scene.Host.RunFor(0.5);

        // Live already names the incoming shot while the blend is still under way.
        Assert.Same(second, director.Live);
        Assert.True(director.IsBlending);
        // Half way from x = 0 to 10 is 5, and from a field of view of 40 to 80 it is 60. An easing
        // curve symmetric about its middle would give the same numbers.
        Assert.Equal(5f, director.Xform.Position.X, 3);
        Assert.Equal(60f, director.Owner.Get<ViewCamera>()!.Fov, 3);

        scene.Host.RunFor(0.5);
        Assert.False(director.IsBlending);
        Assert.Equal(10f, director.Xform.Position.X, 3);
    }

    [Fact]
    public void Without_a_live_shot_the_camera_keeps_its_pose()
    {
        using var scene = new RenderScene();
        var director = Director();
        var shot = Shot("Only", 1, new Vector3(4, 0, 0), fov: 30f);
        scene.Host.Step();

        // Removing the sole shot leaves the director with nothing to show; it must keep the last
        // position and field of view instead of resetting the camera.
        shot.Owner.SetOwnActive(false);
        scene.Host.StepFrames(3);

        Assert.Null(director.Live);
        Assert.Equal(new Vector3(4, 0, 0), director.Xform.Position);
        Assert.Equal(30f, director.Owner.Get<ViewCamera>()!.Fov);
    }

    [Fact]
    public void A_following_shot_sits_behind_its_target_by_the_target_heading_and_aims_at_it()
    {
        using var scene = new RenderScene();
        var target = SceneObject.Create("Critter").Xform;
        target.Position = new Vector3(5, 0, 0);
        target.LookAt(new Vector3(10, 0, 0));
        var shot = Shot("Chase", 1, Vector3.Zero);
        shot.Body = ShotBody.Follow;
        shot.Follow = target;
        // Zero damping here and on the aim lets the shot reach its final pose in the single step
        // below.
        shot.FollowDamping = 0f;
        shot.Aim = ShotAim.LookAt;
        shot.LookAt = target;
        shot.AimDamping = 0f;

        // The target stands at x = 5 facing +X, so 5 behind it is x = 0 and 2 above it is y = 2.
        scene.Host.Step();

        // The offset (0, 2, −5) is taken in the target's frame, which faces +X.
        Assert.True(Vector3.Distance(new Vector3(0, 2, 0), shot.Xform.Position) < 1e-4f, $"{shot.Xform.Position}");
        var toTarget = Vector3.Normalize(target.Position - shot.Xform.Position);
        // A dot product of 0.9999 allows an aiming error of roughly 0.8 degrees.
        Assert.True(Vector3.Dot(toTarget, shot.Xform.Forward) > 0.9999f);
    }
}
