using System;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Platform;

/// <summary>
/// One stretch of ground, sampled on a lattice. Each sample holds the floor's height and a walker's clearance from
/// the nearest obstacle. A point is walkable where the interpolated clearance is not negative, so walls are smooth
/// at any angle although the lattice is coarse. Two-float points are world (x, z).
/// </summary>
internal sealed partial class WalkGrid
{
    public const float Spacing = 0.5f;
    public const int NoIsland = 0;

    // Keeps a point that was pushed out of a wall on the right side of rounding errors.
    private const float Skin = 0.002f;

    private readonly Vector2 origin;

    // The greatest lattice coordinates that a cell's near corner may have.
    private readonly Vector2 lastCell;

    public WalkGrid(Vector2 min, Vector2 max)
    {
        // A rim of floorless samples means that every walkable sample has all eight neighbours.
        origin = (Vector2.Round(min / Spacing) - new Vector2(2)) * Spacing;
        Width = (int)((max.X - origin.X) / Spacing) + 3;
        Depth = (int)((max.Y - origin.Y) / Spacing) + 3;
        lastCell = new Vector2(Width - 1.01f, Depth - 1.01f);
        Heights = new float[Width * Depth];
        Clearances = new float[Width * Depth];
        Islands = new int[Width * Depth];
        Neighbours = [1, Width, -1, -Width, Width + 1, Width - 1, -Width - 1, -Width + 1];
    }

    public int Width { get; }
    public int Depth { get; }
    public float[] Heights { get; }
    public float[] Clearances { get; }

    /// <summary>Samples with the same number can be walked between.</summary>
    public int[] Islands { get; }

    /// <summary>Index offsets: the four sides in turn, then the diagonal between each side and the next.</summary>
    public int[] Neighbours { get; }

    public static Vector2 Flatten(Vector3 point) => new(point.X, point.Z);

    public Vector2 PositionOf(int sample) => PositionOf(sample % Width, sample / Width);

    public Vector2 PositionOf(int x, int z) => origin + new Vector2(x, z) * Spacing;

    /// <summary>The lattice coordinates nearest to a point, kept within the grid.</summary>
    public (int X, int Z) CoordinatesOf(Vector2 point)
    {
        var at = Vector2.Clamp(
            Vector2.Round((point - origin) / Spacing),
            Vector2.Zero,
            new Vector2(Width - 1, Depth - 1)
        );
        return ((int)at.X, (int)at.Y);
    }

    public Vector3 OnFloor(Vector2 point) => new(point.X, Interpolate(Heights, point), point.Y);

    public float ClearanceAt(Vector2 point) => Interpolate(Clearances, point);

    /// <summary>The nearest walkable corner of the cell around a walkable point.</summary>
    public int SampleAt(Vector2 point)
    {
        var cell = CellAt(point, out _);
        var best = cell;
        var nearest = float.MaxValue;
        foreach (var corner in (ReadOnlySpan<int>)[cell, cell + 1, cell + Width, cell + Width + 1])
        {
            var distance = Vector2.DistanceSquared(PositionOf(corner), point);
            if (Islands[corner] != NoIsland && distance < nearest)
                (best, nearest) = (corner, distance);
        }
        return best;
    }

    public int IslandAt(Vector2 point) => ClearanceAt(point) >= 0 ? Islands[SampleAt(point)] : NoIsland;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int CellAt(Vector2 point, out Vector2 fraction)
    {
        // The spacing is a power of two, so that multiplying by its inverse gives what dividing would, more quickly;
        // and the many points well inside the grid need no clamping.
        var at = (point - origin) * (1 / Spacing);
        if (at.X > 0 && at.Y > 0 && at.X < lastCell.X && at.Y < lastCell.Y)
        {
            // Within the grid the processor's own truncation gives what the checked one would.
            var whole = Vector128.ConvertToInt32Native(at.AsVector128Unsafe());
            fraction = at - Vector128.ConvertToSingle(whole).AsVector2();
            return whole.GetElement(1) * Width + whole.GetElement(0);
        }
        at = Vector2.Clamp(at, Vector2.Zero, lastCell);
        int x = (int)at.X,
            z = (int)at.Y;
        fraction = at - new Vector2(x, z);
        return z * Width + x;
    }

    /// <summary>The same value as the overload with a slope, for the many callers that need no slope.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private float Interpolate(float[] values, Vector2 point)
    {
        var cell = CellAt(point, out var fraction);
        var near = values[cell] + (values[cell + 1] - values[cell]) * fraction.X;
        var far = values[cell + Width] + (values[cell + Width + 1] - values[cell + Width]) * fraction.X;
        return near + (far - near) * fraction.Y;
    }

    private float Interpolate(float[] values, Vector2 point, out Vector2 slope)
    {
        var cell = CellAt(point, out var fraction);
        var nearRise = values[cell + 1] - values[cell];
        var farRise = values[cell + Width + 1] - values[cell + Width];
        var near = values[cell] + nearRise * fraction.X;
        var far = values[cell + Width] + farRise * fraction.X;
        slope = new Vector2(nearRise + (farRise - nearRise) * fraction.Y, far - near) / Spacing;
        return near + (far - near) * fraction.Y;
    }
}
