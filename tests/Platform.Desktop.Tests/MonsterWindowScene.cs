using System;
using System.IO;
using System.Numerics;
using Critterholm;
using Platform.Testing;

namespace Platform.Desktop.Tests;

/// <summary>Monster templates in the window: a host with the templates, the main camera and a sun, and one captured frame.</summary>
static class MonsterWindowScene
{
    /// <summary>Runs <paramref name="build"/> in the window with the camera placed, then captures the frame to <paramref name="shotPath"/>.</summary>
    public static T Shoot<T>(string shotPath, Vector3 cameraAt, Vector3 lookAt, Func<HeadlessHost, ViewCamera, T> build)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(shotPath)!);
        return TestWindow.Shared.Run(() =>
        {
            var plan = new BootPlan().At(BootPhase.BeforeFirstScene, "monsters", MonsterTemplates.Register);
            using var host = new HeadlessHost(width: TestWindow.Width, height: TestWindow.Height).Boot(plan);
            var camera = SceneObject.Create("Main Camera").Add<ViewCamera>();
            camera.IsMain = true;
            camera.Xform.Position = cameraAt;
            camera.Xform.LookAt(lookAt, Vector3.UnitY);
            var sun = SceneObject.Create("Sun").Add<LightSource>();
            sun.Kind = LightKind.Directional;
            sun.Xform.LookAt(new Vector3(0.4f, -1f, 1f), Vector3.UnitY);
            var result = build(host, camera);
            ScreenCapture.Request(shotPath);
            TestWindow.Shared.Backend.Render();
            return result;
        });
    }
}
