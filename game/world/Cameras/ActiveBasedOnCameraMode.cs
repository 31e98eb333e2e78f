using Kel;
using Platform;

namespace Zorhaven;

/// <summary>Keeps its object only in the explore camera mode it belongs to.</summary>
public class ActiveBasedOnCameraMode : Component
{
    public CameraMode cameraMode = CameraMode.ThirdPerson;

    protected override void OnCreate() => SceneObject.SetActive(cameraMode == Config.Gameplay.exploreCameraMode);
}
