using System;
using System.Numerics;
using Halcen;
using Kel;
using Platform;

namespace Zorhaven;

/// <summary>Drag to move: an upward drag walks until the touch ends, a sideways one turns.</summary>
public class PlayerMovement_Fps_ThirdPerson : PlayerMovementBase
{
    // The flick that starts a walk is rarely straight, so steering begins a moment later.
    private const float SteeringDelay = 0.3f;

    public float xFactor = 0.3f;
    public float inputActionThreshold = 0.1f;

    private bool isTurningContinuse;
    private bool canTurnDelta;
    private int turningSign = 1;

    public bool IsTurningContinuse
    {
        get => isTurningContinuse;
        set => isTurningContinuse = value;
    }

    protected override void HandleInput()
    {
        if (!TakesInput || !Pointer.HasTouch)
            return;
        var drag = PlayerInput.TouchNormalDeltaPosition;
        if (drag.LengthSquared() < inputActionThreshold * Clock.Delta && !isMoving && !isTurningContinuse)
            return;
        if (isMoving || Math.Max(drag.Y, 0) > Math.Abs(drag.X) * xFactor)
            MoveForward();
        else
            TurnInPlace(drag);
    }

    public override void Move(Vector3 direction)
    {
        if (!isMoving)
        {
            MonoDelayCall.DelayCall(SteeringDelay, () => canTurnDelta = true);
        }
        else if (canTurnDelta)
        {
            // Only the sideways part steers, or a drag straight up would veer as hard as one across.
            Turn(PlayerInput.TouchNormalDeltaPosition.X * Config.Gameplay.PlayerRotationSpeedOnMove);
        }
        isTurningContinuse = false;
        base.Move(direction);
    }

    public override void Stop()
    {
        isTurningContinuse = false;
        canTurnDelta = false;
        base.Stop();
    }

    private void TurnInPlace(Vector2 drag)
    {
        var dragSign = Math.Sign(drag.X);
        if (dragSign != 0)
            turningSign = dragSign;
        var steady = Config.Gameplay.PlayerJoystickRotationSpeed * turningSign * Clock.Delta;
        Turn(steady + drag.Length() * dragSign * Config.Gameplay.PlayerRotationSpeedOnMove);
        isTurningContinuse = true;
    }
}
