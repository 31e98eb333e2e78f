using System;
using System.Numerics;
using Platform;

namespace Content;

/// <summary>Spins and bobs a pickup while it is in view, out of step with its neighbours.</summary>
public sealed class Twirl : Component
{
    private const float DegreesPerSecond = 200;
    private const float BobHeight = 0.06f;

    private Vector3 rest;
    private float headStart;

    protected override void OnCreate() => (rest, headStart) = (Transform.LocalPosition, Chance.Cosmetic.Range(0f, 10f));

    protected override void OnAboutToRender(Camera camera)
    {
        var time = Clock.Time + headStart;
        Transform.LocalRotation = Rotations.AngleAxis(time * DegreesPerSecond, Vectors.Up);
        Transform.LocalPosition = rest + Vectors.Up * (BobHeight * MathF.Sin(time * 3));
    }
}
