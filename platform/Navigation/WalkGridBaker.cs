/*
 * Turns colliders into the three arrays that walkers are steered by: floor heights, clearances and
 * island numbers. Bake sets the order, as each stage reads what an earlier one wrote: heights
 * first, then the clearances that ledges and obstacles narrow, then islands flooded over the
 * finished clearances. Triangles reach the samples through Rasterise and outlines through
 * ForSamplesNear, which both leave the rim of the grid alone. Once filled, clearances change only
 * through Narrow, which never raises one, so obstacles may come in any order.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;

namespace Platform;

/// <summary>Fills a <see cref="WalkGrid"/> from floor and obstacle colliders.</summary>
internal sealed class WalkGridBaker(WalkGrid grid, WalkSurface settings)
{
    /// <summary>
    /// So far below real floors that BlockLedges sees a drop beside it, and that no obstacle passes
    /// the height test in Block there.
    /// </summary>
    private const float NoFloor = -1e6f;

    // Clearance is only measured this far from an obstacle; beyond it, all that matters is that there is room.
    private const float MaxClearance = 1.25f;

    /// <summary>
    /// Corner numbers, two triangles to a face. Opposite faces wind alike (0 1 3 and 4 5 7), so the
    /// winding cannot tell top from bottom; Rasterise gives the same heights either way.
    /// </summary>
    private static readonly int[] boxTriangles =
    [
        0,
        1,
        3,
        0,
        3,
        2,
        4,
        5,
        7,
        4,
        7,
        6,
        0,
        1,
        5,
        0,
        5,
        4,
        2,
        3,
        7,
        2,
        7,
        6,
        0,
        2,
        6,
        0,
        6,
        4,
        1,
        3,
        7,
        1,
        7,
        5,
    ];

    /// <summary>
    /// Expects a grid whose islands are all still NoIsland: heights and clearances are refilled
    /// here, but NumberIslands would pass over a sample that kept an old number.
    /// </summary>
    public void Bake(IEnumerable<Collider> floors, IEnumerable<Collider> obstacles)
    {
        Array.Fill(grid.Heights, NoFloor);
        // Where floors overlap, the highest wins, as a sample holds one height.
        foreach (var (a, b, c) in floors.SelectMany(TrianglesOf))
            Rasterise(a, b, c, (sample, height) => grid.Heights[sample] = MathF.Max(grid.Heights[sample], height));
        for (var sample = 0; sample < grid.Heights.Length; sample++)
            grid.Clearances[sample] = grid.Heights[sample] == NoFloor ? -settings.WalkerRadius : MaxClearance;

        BlockLedges();
        foreach (var obstacle in obstacles)
            Block(obstacle);
        NumberIslands();
    }

    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> TrianglesOf(Collider collider) =>
        collider is MeshCollider mesh
            ? Enumerable.Range(0, mesh.TriangleCount).Select(mesh.WorldTriangle)
            : boxTriangles
                .Select(collider.Volume.Corner)
                .Chunk(3)
                .Select(corners => (corners[0], corners[1], corners[2]));

    /// <summary>Keeps walkers back from where the floor ends, or rises or drops by more than a step.</summary>
    private void BlockLedges()
    {
        for (var sample = 0; sample < grid.Heights.Length; sample++)
        {
            var height = grid.Heights[sample];
            if (height == NoFloor)
                continue;
            // Floor is never written to the rim, so a floor sample has all eight neighbours within
            // the arrays.
            for (var i = 0; i < grid.Neighbours.Length; i++)
            {
                if (MathF.Abs(grid.Heights[sample + grid.Neighbours[i]] - height) <= settings.StepHeight)
                    continue;
                var ledge = grid.PositionOf(sample);
                ForSamplesNear(ledge, ledge, Reach, (near, point) => Narrow(near, Vector2.Distance(point, ledge)));
                break;
            }
        }
    }

    /// <summary>
    /// Just this far away Narrow would give MaxClearance, so samples beyond cannot change. A radius
    /// of 0.4 makes it 1.65.
    /// </summary>
    private float Reach => settings.WalkerRadius + MaxClearance;

    private void Block(Collider obstacle)
    {
        switch (obstacle)
        {
            case MeshCollider { Convex: true }:
                Block(new Footprint([.. TrianglesOf(obstacle).SelectMany(t => new[] { t.A, t.B, t.C })]));
                break;
            case MeshCollider:
                // Taken one by one, the triangles narrow only the ground near each face, which
                // leaves openings between them but also the middle of a thick mesh; BlockInterior
                // closes the latter.
                foreach (var (a, b, c) in TrianglesOf(obstacle))
                    Block(new Footprint([a, b, c]));
                BlockInterior(obstacle);
                break;
            default:
                Block(
                    new Footprint([.. Enumerable.Range(0, 8).Select(obstacle.Volume.Corner)], obstacle.Volume.Radius)
                );
                break;
        }
    }

    private void Block(Footprint footprint) =>
        ForSamplesNear(
            WalkGrid.Flatten(footprint.Min),
            WalkGrid.Flatten(footprint.Max),
            Reach,
            (sample, point) =>
            {
                // With the floor at 0, a step of 0.35 and a walker of 2, a kerb topping out at 0.3
                // is stepped over and a beam starting at 2.1 is walked under.
                var floor = grid.Heights[sample];
                if (footprint.Max.Y > floor + settings.StepHeight && footprint.Min.Y < floor + settings.WalkerHeight)
                    Narrow(sample, footprint.Distance(point));
            }
        );

    /// <summary>Blocks the floor inside a mesh, which is where the lowest face overhead is turned away from the floor.</summary>
    private void BlockInterior(Collider mesh)
    {
        var overhead = new Dictionary<int, (float Height, bool FacesUp)>();
        foreach (var (a, b, c) in TrianglesOf(mesh))
        {
            // Relies on the mesh's winding: under an overhang the first face above looks down,
            // inside a solid it is the top, looking up.
            var facesUp = Vector3.Cross(b - a, c - a).Y > 0;
            Rasterise(
                a,
                b,
                c,
                (sample, height) =>
                {
                    var isLowest = !overhead.TryGetValue(sample, out var lowest) || height < lowest.Height;
                    if (isLowest && height > grid.Heights[sample] + settings.StepHeight)
                        overhead[sample] = (height, facesUp);
                }
            );
        }
        foreach (var (sample, face) in overhead)
        {
            if (face.FacesUp)
                Narrow(sample, 0);
        }
    }

    /// <summary>
    /// With a radius of 0.4, a distance of 1 leaves 0.6, and 0.3 leaves -0.1, which is not
    /// walkable. Distance 0 always blocks.
    /// </summary>
    private void Narrow(int sample, float distance) =>
        grid.Clearances[sample] = MathF.Min(grid.Clearances[sample], distance - settings.WalkerRadius);

    /// <summary>Visits the samples under a triangle with its height over each.</summary>
    private void Rasterise(Vector3 a, Vector3 b, Vector3 c, Action<int, float> visit)
    {
        // Lets both triangles at a shared edge claim a sample on it, so rounding leaves no gap. A
        // sample may thus be visited twice.
        const float seam = 1e-4f;
        Vector2 corner = WalkGrid.Flatten(a),
            second = WalkGrid.Flatten(b),
            third = WalkGrid.Flatten(c);
        var area = Footprint.Cross(second - corner, third - corner);
        // Seen from above, an upright triangle is a line: it covers no samples, and its area would
        // be a division by nearly zero.
        if (MathF.Abs(area) < 1e-6f)
            return;
        var min = Vector2.Min(corner, Vector2.Min(second, third));
        var max = Vector2.Max(corner, Vector2.Max(second, third));
        ForSamplesNear(
            min,
            max,
            0,
            (sample, point) =>
            {
                // The weights of b and c, as shares of the whole area; dividing by the signed area
                // cancels the winding.
                var towardB = Footprint.Cross(point - corner, third - corner) / area;
                var towardC = Footprint.Cross(second - corner, point - corner) / area;
                if (towardB >= -seam && towardC >= -seam && towardB + towardC <= 1 + seam)
                    visit(sample, a.Y + (b.Y - a.Y) * towardB + (c.Y - a.Y) * towardC);
            }
        );
    }

    private void ForSamplesNear(Vector2 min, Vector2 max, float margin, Action<int, Vector2> visit)
    {
        var first = grid.CoordinatesOf(min - new Vector2(margin));
        var last = grid.CoordinatesOf(max + new Vector2(margin));
        // Skipping the outermost samples keeps them floorless, which the neighbour lookups depend
        // on.
        for (var z = Math.Max(first.Z, 1); z <= Math.Min(last.Z, grid.Depth - 2); z++)
        for (var x = Math.Max(first.X, 1); x <= Math.Min(last.X, grid.Width - 2); x++)
            visit(z * grid.Width + x, grid.PositionOf(x, z));
    }

    private void NumberIslands()
    {
        var island = WalkGrid.NoIsland;
        var members = new List<int>();
        for (var seed = 0; seed < grid.Islands.Length; seed++)
        {
            if (grid.Clearances[seed] < 0 || grid.Islands[seed] != WalkGrid.NoIsland)
                continue;
            Flood(seed, ++island, members);
            // Asked only after the flood, because an entrance is matched by the number just
            // written.
            if (IsWorthKeeping(island, members.Count))
                continue;
            foreach (var sample in members)
            {
                // Clearing the number alone would leave the ground walkable and let a later seed
                // flood it again.
                grid.Islands[sample] = WalkGrid.NoIsland;
                Narrow(sample, 0);
            }
        }
    }

    private void Flood(int seed, int island, List<int> members)
    {
        members.Clear();
        members.Add(seed);
        grid.Islands[seed] = island;
        // The list is also the queue and grows as it is read. Samples are numbered when added, so
        // none enters twice.
        for (var i = 0; i < members.Count; i++)
        {
            // Sides only: samples that touch just at a corner do not join. The blocked rim stops
            // the flood before it leaves the arrays.
            foreach (var side in grid.Neighbours.AsSpan(0, 4))
            {
                var next = members[i] + side;
                if (grid.Clearances[next] < 0 || grid.Islands[next] != WalkGrid.NoIsland)
                    continue;
                grid.Islands[next] = island;
                members.Add(next);
            }
        }
    }

    /// <summary>
    /// Each sample stands for 0.25 of area, so a minimum of 4 keeps 16 samples and drops 15. Listed
    /// entrances replace this test altogether.
    /// </summary>
    private bool IsWorthKeeping(int island, int samples) =>
        settings.Entrances.Count > 0
            ? settings.Entrances.Any(entrance => grid.IslandAt(WalkGrid.Flatten(entrance.Position)) == island)
            : samples * WalkGrid.Spacing * WalkGrid.Spacing >= settings.MinIslandArea;
}
