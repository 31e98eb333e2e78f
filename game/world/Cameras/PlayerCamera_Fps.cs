/*
 * Turns look input into rotation, with yaw applied to the avatar itself and pitch to the camera
 * below it. OnFrame reads the input, passes the yaw to Turn, then adds the pitch to
 * cameraVerticalAngle, clamps it and writes it to the camera. The turning buttons go through Turn
 * as well and so obey the same locks. EasePitch changes just the stored angle and relies on
 * OnFrame to show it.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Kel;
using Platform;

namespace Zorhaven;

/// <summary>The first-person look: turns the avatar and pitches its camera by touch or joystick.</summary>
public class PlayerCamera_Fps : Component
{
    public Transform cameraParent = null!;
    public VirtualCamera vitualCamera = null!;
    public bool useJoystick;
    public bool xAxis = true;
    /// <summary>
    /// X is the lowest pitch and Y the highest. X must not exceed Y, or Math.Clamp throws.
    /// </summary>
    public Vector2 verticalAngleLimit = new(-89, 89);
    public float defaultXAngle = 11;
    public bool yAxis = true;

    private float cameraVerticalAngle;

    public Transform CameraParent => cameraParent;
    public VirtualCamera? VirtualCamera => GetInChildren<VirtualCamera>(includeInactive: true);
    public bool LockXLock { get; set; }
    public bool LockYLock { get; set; }

    public bool UseJoystick
    {
        get => useJoystick;
        set => useJoystick = value;
    }

    /// <summary>This frame's look input in degrees: yaw in X, pitch in Y.</summary>
    private Vector2 LookInput =>
        useJoystick
            ? PlayerInput.JoysticDirection * JoystickStep
            : PlayerInput.TouchNormalDeltaPosition * new Vector2(1, -1) * Config.Gameplay.PlayerRotationSpeedOnStand;

    /// <summary>
    /// Scaled by the frame time, so the speed counts as degrees per second: 90 at a frame of 0.02
    /// seconds gives 1.8 degrees.
    /// </summary>
    private static float JoystickStep => Config.Gameplay.PlayerJoystickRotationSpeed * Clock.Delta;

    protected override void OnFrame()
    {
        var look = LookInput;
        Turn(look.X);
        // Comes after Turn, so locking the pitch leaves the yaw free. While locked, the camera
        // keeps its last pitch even if the stored angle changes.
        if (LockXLock || !xAxis)
            return;
        // Blocked input stops just the adding. The angle is still clamped and written below, so an
        // easing pitch stays visible while input is off.
        if (PlayInfo.input.Allowed)
            cameraVerticalAngle += look.Y;
        cameraVerticalAngle = Math.Clamp(cameraVerticalAngle, verticalAngleLimit.X, verticalAngleLimit.Y);
        vitualCamera.Transform.LocalEulerAngles = new(cameraVerticalAngle, 0, 0);
    }

    public void TurningRightContinuse() => Turn(JoystickStep);

    public void TurningLeftContinuse() => Turn(-JoystickStep);

    public void ResetXAxisAngleTodefault(float duration) =>
        StartRoutine(EasePitch(cameraVerticalAngle, defaultXAngle, duration));

    private void Turn(float degrees)
    {
        if (!LockYLock && yAxis && PlayInfo.input.Allowed)
            Transform.Rotate(new(0, degrees, 0));
    }

    private IEnumerator<Wait> EasePitch(float start, float target, float duration)
    {
        for (var progress = 0f; progress < 1; )
        {
            // A duration of zero or less jumps to 1 at once, which also avoids dividing by zero.
            // With a duration of 0.5 and frames of 0.25, progress runs 0.5, then 1, and the loop
            // ends.
            progress = duration > 0 ? progress + Clock.Delta / duration : 1;
            // Worked out from the fixed start, not from the current angle, so look input added
            // during the easing is overwritten.
            cameraVerticalAngle = Maths.Lerp(start, target, progress);
            yield return Wait.NextFrame;
        }
    }
}
