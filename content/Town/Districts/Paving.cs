/*
 * Builds the flat meshes for streets, lanes and squares as extension members of Site, and reserves
 * the ground beneath them. Street and Lane hand their spots to Trace, which smooths them into a
 * denser line through Flow and reserves the ground at its points; Band turns that line into a
 * strip, and Lay hangs the model under the site's root. Heights alone settle what shows at a
 * junction, not the order of laying. Reservations bind only later calls to Sow, so paving must
 * come before planting.
 */
using System;
using System.Linq;
using System.Numerics;
using Platform;
using static Content.TownColors;

namespace Content;

/// <summary>Streets, lanes and squares. Each kind lies a hair above the last, so that a junction hides the edges that run into it.</summary>
internal static class Paving
{
    /// <summary>
    /// The levels climb in steps of 0.006 and must keep their order: square over street, street
    /// over kerb, kerb over lane, lane over verge, with this one on top.
    /// </summary>
    public const float InlayLevel = 0.036f;
    private const float VergeLevel = 0.006f;
    private const float LaneLevel = 0.012f;
    private const float KerbLevel = 0.018f;
    private const float StreetLevel = 0.024f;
    private const float SquareLevel = 0.03f;
    private const float CobbleSize = 4.6f;
    private const float KerbWidth = 0.4f;

    extension(Site site)
    {
        public void Street(bool loops, params Spot[] through)
        {
            const float Half = TownMap.StreetWidth / 2;
            // Traced outside the model delegates, so the ground is reserved during this call,
            // whenever the meshes get built.
            var line = site.Trace(through, loops, Half + KerbWidth);
            site.Lay(() => Band(line, -Half, Half, StreetLevel).Painted(Cobble).Draped(CobbleSize), Surfaces.Cobbles);
            site.Lay(() => Kerb(line, Half) + Kerb(line, -Half - KerbWidth), Surfaces.Masonry);
        }

        public void Lane(bool loops, params Spot[] through)
        {
            const float Half = TownMap.LaneWidth / 2;
            var line = site.Trace(through, loops, Half + 0.1f);
            // The verge is 0.18 wider than the lane on each side and lies below it, so only its
            // edges show. The reserve reaches 0.1 + 0.15 = 0.25 beyond the lane, just past the
            // verge.
            site.Lay(
                () =>
                    (
                        Band(line, -Half, Half, LaneLevel).Painted(Sand)
                        + Band(line, -Half - 0.18f, Half + 0.18f, VergeLevel).Painted(DeepGrass)
                    ).Draped(),
                Surfaces.Turf
            );
        }

        /// <summary>A round square, cobbled in rings of these colours and outer radii from the middle outward.</summary>
        public void Square(Spot center, params (Color Color, float Radius)[] rings)
        {
            // Rings must run from narrow to wide: the last radius sets the reserve, the kerb and
            // the side count shared by all rings. An empty list throws here.
            float radius = rings[^1].Radius;
            site.Reserve(center, radius + KerbWidth);
            site.Lay(
                () =>
                    Shape
                        .Repeat(
                            rings.Length,
                            i =>
                                Annulus(i == 0 ? 0 : rings[i - 1].Radius, rings[i].Radius, SidesFor(radius))
                                    .Painted(rings[i].Color)
                        )
                        .At(center.Position.WithY(SquareLevel))
                        .Draped(CobbleSize),
                Surfaces.Cobbles
            );
            // The kerb's strip runs from -KerbWidth to 0, which puts one edge on the rim; the
            // first spot is repeated below to close the circle.
            Spot[] rim = [.. center.Circle(SidesFor(radius), radius).Select(spot => spot.Turned(-90))];
            site.Lay(() => Kerb([.. rim, rim[0]], -KerbWidth), Surfaces.Masonry);
        }

        /// <summary>Adds a piece of the land itself, modelled in world space and seen from any distance.</summary>
        public void Lay(Func<Shape> model, Material? material = null) =>
            site
                .Root.AddChild("Paving")
                .Add(
                    new MeshRenderer
                    {
                        Mesh = Shape.Mesh("Paving", model),
                        SharedMaterial = material,
                        IsStatic = true,
                    }
                );

        /// <summary>The flowing line through the spots, each of its points facing along it; the ground beside it is reserved.</summary>
        private Spot[] Trace(Spot[] through, bool loops, float halfWidth)
        {
            var line = Flow(through, loops);
            foreach (var spot in line)
                site.Reserve(spot, halfWidth + 0.15f);
            return line;
        }
    }

    public static Shape Annulus(float inner, float outer, int sides = 40) => Shape.Lathe(sides, (outer, 0), (inner, 0));

    private static int SidesFor(float radius) => 8 + (int)(2.8f * radius);

    private static Spot[] Flow(Spot[] through, bool loops)
    {
        const float Stride = 2;
        float length = through.Zip(through.Skip(1), (a, b) => a.DistanceTo(b)).Sum();
        // Two spots 20 apart give 10 + 3 = 13 points. A loop's closing leg is not in the length,
        // so its points lie further apart.
        int count = (int)(length / Stride) + 3;
        Spot[] points = loops
            ? [.. Paths.Loop(count, [.. through.Select(s => (s.X, s.Z))]).Select(p => new Spot(p.X, p.Y))]
            :
            [
                .. Paths
                    .Through([.. through.Select(s => new Vector4(s.X, s.Z, 0, 0))], count - 1)
                    .Select(p => new Spot(p.X, p.Y)),
            ];
        // Wraps round a loop but stops at the ends of an open line, whose first point therefore
        // faces from itself to the second. A loop's extra point, i = count, lands on point 0 with
        // the same yaw, so the strip closes exactly.
        Spot At(int i) => points[loops ? (i + count) % count : Math.Clamp(i, 0, count - 1)];
        return
        [
            .. Enumerable
                .Range(0, loops ? count + 1 : count)
                .Select(i => At(i) with { Yaw = At(i - 1).Facing(At(i + 1)).Yaw }),
        ];
    }

    /// <summary>A level strip between two distances to the right of a line; its u counts the line's points.</summary>
    private static Shape Band(Spot[] line, float left, float right, float level)
    {
        var data = new MeshData();
        foreach (var (index, spot) in line.Index())
        {
            data.Add(
                new MeshVertex(spot.Offset(left, 0).Position.WithY(level), Vectors.Up, Color.White)
                {
                    Uv = new(index, 0),
                }
            );
            int last = data.Add(
                new MeshVertex(spot.Offset(right, 0).Position.WithY(level), Vectors.Up, Color.White)
                {
                    Uv = new(index, 1),
                }
            );
            // Each point adds a left and then a right vertex, so last - 3 and last - 2 are the
            // previous pair. At index 1 the quad is 0, 2, 3, 1.
            if (index > 0)
                data.AddQuad(last - 3, last - 1, last, last - 2);
        }
        return new(data);
    }

    /// <summary>One course of the masonry texture, laid along a line.</summary>
    private static Shape Kerb(Spot[] line, float left) =>
        Band(line, left, left + KerbWidth, KerbLevel)
            .Painted(White)
            .Map(v => v with { Uv = v.Uv * new Vector2(2 / 3f, 1 / 6f) });
}
