using System;
using System.Numerics;
using Platform;

namespace Content;

/// <summary>Enlarges a head display with its distance, so that a trainer's level can be read before the challenge.</summary>
internal sealed class ReadableFromAfar : Component
{
    private const float NaturalDistance = 7;
    private const float NaturalFieldOfView = 54;
    private const float LargestGrowth = 2.6f;

    private Vector3 naturalScale;

    protected override void OnCreate() => naturalScale = Transform.LocalScale;

    protected override void OnLateFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var distance =
            Vector3.Distance(camera.Transform.Position, Transform.Position) * camera.FieldOfView / NaturalFieldOfView;
        Transform.LocalScale = naturalScale * Math.Clamp(distance / NaturalDistance, 1, LargestGrowth);
    }
}
