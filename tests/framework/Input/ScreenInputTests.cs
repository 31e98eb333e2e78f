using System.Collections.Generic;
using System.Numerics;
using Morwen;
using Platform;
using Xunit;
using static Morwen.InputScreenJoystick;

namespace Tests;

public class ScreenInputTests : FrameworkTest
{
    [IsolatedFact]
    public void AScreenButtonDrivesItsHubButtonOnlyWhileIntractable()
    {
        var button = Spawn(new InputScreenButton { type = InputScreenButton.Type.Horn });
        var horn = InputManager.Horn;

        Press(Vector2.Zero);
        Host.StepFrames(29);
        Assert.True(horn is { isPointerDown: true, isPointerHold: true });
        Assert.Equal(0.5f, horn.pressTime, 0.001f);

        Release();
        Assert.True(horn is { isPointerDown: false, isPointerHold: false, isPointerUp: false, pressTime: 0 });

        button.intractable = false;
        Press(Vector2.Zero);
        Assert.False(horn.isPointerDown);
    }

    [IsolatedTheory]
    [InlineData(Shape.Circle, ControlMovementDirection.Both, false, 30, 40, 0.6f, 0.8f, 0)]
    [InlineData(Shape.Circle, ControlMovementDirection.Both, false, 60, 80, 0.6f, 0.8f, 0)]
    [InlineData(Shape.Circle, ControlMovementDirection.Both, true, 60, 80, 0.6f, 0.8f, 30)]
    [InlineData(Shape.Square, ControlMovementDirection.Both, false, 80, 20, 1, 0.4f, 0)]
    [InlineData(Shape.Circle, ControlMovementDirection.Horizontal, true, 30, 90, 0.6f, 0, 0)]
    public void AJoystickMeasuresFromWhereTheFingerLanded(
        Shape shape,
        ControlMovementDirection axes,
        bool moveBase,
        float x,
        float y,
        float horizontal,
        float vertical,
        float baseShift
    )
    {
        var joystick = SpawnJoystick(
            new InputScreenJoystick
            {
                shape = shape,
                JoystickMoveAxis = axes,
                MoveBase = moveBase,
            }
        );
        var landing = new Vector2(-100, 20);

        Press(landing);
        Move(landing + new Vector2(x, y));

        AssertNear(new Vector3(horizontal, vertical, 0), Values(InputManager.JoystickLeft));
        Assert.Equal(landing.X + baseShift, joystick.JoystickBase.Rect.AnchoredPosition.X, 0.01f);
    }

    [IsolatedTheory]
    [InlineData(false, 0)]
    [InlineData(true, 0.5f)]
    public void OnlyAPersistentJoystickKeepsItsValuesAfterRelease(bool persistent, float horizontal)
    {
        var joystick = SpawnJoystick(
            new InputScreenJoystick
            {
                hand = JoystickHand.Right,
                SnapsToFinger = false,
                persistent = persistent,
            }
        );

        Press(new Vector2(25, 0));
        Release();

        AssertNear(new Vector3(horizontal, 0, 0), Values(InputManager.JoystickRight));
        Assert.Equal(Vector2.Zero, joystick.Stick.Rect.AnchoredPosition);
    }

    [IsolatedFact]
    public void TheWheelFollowsAClockwiseTurnUpToItsLimitAndSpringsBack()
    {
        var template = Pad();
        var wheel = (UiRect)template.AddUiChild("Wheel").Transform;
        var steering = Scene.Spawn(template.Add(new InputScreenSteering { steeringTransform = wheel }), Root);

        float Shown() => Maths.DeltaAngle(0, steering.steeringTransform.LocalEulerAngles.Z);

        Press(new Vector2(0, 100));
        Move(new Vector2(100, 0));
        Assert.Equal(90, InputManager.Steering.totalAngle, 0.1f);
        Host.Run(1);
        Assert.Equal(-10, Shown(), 0.5f);
        Host.Run(8);
        Assert.Equal(-70, Shown(), 0.1f);

        Release();
        Host.Run(8);
        Assert.Equal(0, Shown(), 0.1f);
    }

    [IsolatedFact]
    public void APolledPressEndsWhenThePointerSlidesOff()
    {
        var states = new List<string>();
        Spawn(new UiPlayerControllerBase()).onStateChanged = state => states.Add(state.ToString());

        Press(Vector2.Zero);
        Host.StepFrames(5);
        Move(new Vector2(500, 0));

        Assert.Equal(["Down", "Hold", "Up"], states);
    }

    private static SceneObject Pad() => Element("Pad", 400, 400).Add<Image>().SceneObject;

    private static Vector3 Values(InputManager.Joystick hub) => new(hub.horizontalValue, hub.verticalValue, 0);

    private T Spawn<T>(T control)
        where T : Component => Scene.Spawn(Pad().Add(control), Root);

    private InputScreenJoystick SpawnJoystick(InputScreenJoystick joystick)
    {
        var template = Pad();
        joystick.JoystickBase = template.AddUiChild("Base").Add<Image>();
        joystick.Stick = template.AddUiChild("Stick").Add<Image>();
        return Scene.Spawn(template.Add(joystick), Root);
    }

    private void Press(Vector2 fromCentre)
    {
        Move(fromCentre);
        InputFeed.PressPointer();
        Host.Step();
    }

    private void Move(Vector2 fromCentre)
    {
        InputFeed.MovePointer(ScreenCentre + fromCentre);
        Host.Step();
    }

    private void Release()
    {
        InputFeed.ReleasePointer();
        Host.Step();
    }
}
