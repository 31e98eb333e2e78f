namespace Zorhaven;

/// <summary>How the camera follows the avatar through the town.</summary>
public enum CameraMode
{
    FirstPerson = 0,
    ThirdPerson = 1,
    Rts = 2,
}
