using Platform;

namespace Halcen;

/// <summary>Copies one camera's field of view to another every frame.</summary>
public class SyncCameraFov : Component
{
    public Camera sourceCamera = null!;
    public Camera destinationCamera = null!;

    protected override void OnFrame() => destinationCamera.FieldOfView = sourceCamera.FieldOfView;
}
