using Platform;

namespace Content;

/// <summary>Spares the main camera the town while an opaque backdrop hides all of it.</summary>
public sealed class Curtain : Component
{
    public CanvasGroup Backdrop = null!;

    private (Camera Camera, int LayerMask, CameraBackground Background)? resting;

    protected override void OnLateFrame()
    {
        if (Backdrop.Alpha < 1)
            Lift();
        else if (resting == null && Camera.Main is { } camera)
        {
            resting = (camera, camera.LayerMask, camera.Background);
            (camera.LayerMask, camera.Background) = (0, CameraBackground.Solid);
        }
    }

    protected override void OnDisable() => Lift();

    private void Lift()
    {
        if (resting is var (camera, layerMask, background))
            (camera.LayerMask, camera.Background) = (layerMask, background);
        resting = null;
    }
}
