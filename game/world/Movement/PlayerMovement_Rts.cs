/*
 * Walks the avatar along the world's X and Z axes while input is allowed; normalizing makes the
 * pace the same for a slight and a full push of the stick.
 */
using System.Numerics;
using Kel;
using Platform;

namespace Zorhaven;

/// <summary>Top-down walking: the joystick gives the direction along the world's axes.</summary>
public class PlayerMovement_Rts : PlayerMovementBase
{
    public Transform lookAtTargetPoint = null!;

    protected override void HandleInput()
    {
        if (!TakesInput)
            return;
        var stick = PlayerInput.JoysticDirection;
        var direction = new Vector3(stick.X, 0, stick.Y).Normalized();
        Move(direction * Config.Gameplay.PlayerMovementSpeed);
        characterNavigation.LookAtTarget = lookAtTargetPoint;
        // With forward (0, 0, 1) and the stick to the right, the point lies at (1, 0, 1) from the
        // avatar.
        lookAtTargetPoint.Position = Transform.Position + Transform.Forward + direction;
    }
}
