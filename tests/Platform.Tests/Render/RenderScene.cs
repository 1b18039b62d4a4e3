using System.Numerics;
using Platform.Testing;

namespace Platform.Tests.Render;

/// <summary>A booted headless host (800×600) with builders for cameras and visuals.</summary>
sealed class RenderScene : IDisposable
{
    public const int Width = 800, Height = 600;

    public readonly HeadlessHost Host = new HeadlessHost(width: Width, height: Height).Boot();

    /// <summary>A camera at <paramref name="position"/> looking at <paramref name="target"/> (default: along +Z).</summary>
    public static ViewCamera Camera(string name, Vector3 position, Vector3? target = null)
    {
        var camera = SceneObject.Create(name).Add<ViewCamera>();
        camera.Xform.Position = position;
        camera.Xform.LookAt(target ?? position + Vector3.UnitZ);
        return camera;
    }

    public static MeshVisual Box(string name, Vector3 position, SurfaceLook? look = null)
    {
        var visual = SceneObject.Create(name).Add<MeshVisual>();
        visual.Xform.Position = position;
        visual.Mesh = Primitives.Box();
        if (look != null) visual.SharedLook = look;
        return visual;
    }

    public void Dispose() => Host.Dispose();
}
