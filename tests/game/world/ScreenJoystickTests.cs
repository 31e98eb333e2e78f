/*
 * Checks how an on-screen joystick answers a press, a drag and a release. CreateJoystick builds it
 * on a canvas, the test moves the pointer in steps of one frame, and the results are read from the
 * two transforms and from PlayerInput.
 */
using System;
using System.Numerics;
using Platform;
using Xunit;
using Zorhaven;

namespace Tests;

public sealed class ScreenJoystickTests : SceneTest
{
    /// <summary>
    /// The range is 50. A circle shortens (60, 80), which is 100 long, to (30, 40); a square caps
    /// each axis, so (70, 20) becomes (50, 20). A moving base follows a drag of 80 by 30 to keep
    /// the stick 50 away.
    /// </summary>
    [IsolatedTheory]
    [InlineData(ScreenJoystick.Shape.Circle, false, 25, 0, 25, 0, 0)]
    [InlineData(ScreenJoystick.Shape.Circle, false, 60, 80, 30, 40, 0)]
    [InlineData(ScreenJoystick.Shape.Square, false, 70, 20, 50, 20, 0)]
    [InlineData(ScreenJoystick.Shape.Circle, true, 80, 0, 80, 0, 30)]
    public void TheStickStaysInRangeOrDrawsItsBaseAlong(
        ScreenJoystick.Shape shape,
        bool moveBase,
        float dragX,
        float dragY,
        float stickX,
        float stickY,
        float baseX
    )
    {
        var joystick = CreateJoystick(shape, moveBase);
        var touch = new Vector2(300, 200);
        InputFeed.MovePointer(touch);
        InputFeed.PressPointer();
        Host.Step();
        // Offsets count from where the stick lies after the press, not from where it was built.
        var rest = joystick.stickTransform.LocalPosition;
        InputFeed.MovePointer(touch + new Vector2(dragX, dragY));
        Host.Step();

        AssertNear(new(stickX, stickY, 0), joystick.stickTransform.LocalPosition - rest);
        AssertNear(new(baseX, 0, 0), joystick.baseTransform.LocalPosition - rest);
        // The direction is the drag divided by 50 and capped on each axis, so (60, 80) gives (1,
        // 1) even though the stick stands at (30, 40).
        AssertNear(new(Math.Min(dragX / 50, 1), Math.Min(dragY / 50, 1), 0), PlayerInput.JoysticDirection.ToVector3());

        InputFeed.ReleasePointer();
        Host.Step();
        Assert.Equal(Vector2.Zero, PlayerInput.JoysticDirection);
        Assert.Equal(Vector2.Zero, joystick.baseTransform.AnchoredPosition);
    }

    private ScreenJoystick CreateJoystick(ScreenJoystick.Shape shape, bool moveBase)
    {
        var canvas = new SceneObject("Canvas", new UiRect());
        canvas.Add<Canvas>();
        var pad = canvas.AddUiChild("Pad");
        // The pad covers the whole display, so the touch point lies on it.
        pad.Add<Image>().Rect.SizeDelta = Display.Size;
        var joystick = Scene
            .Spawn(
                pad.Add(
                    new ScreenJoystick
                    {
                        shape = shape,
                        moveBase = moveBase,
                        baseTransform = (UiRect)pad.AddUiChild("Base").Transform,
                        stickTransform = (UiRect)pad.AddUiChild("Stick").Transform,
                    }
                ).Transform.Root
            )
            .GetInChildren<ScreenJoystick>()!;
        Host.Step();
        return joystick;
    }
}
