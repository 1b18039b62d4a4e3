using Platform;

namespace Pivora;

/// <summary>Copies one camera's field of view to another every frame.</summary>
public sealed class SyncCameraFov : Trait
{
    public ViewCamera? sourceCamera;
    public ViewCamera? destinationCamera;

    protected override void OnFrame()
    {
        if (sourceCamera != null && destinationCamera != null) destinationCamera.Fov = sourceCamera.Fov;
    }
}
