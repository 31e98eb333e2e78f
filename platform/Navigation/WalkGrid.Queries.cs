using System;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
using System.Runtime.Intrinsics.X86;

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
    /// What <see cref="IsClear"/> says of up to eight lines, each from a point of the first list to the same one of the
    /// second. The marches are taken side by side, which is much quicker than one after another, as each step waits on
    /// the clearance before it.
    /// </summary>
    public void AreClear(ReadOnlySpan<Vector2> starts, ReadOnlySpan<Vector2> ends, Span<bool> clear)
    {
        if (Fma.IsSupported && Avx2.IsSupported)
        {
            MarchSideBySide(starts, ends, clear);
            return;
        }
        Span<float> lengths = stackalloc float[8];
        Span<float> gone = stackalloc float[8];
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

    /// <summary>
    /// The marches of <see cref="AreClear"/>, one to a lane: every step takes the same steps as one march alone, from
    /// the lerp of the two points (fused, as the framework's is where it can be) to the interpolated clearance.
    /// </summary>
    private void MarchSideBySide(ReadOnlySpan<Vector2> starts, ReadOnlySpan<Vector2> ends, Span<bool> clear)
    {
        Span<float> lanes = stackalloc float[40];
        for (var i = 0; i < 8; i++)
        {
            // Lanes past the last line march nowhere.
            var j = Math.Min(i, ends.Length - 1);
            lanes[i] = starts[j].X;
            lanes[8 + i] = starts[j].Y;
            lanes[16 + i] = ends[j].X;
            lanes[24 + i] = ends[j].Y;
            lanes[32 + i] = i < ends.Length ? Vector2.Distance(starts[j], ends[j]) : 0;
        }
        Vector256<float> fromX = Vector256.Create(lanes[..8]),
            fromZ = Vector256.Create(lanes[8..16]),
            toX = Vector256.Create(lanes[16..24]),
            toZ = Vector256.Create(lanes[24..32]),
            length = Vector256.Create(lanes[32..]);
        var gone = Vector256<float>.Zero;
        var blocked = Vector256<float>.Zero;
        Vector256<float> one = Vector256<float>.One,
            stride = Vector256.Create(Stride),
            brush = Vector256.Create(-Brush),
            originX = Vector256.Create(origin.X),
            originZ = Vector256.Create(origin.Y),
            lastX = Vector256.Create(lastCell.X),
            lastZ = Vector256.Create(lastCell.Y);
        var width = Vector256.Create(Width);
        ref var clearances = ref Clearances[0];
        while (true)
        {
            var marching = Vector256.AndNot(Vector256.LessThan(gone, length), blocked);
            if (Vector256.ExtractMostSignificantBits(marching) == 0)
                break;

            // A lane that has stopped stands at its start, which is inside the grid.
            var amount = Vector256.ConditionalSelect(marching, gone / length, Vector256<float>.Zero);
            var x = Fma.MultiplyAdd(fromX, one - amount, toX * amount);
            var z = Fma.MultiplyAdd(fromZ, one - amount, toZ * amount);
            var atX = (x - originX) * (1 / Spacing);
            var atZ = (z - originZ) * (1 / Spacing);
            var inside =
                Vector256.GreaterThan(atX, Vector256<float>.Zero)
                & Vector256.GreaterThan(atZ, Vector256<float>.Zero)
                & Vector256.LessThan(atX, lastX)
                & Vector256.LessThan(atZ, lastZ);
            Vector256<float> clearance;
            if (Vector256.ExtractMostSignificantBits(inside) == 0xff)
            {
                var wholeX = Vector256.ConvertToInt32Native(atX);
                var wholeZ = Vector256.ConvertToInt32Native(atZ);
                var cell = wholeZ * width + wholeX;
                var fractionX = atX - Vector256.ConvertToSingle(wholeX);
                var fractionZ = atZ - Vector256.ConvertToSingle(wholeZ);
                var (near0, near1) = Corners(ref clearances, cell);
                var (far0, far1) = Corners(ref clearances, cell + width);
                var near = near0 + (near1 - near0) * fractionX;
                var far = far0 + (far1 - far0) * fractionX;
                clearance = near + (far - near) * fractionZ;
            }
            else
            {
                for (var i = 0; i < 8; i++)
                    lanes[i] = ClearanceAt(new Vector2(x.GetElement(i), z.GetElement(i)));
                clearance = Vector256.Create(lanes[..8]);
            }
            blocked |= marching & Vector256.LessThan(clearance, brush);
            // The stride first, so that a clearance that is not a number is kept, as the march alone keeps it.
            gone += marching & Avx.Max(stride, clearance);
        }
        var stopped = Vector256.ExtractMostSignificantBits(blocked);
        for (var i = 0; i < ends.Length; i++)
            clear[i] = (stopped >> i & 1) == 0;
    }

    /// <summary>The values at a cell's near corner and the next one along, for each of eight cells.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (Vector256<float> First, Vector256<float> Next) Corners(ref float values, Vector256<int> cell)
    {
        // Shuffling takes the even and the odd floats of each half, so the pairs go in as 0 1 4 5 and 2 3 6 7.
        var low = Vector256
            .Create(
                Vector128.Create(PairAt(ref values, cell.GetElement(0)), PairAt(ref values, cell.GetElement(1))),
                Vector128.Create(PairAt(ref values, cell.GetElement(4)), PairAt(ref values, cell.GetElement(5)))
            )
            .AsSingle();
        var high = Vector256
            .Create(
                Vector128.Create(PairAt(ref values, cell.GetElement(2)), PairAt(ref values, cell.GetElement(3))),
                Vector128.Create(PairAt(ref values, cell.GetElement(6)), PairAt(ref values, cell.GetElement(7)))
            )
            .AsSingle();
        return (Avx.Shuffle(low, high, 0b10_00_10_00), Avx.Shuffle(low, high, 0b11_01_11_01));
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static double PairAt(ref float values, int index) =>
        Unsafe.ReadUnaligned<double>(ref Unsafe.As<float, byte>(ref Unsafe.Add(ref values, index)));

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
