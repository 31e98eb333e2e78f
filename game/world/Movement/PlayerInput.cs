using System.Numerics;
using Platform;

namespace Zorhaven;

/// <summary>What the player's finger and the screen joystick say in this frame.</summary>
public static class PlayerInput
{
    public static Vector2 JoysticDirection =>
        ScreenJoystick.Instance.IsAlive() ? ScreenJoystick.Instance.Direction : Vector2.Zero;

    /// <summary>The touch's movement; none for a touch that began on a button, which was meant for the button.</summary>
    public static Vector2 TouchDeltaPosition =>
        Pointer.HasTouch && UiInput.PressedControl is null ? Pointer.Delta : Vector2.Zero;

    /// <summary>The touch's movement as a share of the screen's width and height.</summary>
    public static Vector2 TouchNormalDeltaPosition => TouchDeltaPosition / new Vector2(Display.Width, Display.Height);
}
