using System;
using System.Numerics;
using Platform;

namespace Morwen;

/// <summary>Drawing and timing that the UI particle components share.</summary>
internal static class UiParticleEx
{
    public static void AddTurned(
        this QuadBuilder quads,
        Vector3 center,
        Vector2 half,
        float radians,
        Rect uv,
        Color color
    )
    {
        var (sin, cos) = MathF.SinCos(radians);
        var right = new Vector3(cos, sin, 0) * half.X;
        var up = new Vector3(-sin, cos, 0) * half.Y;
        quads.Add(center - right - up, center - right + up, center + right + up, center + right - up, uv, color);
    }

    /// <summary>The age after this frame; a particle without a lifetime is over at once.</summary>
    public static float Older(float age, float lifetime) =>
        lifetime > 0 ? age + Clock.UnscaledDelta / lifetime : float.PositiveInfinity;
}
