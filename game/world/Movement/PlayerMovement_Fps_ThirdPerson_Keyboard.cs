using Kel;
using Platform;

namespace Zorhaven;

/// <summary>Walks with W and turns with A and D.</summary>
public class PlayerMovement_Fps_ThirdPerson_Keyboard : PlayerMovementBase
{
    private PlayerMovement_Fps_ThirdPerson? dragMovement;

    public float Horizontal => Axis(Key.A, Key.D);
    public float Vertical => Axis(Key.S, Key.W);

    protected override void OnCreate() => dragMovement = Get<PlayerMovement_Fps_ThirdPerson>();

    protected override void HandleInput()
    {
        if (!TakesInput)
        {
            // No key release will be seen while the gate is closed.
            if (isMoving)
                Stop();
            return;
        }
        Turn(Horizontal * Clock.Delta * Config.Gameplay.PlayerRotationSpeedOnMove / 3);
        // Walking by key and by drag at once must not double the pace.
        if (Vertical > 0 && dragMovement is not { IsMoving: true })
            MoveForward();
        else
            Stop();
    }

    private static float Axis(Key negative, Key positive) =>
        Keyboard.IsHeld(negative) ? -1
        : Keyboard.IsHeld(positive) ? 1
        : 0;
}
