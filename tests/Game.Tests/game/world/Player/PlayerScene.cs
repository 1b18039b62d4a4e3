using System;
using System.Numerics;
using Critterholm.Tests.Framework;
using Pivora;
using Platform;
using Platform.Testing;

namespace Critterholm.Tests.World.Player;

/// <summary>
/// A host with the profile record and the daily challenges' counting, a baked 60 m floor whose top
/// lies at y = 0, and a walker at the origin facing +z carrying the player's movement components.
/// </summary>
sealed class PlayerScene : IDisposable
{
    public const float Dt = 1f / 64;

    public readonly HeadlessHost Host = GameDaily.DailyFixture.Boot();
    public readonly SceneObject Walker;

    public PlayerScene(Action<SceneObject>? configure = null)
    {
        var world = SceneObject.Create("World");
        var floor = SceneObject.Create("Floor", world.Xform);
        floor.Xform.Position = new Vector3(0, -0.1f, 0);
        floor.Add<BoxShape>().Size = new Vector3(60, 0.2f, 60);
        world.Add<NavBaker>().Bake();

        Walker = SceneObject.Create("Walker");
        Walker.SetOwnActive(false);
        Walker.Add<NavAgent>();
        Walker.Add<CharacterNavigation>().isActive = true;
        configure?.Invoke(Walker);
        Walker.SetOwnActive(true);
        Host.Step(Dt);
    }

    /// <summary>A walker with one movement component, switched on.</summary>
    public static (PlayerScene scene, T movement) With<T>() where T : PlayerMovementBase, new()
    {
        var scene = new PlayerScene(o => o.Add<T>().isActive = true);
        return (scene, scene.Walker.Get<T>()!);
    }

    /// <summary>Heading in degrees, clockwise from +z seen from above.</summary>
    public float Yaw
    {
        get
        {
            var f = Walker.Xform.Forward;
            return MathF.Atan2(f.X, f.Z) * 180 / MathF.PI;
        }
    }

    public void Frames(int n) => Host.StepFrames(n, Dt);

    /// <summary>The first touch goes down at the screen centre and rests there one frame.</summary>
    public void TouchDown()
    {
        Host.Input.TouchBegin(CanvasFixture.Centre);
        Frames(1);
    }

    /// <summary>The first touch moves by that many pixels within one frame, then that frame runs.</summary>
    public void Swipe(float dx, float dy)
    {
        touch += new Vector2(dx, dy);
        Host.Input.TouchMove(CanvasFixture.Centre + touch);
        Frames(1);
    }

    Vector2 touch;

    public void Dispose() => Host.Dispose();
}
