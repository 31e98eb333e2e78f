using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Platform;

/// <summary>Searches a grid for a way between two points of one island and pulls it taut.</summary>
internal sealed class RouteFinder
{
    // Overrating the way still to go explores far fewer samples; pulling the route taut takes out the small detours.
    private const float Haste = 1.3f;

    private readonly SampleQueue open = new();
    private readonly List<Vector2> trail = [];
    private Visit[] visits = [];
    private int search;

    // The lattice coordinates of the sample that the search is making for.
    private (int X, int Z) target;

    public void Find(WalkGrid grid, Vector2 from, Vector2 to, List<Vector2> corners)
    {
        corners.Clear();
        corners.Add(from);
        if (!grid.IsClear(from, to))
        {
            Search(grid, grid.SampleAt(from), grid.SampleAt(to));
            trail.Add(to);

            // Most points of the trail are in sight of the last corner, so that the next four are looked at together;
            // those after the first that is hidden are looked at again, from the corner that it makes.
            var points = CollectionsMarshal.AsSpan(trail);
            Span<Vector2> corner = stackalloc Vector2[4];
            Span<bool> inSight = stackalloc bool[4];
            for (var i = 1; i < points.Length; )
            {
                var ahead = points.Slice(i, Math.Min(4, points.Length - i));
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
        if (visits.Length < grid.Islands.Length)
            visits = new Visit[grid.Islands.Length];
        search++;
        open.Clear();
        trail.Clear();
        visits[goal] = new Visit { Search = search, Toward = -1 };
        open.Enqueue(goal, 0);
        target = (start % grid.Width, start / grid.Width);
        while (open.TryDequeue(out var sample) && sample != start)
        {
            if (!visits[sample].IsClosed)
                Expand(grid, sample);
        }
        for (var sample = start; sample >= 0 && visits[sample].Search == search; sample = visits[sample].Toward)
            trail.Add(grid.PositionOf(sample));
    }

    /// <summary>Opens the neighbours in the order of <see cref="WalkGrid.Neighbours"/>, a diagonal only between two open sides.</summary>
    private void Expand(WalkGrid grid, int sample)
    {
        ref var from = ref visits[sample];
        from.IsClosed = true;
        var islands = grid.Islands;
        var width = grid.Width;
        var z = sample / width;
        var x = sample - z * width - target.X;
        z -= target.Z;
        bool east = islands[sample + 1] != WalkGrid.NoIsland,
            north = islands[sample + width] != WalkGrid.NoIsland,
            west = islands[sample - 1] != WalkGrid.NoIsland,
            south = islands[sample - width] != WalkGrid.NoIsland;
        var straight = from.Cost + WalkGrid.Spacing;
        var diagonal = from.Cost + WalkGrid.Spacing * MathF.Sqrt(2);
        if (east)
            Open(sample, sample + 1, x + 1, z, straight);
        if (north)
            Open(sample, sample + width, x, z + 1, straight);
        if (west)
            Open(sample, sample - 1, x - 1, z, straight);
        if (south)
            Open(sample, sample - width, x, z - 1, straight);
        if (east && north && islands[sample + width + 1] != WalkGrid.NoIsland)
            Open(sample, sample + width + 1, x + 1, z + 1, diagonal);
        if (north && west && islands[sample + width - 1] != WalkGrid.NoIsland)
            Open(sample, sample + width - 1, x - 1, z + 1, diagonal);
        if (west && south && islands[sample - width - 1] != WalkGrid.NoIsland)
            Open(sample, sample - width - 1, x - 1, z - 1, diagonal);
        if (south && east && islands[sample - width + 1] != WalkGrid.NoIsland)
            Open(sample, sample - width + 1, x + 1, z - 1, diagonal);
    }

    /// <param name="x">How many samples across the next one lies from the start.</param>
    /// <param name="z">How many samples along the next one lies from the start.</param>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private void Open(int sample, int next, int x, int z, float cost)
    {
        ref var visit = ref visits[next];
        if (visit.Search == search && (visit.IsClosed || visit.Cost <= cost))
            return;
        visit = new Visit
        {
            Search = search,
            Toward = sample,
            Cost = cost,
        };
        // Samples lie on a lattice of halves, so that the squares of their offsets are whole quarters: the distance is
        // found without rounding until its root, just as from the two positions.
        open.Enqueue(next, cost + Haste * MathF.Sqrt((x * x + z * z) * (WalkGrid.Spacing * WalkGrid.Spacing)));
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
        // Each middle is weighed along with the two that could come after it, so that two halvings take one march.
        Span<Vector2> middles = stackalloc Vector2[3];
        Span<Vector2> sights = stackalloc Vector2[3];
        Span<bool> inSight = stackalloc bool[3];
        Fill(sights, inSightOf);
        while (Vector2.DistanceSquared(corner, toward) > 0.01f)
        {
            var middle = (corner + toward) / 2;
            middles[0] = middle;
            middles[1] = (middle + toward) / 2;
            middles[2] = (corner + middle) / 2;
            grid.AreClear(middles, sights, inSight);
            var holds = grid.ClearanceAt(middle) >= 0 && inSight[0];
            if (holds)
                corner = middle;
            else
                toward = middle;
            if (!(Vector2.DistanceSquared(corner, toward) > 0.01f))
                break;
            var next = holds ? 1 : 2;
            if (grid.ClearanceAt(middles[next]) >= 0 && inSight[next])
                corner = middles[next];
            else
                toward = middles[next];
        }
        return corner;
    }

    private struct Visit
    {
        public int Search;
        public int Toward;
        public float Cost;
        public bool IsClosed;
    }

    // The framework's fill over points is compiled only when the first route is tightened, in that frame.
    private static void Fill(Span<Vector2> points, Vector2 point)
    {
        for (var i = 0; i < points.Length; i++)
            points[i] = point;
    }
}
