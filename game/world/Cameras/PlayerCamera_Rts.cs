using Platform;

namespace Zorhaven;

/// <summary>Trails an aim point behind the avatar for the top-down camera to follow.</summary>
public class PlayerCamera_Rts : Component
{
    public Transform aimPointTarget = null!;
    public float aimSpeed = 1;

    private Transform? aimPoint;

    // Made on demand: the rig asks for it in the frame the avatar is created, before this component starts.
    public Transform CameraAimPoint => aimPoint ??= CreateAimPoint();

    protected override void OnStart() => aimPoint ??= CreateAimPoint();

    protected override void OnFrame() =>
        CameraAimPoint.Position = Vectors.Slerp(
            CameraAimPoint.Position,
            aimPointTarget.Position,
            Clock.Delta * aimSpeed
        );

    private Transform CreateAimPoint()
    {
        var point = Scene.Create("PlayerRtsCameraDynamicTarget", Playground.Instance.Transform).Transform;
        point.Position = aimPointTarget.Position;
        return point;
    }
}
