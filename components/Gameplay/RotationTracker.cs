using System;
using System.Numerics;
using Platform;

/// <summary>Measures how fast its object turns from one frame to the next.</summary>
public class RotationTracker : Component
{
    private Quaternion lastRotation = Quaternion.Identity;
    private float magnitude;
    private Vector3 axis;

    /// <summary>Degrees per second about the axis of the turn; zero while the game is paused.</summary>
    public Vector3 AngularVelocity => Clock.Delta > 0f ? axis * magnitude / Clock.Delta : Vector3.Zero;

    protected override void OnStart() => lastRotation = Transform.Rotation;

    protected override void OnFrame()
    {
        var rotation = Transform.Rotation;
        var delta = rotation * Quaternion.Conjugate(lastRotation);
        lastRotation = rotation;

        // A rotation and its negative are the same turn: take the short way round.
        if (delta.W < 0f)
            delta = -delta;
        var direction = new Vector3(delta.X, delta.Y, delta.Z);
        float sine = direction.Length();
        magnitude = 2f * MathF.Atan2(sine, delta.W) * Maths.Rad2Deg;
        axis = sine > 0f ? direction / sine : Vector3.Zero;
    }
}
