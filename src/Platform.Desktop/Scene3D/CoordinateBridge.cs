using System.Numerics;
using Raylib_cs;

namespace Platform.Desktop;

/// <summary>
/// The one place the left-handed world meets raylib's right-handed one: every world point w is
/// drawn as S·w with S = diag(1, 1, −1). That mirror reverses winding, so the 3D pass culls
/// GL's front faces. Matrices handed to raylib are in its column-vector convention, the
/// transpose of System.Numerics' row-vector one.
/// </summary>
internal static class CoordinateBridge
{
    static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(1f, 1f, -1f);

    public static Vector3 Point(Vector3 world) => new(world.X, world.Y, -world.Z);

    /// <summary>S·M for a local-to-world matrix, ready for DrawMesh.</summary>
    public static Matrix4x4 Model(Matrix4x4 localToWorld) => Matrix4x4.Transpose(localToWorld * Mirror);

    /// <summary>
    /// The camera's projection for raylib's view space, which looks down −z: the core's view
    /// space with z negated, fed to the core's projection.
    /// </summary>
    public static Matrix4x4 Projection(ViewCamera cam) => Matrix4x4.Transpose(Mirror * cam.Projection);

    public static Camera3D Camera(ViewCamera cam)
    {
        var x = cam.Xform;
        return new Camera3D
        {
            Position = Point(x.Position),
            Target = Point(x.Position + x.Forward),
            Up = Point(x.Up),
            FovY = cam.Fov,
            Projection = cam.Orthographic ? CameraProjection.Orthographic : CameraProjection.Perspective,
        };
    }
}
