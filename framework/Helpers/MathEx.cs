using System;
using System.Numerics;
using Platform;

namespace Morwen;

/// <summary>Tests and random draws on vectors.</summary>
public static class MathEx
{
    public static bool Any(this Vector2 self) => IsSet(self.X) || IsSet(self.Y);

    public static bool Any(this Vector3 self) => IsSet(self.X) || IsSet(self.Y) || IsSet(self.Z);

    public static Vector2 Randomize(this Vector2 self) => new(Within(self.X), Within(self.Y));

    public static Vector3 Randomize(this Vector3 self) => new(Within(self.X), Within(self.Y), Within(self.Z));

    public static Vector2 RandomOnRectEdge(this Vector2 size) => RandomOnRectEdge(size.X, size.Y);

    /// <summary>A random point on the edge of a rectangle centred at the origin.</summary>
    public static Vector2 RandomOnRectEdge(float width, float height)
    {
        var onHorizontalEdge = Chance.Value < 0.5f;
        var side = Chance.Value < 0.5f ? 0.5f : -0.5f;
        return onHorizontalEdge
            ? new Vector2(Within(width / 2), height * side)
            : new Vector2(width * side, Within(height / 2));
    }

    private static bool IsSet(float value) => MathF.Abs(value) > float.Epsilon;

    private static float Within(float extent) => Chance.Range(-extent, extent);
}
