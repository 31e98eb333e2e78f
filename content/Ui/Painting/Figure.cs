using System;
using System.Numerics;
using Platform;

namespace Content;

/// <summary>A flat figure, given as the distance to its edge: negative inside.</summary>
public sealed class Figure(Func<Vector2, float> distance)
{
    public Func<Vector2, float> Distance { get; } = distance;

    public static Figure operator |(Figure a, Figure b) => new(p => MathF.Min(a.Distance(p), b.Distance(p)));

    public static Figure operator &(Figure a, Figure b) => new(p => MathF.Max(a.Distance(p), b.Distance(p)));

    public static Figure operator -(Figure a, Figure b) => new(p => MathF.Max(a.Distance(p), -b.Distance(p)));

    /// <summary>A union whose inner corners are filled in over about <paramref name="reach"/> units.</summary>
    public Figure Melt(Figure other, float reach) =>
        new(p =>
        {
            (float a, float b) = (Distance(p), other.Distance(p));
            float overlap = MathF.Max(reach - MathF.Abs(a - b), 0);
            return MathF.Min(a, b) - overlap * overlap / (4 * reach);
        });

    /// <summary>Fattens the figure, which rounds its corners.</summary>
    public Figure Grow(float by) => new(p => Distance(p) - by);

    /// <summary>A band along the figure's edge.</summary>
    public Figure Rim(float width) => new(p => MathF.Abs(Distance(p)) - width / 2);

    public Figure Move(float x, float y) => new(p => Distance(p - new Vector2(x, y)));

    public Figure Scale(float factor) => new(p => Distance(p / factor) * factor);

    /// <summary>Turns the figure anticlockwise about the origin.</summary>
    public Figure Turn(float degrees)
    {
        var back = Matrix3x2.CreateRotation(-degrees * Maths.Deg2Rad);
        return new(p => Distance(Vector2.Transform(p, back)));
    }

    public Figure Flip() => new(p => Distance(new Vector2(-p.X, p.Y)));

    /// <summary>The figure and its mirror image across the vertical axis.</summary>
    public Figure Mirror() => this | Flip();

    /// <summary>Repeats a figure that stands above the origin all the way round it.</summary>
    public Figure Around(int count) =>
        new(p =>
        {
            (float sin, float cos) = MathF.SinCos(MathF.IEEERemainder(MathF.Atan2(p.X, p.Y), MathF.Tau / count));
            return Distance(new Vector2(sin, cos) * p.Length());
        });
}
