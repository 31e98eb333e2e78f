using System;
using System.Numerics;
using Platform;

namespace Content;

/// <summary>Jolts the main camera's picture on top of whatever view its director gives it.</summary>
public sealed class CameraShake : Component
{
    private const float DegreesAtFullStrength = 1.4f;
    private const float StrengthLostPerSecond = 2.5f;

    private float strength;

    /// <summary>About 0.3 for a tap and 1 for the heaviest blow.</summary>
    public static void Jolt(float strength)
    {
        if (Camera.Main is not { } camera)
            return;
        var shake = camera.Get<CameraShake>() ?? camera.SceneObject.Add<CameraShake>();
        shake.strength = MathF.Max(shake.strength, strength);
    }

    protected override void OnFrame() =>
        strength = Maths.MoveTowards(strength, 0, StrengthLostPerSecond * Clock.UnscaledDelta);

    // The director sets the rotation anew each frame, so nothing has to be put back.
    protected override void OnAboutToRender(Camera camera)
    {
        if (strength <= 0)
            return;
        var time = Clock.UnscaledTime;
        var swing = new Vector3(MathF.Sin(time * 61), MathF.Sin(time * 47), MathF.Sin(time * 37) / 2);
        Transform.Rotation *= Rotations.Euler(swing * strength * DegreesAtFullStrength);
    }
}
