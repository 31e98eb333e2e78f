using System;
using System.Numerics;

namespace Platform;

internal sealed partial class WalkGrid
{
    private const float Stride = Spacing / 4;

    // How far into a wall a clear line may dip, brushing a corner.
    private const float Brush = 0.005f;

    /// <summary>Moves a walkable point as far as it can go, along whatever walls it meets.</summary>
    public Vector2 Slide(Vector2 point, Vector2 offset)
    {
        var strides = (int)MathF.Ceiling(offset.Length() / Stride);
        var island = IslandAt(point);
        for (var i = 0; i < strides; i++)
        {
            var next = point + offset / strides;
            if (!TryPushOut(ref next, 2 * Stride) || IslandAt(next) != island)
                break;
            point = next;
        }
        return point;
    }

    /// <summary>
    /// What <see cref="IsClear"/> says of up to four lines, each from a point of the first list to the same one of the
    /// second. The marches are taken side by side, which is much quicker than one after another, as each step waits on
    /// the clearance before it.
    /// </summary>
    public void AreClear(ReadOnlySpan<Vector2> starts, ReadOnlySpan<Vector2> ends, Span<bool> clear)
    {
        Span<float> lengths = stackalloc float[4];
        Span<float> gone = stackalloc float[4];
        for (var i = 0; i < ends.Length; i++)
        {
            lengths[i] = Vector2.Distance(starts[i], ends[i]);
            gone[i] = 0;
            clear[i] = true;
        }
        for (var isMarching = true; isMarching; )
        {
            isMarching = false;
            for (var i = 0; i < ends.Length; i++)
            {
                if (!clear[i] || !(gone[i] < lengths[i]))
                    continue;
                isMarching = true;
                var clearance = ClearanceAt(Vector2.Lerp(starts[i], ends[i], gone[i] / lengths[i]));
                clear[i] = !(clearance < -Brush);
                gone[i] += MathF.Max(clearance, Stride);
            }
        }
    }

    /// <summary>Whether a walker can go straight from one point to another, at most brushing a corner.</summary>
    public bool IsClear(Vector2 from, Vector2 to)
    {
        var length = Vector2.Distance(from, to);
        for (var gone = 0f; gone < length; )
        {
            var clearance = ClearanceAt(Vector2.Lerp(from, to, gone / length));
            if (clearance < -Brush)
                return false;
            gone += MathF.Max(clearance, Stride);
        }
        return true;
    }

    /// <summary>The next walkable point of a clear line, beyond a gap that brushes it on both sides and so cannot be slid through.</summary>
    public Vector2 Squeeze(Vector2 from, Vector2 toward)
    {
        var island = IslandAt(from);
        for (var gone = Stride; gone < Vector2.Distance(from, toward); gone += Stride)
        {
            var point = from + (toward - from).Normalized() * gone;
            if (IslandAt(point) == island)
                return point;
        }
        return toward;
    }

    /// <summary>The walkable point nearest to a point, seen from above; on one island if one is given.</summary>
    public bool TryNearest(Vector2 point, float radius, int? island, out Vector2 nearest)
    {
        nearest = point;
        if (Accepts(IslandAt(point)))
            return true;

        var (centreX, centreZ) = CoordinatesOf(point);
        var outside = MathF.Max(Vector2.Distance(point, PositionOf(centreX, centreZ)) - Spacing, 0);
        var best = radius + 2 * Spacing;
        var found = false;
        for (
            var ring = 0;
            ring < Math.Max(Width, Depth) && float.Hypot(outside, (ring - 1) * Spacing) <= best + Spacing;
            ring++
        )
        {
            for (var z = Math.Max(centreZ - ring, 0); z <= Math.Min(centreZ + ring, Depth - 1); z++)
            {
                var step = Math.Abs(z - centreZ) == ring ? 1 : 2 * ring;
                for (var x = centreX - ring; x <= centreX + ring; x += step)
                {
                    if (x < 0 || x >= Width || !Accepts(Islands[z * Width + x]))
                        continue;
                    var distance = Vector2.Distance(PositionOf(x, z), point);
                    if (distance < best)
                        (best, nearest, found) = (distance, PositionOf(x, z), true);
                }
            }
        }
        if (!found)
            return false;

        // The true edge lies between the samples: lean toward the point until the wall stops us.
        if (best > 0)
            nearest = Slide(nearest, (point - nearest) * MathF.Min(1, 3 * Spacing / best));
        return Vector2.Distance(nearest, point) <= radius;

        bool Accepts(int other) => other != NoIsland && (island is null || island == other);
    }

    private bool TryPushOut(ref Vector2 point, float limit)
    {
        for (var attempt = 0; attempt < 4; attempt++)
        {
            var clearance = Interpolate(Clearances, point, out var slope);
            if (clearance >= 0)
                return true;
            var steepness = slope.Length();
            var push = (Skin - clearance) / steepness;
            limit -= push;
            if (limit < 0)
                return false;
            point += slope * (push / steepness);
        }
        return false;
    }
}
