using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Platform;

/// <summary>Searches a grid for a way between two points of one island and pulls it taut.</summary>
internal sealed class RouteFinder
{
    // Overrating the way still to go explores far fewer samples; pulling the route taut takes out the small detours.
    private const float Haste = 1.3f;

    private readonly SampleQueue open = new();
    private readonly List<Vector2> trail = [];

    // Per sample, the cost of the cheapest way to the goal found so far: infinite until one is found, and less than
    // any cost once the sample has been expanded. After a search, every sample that it opened is set back.
    private float[] costs = [];
    private int[] towards = [];
    private int[] expanded = [];

    // The lattice coordinates of the sample that the search is making for.
    private (int X, int Z) target;

    // Multiplying a sample's index by this and keeping the upper half of the product divides it by the grid's width.
    private ulong rowDivisor;

    public void Find(WalkGrid grid, Vector2 from, Vector2 to, List<Vector2> corners)
    {
        corners.Clear();
        corners.Add(from);
        if (!grid.IsClear(from, to))
        {
            Search(grid, grid.SampleAt(from), grid.SampleAt(to));
            trail.Add(to);

            // Most points of the trail are in sight of the last corner, so that the next eight are looked at together;
            // those after the first that is hidden are looked at again, from the corner that it makes.
            var points = CollectionsMarshal.AsSpan(trail);
            Span<Vector2> corner = stackalloc Vector2[8];
            Span<bool> inSight = stackalloc bool[8];
            for (var i = 1; i < points.Length; )
            {
                var ahead = points.Slice(i, Math.Min(8, points.Length - i));
                Fill(corner, corners[^1]);
                grid.AreClear(corner[..ahead.Length], ahead, inSight);
                var hidden = inSight[..ahead.Length].IndexOf(false);
                if (hidden < 0)
                    i += ahead.Length;
                else
                {
                    corners.Add(points[i + hidden - 1]);
                    i += hidden + 1;
                }
            }
        }
        corners.Add(to);
        Tighten(grid, corners);
    }

    /// <summary>A* from the goal back to the start, so that following the visits leaves the trail in walking order.</summary>
    private void Search(WalkGrid grid, int start, int goal)
    {
        if (costs.Length < grid.Islands.Length + Overhang)
        {
            costs = new float[grid.Islands.Length + Overhang];
            Array.Fill(costs, Unseen);
            towards = new int[grid.Islands.Length];
            expanded = new int[grid.Islands.Length];
        }
        open.Clear();
        trail.Clear();
        var expandedCount = 0;
        costs[goal] = 0;
        towards[goal] = -1;
        open.Enqueue(goal, 0);
        target = (start % grid.Width, start / grid.Width);
        rowDivisor = ulong.MaxValue / (ulong)grid.Width + 1;
        while (open.TryDequeue(out var sample) && sample != start)
        {
            var cost = costs[sample];
            if (cost == Expanded)
                continue;
            costs[sample] = Expanded;
            expanded[expandedCount++] = sample;
            Expand(grid, sample, cost);
        }

        // The search ends as soon as it takes the start, so that the start has a way only if it was reached.
        if (costs[start] != Unseen)
            for (var sample = start; sample >= 0; sample = towards[sample])
                trail.Add(grid.PositionOf(sample));
        foreach (var sample in expanded.AsSpan(0, expandedCount))
            costs[sample] = Unseen;
        foreach (var sample in open.Waiting)
            costs[sample] = Unseen;
        costs[start] = Unseen;
    }

    private const float Unseen = float.PositiveInfinity;
    private const float Expanded = float.NegativeInfinity;

    // The costs are read four at a time from the sample before a neighbour, one past the last sample at most.
    private const int Overhang = 4;

    // Neighbour by neighbour, in the order of the offsets, its place among the bits of the three rows' comparisons:
    // the row of the sample in bits 0-3, the row after in 4-7 and the row before in 8-11, each from the sample before.
    private static ReadOnlySpan<byte> RowBit => [2, 5, 0, 9, 6, 4, 8, 10];

    // Turns the bits of the three rows into the bits of the neighbours.
    private static readonly byte[] RowBitsToNeighbours = MakeRowBitsToNeighbours();

    private static byte[] MakeRowBitsToNeighbours()
    {
        var table = new byte[1 << 11];
        for (var bits = 0; bits < table.Length; bits++)
        for (var k = 0; k < 8; k++)
            if ((bits >> RowBit[k] & 1) != 0)
                table[bits] |= (byte)(1 << k);
        return table;
    }

    private static uint RowBits(Vector128<float> middle, Vector128<float> after, Vector128<float> before) =>
        Vector128.ExtractMostSignificantBits(middle)
        | Vector128.ExtractMostSignificantBits(after) << 4
        | Vector128.ExtractMostSignificantBits(before) << 8;

    /// <summary>Opens the neighbours in the order of <see cref="WalkGrid.Neighbours"/>, a diagonal only between two open sides.</summary>
    private void Expand(WalkGrid grid, int sample, float cost)
    {
        var islands = grid.Islands;
        var width = grid.Width;
        int east = islands[sample + 1] != WalkGrid.NoIsland ? 1 : 0,
            north = islands[sample + width] != WalkGrid.NoIsland ? 1 : 0,
            west = islands[sample - 1] != WalkGrid.NoIsland ? 1 : 0,
            south = islands[sample - width] != WalkGrid.NoIsland ? 1 : 0,
            northEast = islands[sample + width + 1] != WalkGrid.NoIsland ? 1 : 0,
            northWest = islands[sample + width - 1] != WalkGrid.NoIsland ? 1 : 0,
            southWest = islands[sample - width - 1] != WalkGrid.NoIsland ? 1 : 0,
            southEast = islands[sample - width + 1] != WalkGrid.NoIsland ? 1 : 0;
        var walkable =
            east
            | north << 1
            | west << 2
            | south << 3
            | (east & north & northEast) << 4
            | (north & west & northWest) << 5
            | (west & south & southWest) << 6
            | (south & east & southEast) << 7;

        var straight = cost + WalkGrid.Spacing;
        var diagonal = cost + WalkGrid.Spacing * MathF.Sqrt(2);
        ref var costAt = ref costs[0];
        var cheaper = RowBits(
            Vector128.LessThan(
                Vector128.Create(straight, float.NaN, straight, float.NaN),
                Vector128.LoadUnsafe(ref costAt, (nuint)(sample - 1))
            ),
            Vector128.LessThan(
                Vector128.Create(diagonal, straight, diagonal, float.NaN),
                Vector128.LoadUnsafe(ref costAt, (nuint)(sample + width - 1))
            ),
            Vector128.LessThan(
                Vector128.Create(diagonal, straight, diagonal, float.NaN),
                Vector128.LoadUnsafe(ref costAt, (nuint)(sample - width - 1))
            )
        );
        var opening = (uint)walkable & RowBitsToNeighbours[(int)(cheaper & 0x7ff)];
        if (opening == 0)
            return;

        // The priorities of all eight, four sides and then four diagonals. Samples lie on a lattice of halves, so that
        // the squares of their offsets are whole quarters: the distance is found without rounding until its root,
        // just as from the two positions.
        var z = (int)(Math.BigMul(rowDivisor, (ulong)sample, out _));
        var x = Vector128.Create(sample - z * width - target.X);
        var along = Vector128.Create(z - target.Z);
        Vector128<int> sideX = x + Vector128.Create(1, 0, -1, 0),
            sideZ = along + Vector128.Create(0, 1, 0, -1),
            cornerX = x + Vector128.Create(1, -1, -1, 1),
            cornerZ = along + Vector128.Create(1, 1, -1, -1);
        var quarter = Vector128.Create(WalkGrid.Spacing * WalkGrid.Spacing);
        var haste = Vector128.Create(Haste);
        Priorities priorities;
        priorities.Sides =
            Vector128.Create(straight)
            + haste * Vector128.Sqrt(Vector128.ConvertToSingle(sideX * sideX + sideZ * sideZ) * quarter);
        priorities.Corners =
            Vector128.Create(diagonal)
            + haste * Vector128.Sqrt(Vector128.ConvertToSingle(cornerX * cornerX + cornerZ * cornerZ) * quarter);
        ref var offsets = ref grid.Neighbours[0];
        ref var priority = ref Unsafe.As<Priorities, float>(ref priorities);
        do
        {
            var k = BitOperations.TrailingZeroCount(opening);
            opening &= opening - 1;
            var next = sample + Unsafe.Add(ref offsets, k);
            costs[next] = k < 4 ? straight : diagonal;
            towards[next] = sample;
            open.Enqueue(next, Unsafe.Add(ref priority, k));
        } while (opening != 0);
    }

    private struct Priorities
    {
        public Vector128<float> Sides;
        public Vector128<float> Corners;
    }

    /// <summary>Slides each corner along its two legs until it rests against the obstacle that it goes round.</summary>
    private static void Tighten(WalkGrid grid, List<Vector2> corners)
    {
        for (var i = 1; i < corners.Count - 1; i++)
        {
            Vector2 before = corners[i - 1],
                after = corners[i + 1];
            if (grid.IsClear(before, after))
                corners.RemoveAt(i--);
            else
                corners[i] = Pull(grid, Pull(grid, corners[i], before, after), after, before);
        }
    }

    /// <summary>Halves the way from a corner toward a point until it is short, keeping the corner in sight of another.</summary>
    private static Vector2 Pull(WalkGrid grid, Vector2 corner, Vector2 toward, Vector2 inSightOf)
    {
        // Each middle is weighed along with the six that could come after it in the next two halvings, so that three
        // halvings take one march. They are kept as a tree: the middle of the way from corners[n] to towards[n] is
        // followed by that of 2n + 1 if it holds, and by that of 2n + 2 if not.
        Span<Vector2> corners = stackalloc Vector2[Halvings];
        Span<Vector2> towards = stackalloc Vector2[Halvings];
        Span<Vector2> middles = stackalloc Vector2[Halvings];
        Span<Vector2> sights = stackalloc Vector2[Halvings];
        Span<bool> inSight = stackalloc bool[Halvings];
        Fill(sights, inSightOf);
        while (Vector2.DistanceSquared(corner, toward) > 0.01f)
        {
            corners[0] = corner;
            towards[0] = toward;
            for (var n = 0; n < Halvings; n++)
            {
                var middle = (corners[n] + towards[n]) / 2;
                middles[n] = middle;
                if (2 * n + 2 < Halvings)
                {
                    (corners[2 * n + 1], towards[2 * n + 1]) = (middle, towards[n]);
                    (corners[2 * n + 2], towards[2 * n + 2]) = (corners[n], middle);
                }
            }
            grid.AreClear(middles, sights, inSight);
            for (var n = 0; n < Halvings; )
            {
                var holds = grid.ClearanceAt(middles[n]) >= 0 && inSight[n];
                if (holds)
                    corner = middles[n];
                else
                    toward = middles[n];
                if (!(Vector2.DistanceSquared(corner, toward) > 0.01f))
                    return corner;
                n = holds ? 2 * n + 1 : 2 * n + 2;
            }
        }
        return corner;
    }

    // The middles that three halvings could weigh.
    private const int Halvings = 7;

    // The framework's fill over points is compiled only when the first route is tightened, in that frame.
    private static void Fill(Span<Vector2> points, Vector2 point)
    {
        for (var i = 0; i < points.Length; i++)
            points[i] = point;
    }
}
