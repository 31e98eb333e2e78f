using System;
using System.Numerics;
using Kel;
using Platform;
using Zorhaven;

namespace Tools;

/// <summary>One way of getting the avatar to go in a direction, asked once before every frame.</summary>
internal abstract class Steering
{
    /// <summary>A wider turn is made on the spot.</summary>
    protected const float WidestWalkingTurn = 30;

    /// <summary>Turns toward a direction on the ground and, unless only looking, walks along it.</summary>
    public abstract void Steer(Vector3 direction, bool walks, float frameTime);

    public abstract void LetGo();

    /// <summary>Degrees to the right of the avatar's heading.</summary>
    protected static float TurnTo(Vector3 direction) =>
        Vectors.SignedAngle(Sight.Avatar.Transform.Forward.Flat(), direction, Vectors.Up);
}

/// <summary>W walks, A and D turn.</summary>
internal sealed class KeySteering : Steering
{
    public override void Steer(Vector3 direction, bool walks, float frameTime)
    {
        var turn = TurnTo(direction);
        var halfAFrameOfTurning = Config.Gameplay.PlayerRotationSpeedOnMove / 3 * frameTime / 2;
        Hold(Key.A, turn < -halfAFrameOfTurning);
        Hold(Key.D, turn > halfAFrameOfTurning);
        Hold(Key.W, walks && Math.Abs(turn) < WidestWalkingTurn);
    }

    public override void LetGo()
    {
        Hold(Key.A, false);
        Hold(Key.D, false);
        Hold(Key.W, false);
    }

    private static void Hold(Key key, bool held)
    {
        if (held)
            InputFeed.PressKey(key);
        else
            InputFeed.ReleaseKey(key);
    }
}

/// <summary>Steers with the pointer held down on a free spot of the window.</summary>
internal abstract class PointerSteering : Steering
{
    private static readonly Vector2[] Spots = [new(0.5f, 0.45f), new(0.35f, 0.55f), new(0.65f, 0.55f)];

    protected bool IsHeld { get; private set; }
    protected Vector2 Origin { get; private set; }

    public override void LetGo()
    {
        if (IsHeld)
            InputFeed.ReleasePointer();
        IsHeld = false;
    }

    protected void TakeHold()
    {
        foreach (var spot in Spots)
        {
            Origin = spot * Display.Size;
            if (UiInput.PressTargetAt(Origin)?.Get<ScreenJoystick>() is null)
                continue;
            InputFeed.MovePointer(Origin);
            InputFeed.PressPointer();
            IsHeld = true;
            return;
        }
    }
}

/// <summary>A flick upward starts a walk, and sideways movement turns.</summary>
internal sealed class DragSteering : PointerSteering
{
    private const float Flick = 0.06f;
    private const float WidthsPerSecond = 1.2f;
    private const float CloseEnough = 3;

    private bool isWalking;

    /// <summary>An advertisement break ends the walk, which then takes a new flick.</summary>
    private bool WasHalted =>
        isWalking && !Pointer.WentDown && !Sight.Avatar.Require<PlayerMovement_Fps_ThirdPerson>().IsMoving;

    public override void Steer(Vector3 direction, bool walks, float frameTime)
    {
        var turn = TurnTo(direction);
        var shouldWalk = walks && Math.Abs(turn) < (IsHeld && isWalking ? 2 : 0.5f) * WidestWalkingTurn;
        var reach = WidthsPerSecond * frameTime;
        var sideways = Math.Clamp(turn / Config.Gameplay.PlayerRotationSpeedOnMove, -reach, reach);
        var next = Pointer.Position + new Vector2(sideways * Display.Width, 0);
        var isDone = !shouldWalk && Math.Abs(turn) < CloseEnough;

        if (!IsHeld && !isDone)
        {
            TakeHold();
            isWalking = shouldWalk;
        }
        else if (isDone || shouldWalk != isWalking || WasHalted || !Sight.IsInWindow(next))
            LetGo();
        else if (isWalking && Pointer.WentDown)
            InputFeed.MovePointer(Origin + new Vector2(0, Flick * Display.Height));
        else
            InputFeed.MovePointer(next);
    }
}

/// <summary>The top-down view's joystick, which points along the world's axes and cannot turn without walking.</summary>
internal sealed class StickSteering : PointerSteering
{
    private const float Tilt = 0.04f;

    public override void Steer(Vector3 direction, bool walks, float frameTime)
    {
        if (!walks && Math.Abs(TurnTo(direction)) < 5)
            LetGo();
        else if (!IsHeld)
            TakeHold();
        else
            InputFeed.MovePointer(Origin + new Vector2(direction.X, direction.Z).Normalized() * Tilt * Display.Height);
    }
}
