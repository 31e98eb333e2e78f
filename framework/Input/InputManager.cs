using Platform;

namespace Morwen;

/// <summary>The hub into which the on-screen controls write, and from which game code reads at any time.</summary>
public static class InputManager
{
    public static readonly SteeringWheel Steering = new();
    public static readonly Joystick JoystickLeft = new();
    public static readonly Joystick JoystickRight = new();
    public static readonly Button Jump = new();
    public static readonly Button Fire = new();
    public static readonly Button Accelerate = new();
    public static readonly Button Boost = new();
    public static readonly Button Break = new();
    public static readonly Button Left = new();
    public static readonly Button Right = new();
    public static readonly Button Horn = new();

    /// <summary>The state of one virtual button.</summary>
    public class Button
    {
        /// <summary>Seconds of game time held.</summary>
        public float pressTime;
        public bool isPointerDown;

        /// <summary>Pressed for at least one completed frame.</summary>
        public bool isPointerHold;

        /// <summary>Released during this frame.</summary>
        public bool isPointerUp;

        public void OnPointerDown()
        {
            isPointerDown = true;
            isPointerUp = false;
        }

        public void OnPointerUp()
        {
            isPointerUp = true;
            pressTime = 0;
            isPointerDown = false;
            isPointerHold = false;
        }

        public void OnLateUpdate()
        {
            if (isPointerDown)
            {
                isPointerHold = true;
                pressTime += Clock.Delta;
            }
            isPointerUp = false;
        }
    }

    /// <summary>A virtual stick, each axis from -1 to 1.</summary>
    public class Joystick : Button
    {
        public float verticalValue;
        public float horizontalValue;
    }

    /// <summary>A virtual wheel, in degrees clockwise.</summary>
    public class SteeringWheel : Button
    {
        /// <summary>Turned by the last drag step.</summary>
        public float relativeAngle;

        /// <summary>Turned since the press.</summary>
        public float totalAngle;
    }
}
