/*
 * Builds the arena from fixtures and meshes placed around its centre. Add reserves the ground,
 * lays the ring, then goes along an arc with barriers and, in its middle part, stands and crowds;
 * poles with swaying banners come last. At a spot on the ring, a negative forward offset leads
 * outwards, away from the fight. AddRing can also lay the same floor around another centre. The
 * private methods make the parts, some with less detail when they are not seen from near.
 */
using System.Linq;
using System.Numerics;
using Platform;
using static Content.Joinery;
using static Content.TownColors;

namespace Content;

/// <summary>The town's arena: a sanded ring, open to the street, with banners and a crowd in the stands.</summary>
internal static class Arena
{
    private const float SectionAngle = 20;
    private const float BannerHeight = 6.4f;
    /// <summary>
    /// The tiers set the reserved ground, the steps of a stand and the seats of a crowd together.
    /// The back and awning in Stand, and the distance of the poles behind it, are fixed numbers
    /// that fit three tiers of depth 1.
    /// </summary>
    private const int Tiers = 3;
    private const float TierDepth = 1;
    private const float Radius = TownMap.ArenaRadius;

    private static readonly Color[] Skins = [Color.Hex("#ffd9b8"), Color.Hex("#e9b184"), Color.Hex("#b87a50")];
    private static readonly Color[] Hair = [Timber, Gold, Iron, Orange];

    /// <summary>
    /// Seeds 10 to 13 give four crowds, which the nine stands share in turn.
    /// </summary>
    private static readonly Mesh[] Crowds =
    [
        .. Enumerable.Range(10, 4).Select(seed => Shape.Mesh("Crowd", () => Crowd(seed))),
    ];

    public static void Add(Site site)
    {
        var arena = TownMap.Arena;
        site.Reserve(arena, Radius + Tiers * TierDepth + 0.8f);
        AddRing(site, arena, Radius + 0.3f, Sand, Teal, Surfaces.Turf);

        Fixture[] stands = [Stand(Blue), Stand(Red)],
            barriers = [Barrier(Blue), Barrier(Red)];
        // Fifteen sections of 20 degrees run from -140 to 140, which leaves the side at 180 open
        // as the way in. Stands take only the middle nine, from -80 to 80.
        for (int i = -7; i <= 7; i++)
        {
            // Adding 8 keeps the number positive, so that the remainder is 0 or 1 and can pick a
            // colour; neighbours alternate.
            var (spot, side) = (arena.Around(i * SectionAngle, Radius), (i + 8) % 2);
            site.Put(barriers[side], spot);
            if (int.Abs(i) > 4)
                continue;
            // A stand is placed by its middle: half its depth plus 0.2 puts its front edge just
            // behind the barrier.
            site.Put(stands[side], spot.Offset(0, -0.2f - Tiers * TierDepth / 2));
            // Where the fence runs close behind, a hedge closes the strip between it and the stand's back.
            var behind = spot.Offset(0, -0.2f - Tiers * TierDepth - 0.8f);
            if (TownMap.Reach(behind.X, behind.Z) > TownMap.Extent - 1.5f)
                site.Put(Plants.Hedge, behind, 1.6f);
            int crowd = (i + 4) % Crowds.Length;
            // The crowd hangs from the barrier's spot, not the stand's, and Crowd measures its
            // seats from there. Each of the four bobs at its own pace, from 0.5 to 0.71 s, so
            // neighbours do not move in step.
            site.Root.AddModel(Crowds[crowd], spot, seenWithin: 28).Bob(0.05f, 0.5f + 0.07f * crowd);
        }

        // The fence bends away from the last hedge there: a bush fills the wedge between them.
        site.Put(Plants.Bush, new Spot(47.1f, -8.1f));

        Mesh[] banners = [HangingBanner(Blue), HangingBanner(Red)];
        var pole = new Fixture("Banner pole", near => Furniture.Flagpole(BannerHeight + 0.2f, near))
        {
            Post = 0.15f,
            IsThin = true,
        };
        // The index lengthens the sway from 2.6 s to 4.1 s, so that no two banners keep time with
        // each other.
        foreach (var (index, bearing) in new[] { -110, -70, -30, 30, 70, 110 }.Index())
        {
            // Poles within 90 degrees have to clear the stands, which reach 3.2 behind the
            // barriers; the two at 110 have no stand and go right behind the barriers.
            var spot = arena.Around(bearing, Radius + (int.Abs(bearing) < 90 ? 3.7f : 0.3f));
            site.Put(pole, spot)
                .AddModel(banners[bearing < 0 ? 0 : 1], new Spot(0, 0.12f), BannerHeight, seenWithin: 60)
                .Sway(new Vector3(4, 9, 0), 2.6f + 0.3f * index);
        }
    }

    /// <summary>The floor of a fight: a coloured ring round the town's sun and its rays, and a mark for each monster.</summary>
    public static void AddRing(Site site, Spot center, float radius, Color floor, Color ring, Material surface)
    {
        // Parts are drawn around the origin; this turns them with the centre's yaw and moves them
        // there, so the monsters' marks keep their places relative to the ring.
        Shape Placed(Shape shape, float level) => shape.Turned(0, center.Yaw, 0).At(center.Position.WithY(level));
        // The bands meet edge to edge, so the radius must be over 4.75. The sine is positive in
        // ten sectors of 18 degrees, which makes ten light rays and ten dark ones. The floor lies
        // 0.003 below the inlay, so that the star and marks laid next do not flicker against it.
        site.Lay(
            () =>
                Placed(
                        Shape.Group(
                            Paving
                                .Annulus(0, 3.9f)
                                .Patterned(p =>
                                    float.Sin(10 * float.Atan2(p.X, p.Z)) > 0
                                        ? floor.Lighter(0.25f)
                                        : floor.Darker(0.05f)
                                ),
                            Paving.Annulus(3.9f, 4.05f).Painted(White),
                            Paving.Annulus(4.05f, 4.6f).Painted(ring),
                            Paving.Annulus(4.6f, 4.75f).Painted(White),
                            Paving.Annulus(4.75f, radius).Painted(floor.Darker(0.07f))
                        ),
                        Paving.InlayLevel - 0.003f
                    )
                    .Draped(4),
            surface
        );
        site.Lay(() =>
            Placed(
                Shape.Flat(Paths.Star(8, 0.75f, 0.45f)).Turned(-90, 0, 0).Painted(Color.Lerp(floor, ring, 0.5f))
                    + Paving
                        .Annulus(0.92f, 1.02f, 24)
                        .Painted(Blue.Lighter(0.3f))
                        .At(ArenaStaging.PlayerMonster.Position)
                    + Paving
                        .Annulus(0.92f, 1.02f, 24)
                        .Painted(Red.Lighter(0.3f))
                        .At(ArenaStaging.OpponentMonster.Position),
                Paving.InlayLevel
            )
        );
    }

    // Back to back in one plane, the two cloths do not show.
    private static Mesh HangingBanner(Color color) =>
        Shape.Mesh("Banner", () => Castle.Banner(near: true, color).At(0, 0, 0.02f).Around(2));

    private static Fixture Barrier(Color color) =>
        new(
            "Barrier",
            near =>
            {
                // Both levels of detail share this wall; only the gold cap and the emblem are
                // dropped from afar.
                var wall =
                    Block(2.7f, 0.75f, 0.3f).Painted(Cream)
                    + Panel(2.3f, 0.45f).Painted(color).At(0, 0.4f, 0.16f).Around(2);
                return near
                    ? wall
                        + Shape.Box(2.75f, 0.12f, 0.42f).Painted(Gold).At(0, 0.78f, 0)
                        + Castle.Emblem(0.18f).At(0, 0.4f, 0.17f)
                    : wall;
            }
        )
        {
            Block = new(2.8f, 0.8f, 0.4f),
        };

    private static Fixture Stand(Color color) =>
        new(
            "Stand",
            near =>
            {
                // Tier 0 is the front step, and each one behind is wider and taller: they stand at
                // 1, 0 and -1, with heights of 0.6, 1.1 and 1.6.
                var steps = Shape.Repeat(
                    Tiers,
                    tier =>
                        Block(3 + 0.36f * tier, SeatHeight(tier), TierDepth)
                            .Painted(tier % 2 == 0 ? Wood : Wood.Lighter(0.25f))
                            .At(0, 0, TierDepth * (1 - tier))
                );
                var back = Block(3.85f, 3.7f, 0.15f).Shaded(color.Lighter(0.7f), color).Glowing(0.45f).At(0, 0, -1.55f);
                return steps + back + Awning(near, 3.8f, 1.3f, color).At(0, 3.9f, -1.6f);
            }
        )
        {
            Block = new(3.7f, 3.5f, Tiers * TierDepth + 0.2f),
        };

    /// <summary>
    /// Used for both the steps and the spectators, so that the crowd stays on its seats when the
    /// heights change.
    /// </summary>
    private static float SeatHeight(int tier) => 0.6f + 0.5f * tier;

    private static Shape Crowd(int seed) =>
        Shape.Repeat(
            2 * Tiers,
            seat =>
            {
                int tier = seat / 2,
                    look = (int)(Noise.Hash(seed, seat) * 720);
                // Two sit on each tier, and odd tiers shift the other way so that heads show
                // between those in front: tier 0 has them at -0.95 and 0.35, tier 1 at -0.45 and
                // 1.05.
                float aside = (seat % 2 - 0.5f) * (1.3f + 0.2f * tier) + (tier % 2 - 0.5f) * 0.6f;
                // Sinks them 0.06 into the seat, so no gap shows, and turns each by -15 to 14
                // degrees.
                return Spectator(look)
                    .Turned(0, look % 30 - 15, 0)
                    .At(aside, SeatHeight(tier) - 0.06f, -0.7f - tier * TierDepth);
            }
        );

    /// <summary>
    /// One number picks the whole appearance. Skin changes every 6, hair every 18 and arms every
    /// 72, so they vary independently: 100 gives the second skin, gold hair and lowered arms. It
    /// must not be negative, since the remainders index arrays.
    /// </summary>
    private static Shape Spectator(int look)
    {
        var (shirt, skin) = (Festive(look), Skins[look / 6 % Skins.Length]);
        var eye = Shape.Disc(0.035f, 5).Scaled(1, 1, 1.4f).Turned(90, 15, 0).Painted(Iron).At(0.09f, 0, 0.245f);
        var smile = Shape.Flat((-0.06f, 0), (0, -0.055f), (0.06f, 0)).Painted(Red).At(0, -0.08f, 0.25f);
        var hair = Shape.Dome(0.285f, 8).Turned(-28, 0, 0).Painted(Hair[look / 18 % Hair.Length]).At(0, 0.02f, 0);
        // The upper back of the ball is left out, as the hair covers it.
        var head =
            Shape.Ball(0.26f, 8).Where(p => p.Z > -0.1f || p.Y < -0.05f).Painted(skin) + hair + eye.Mirrored() + smile;
        // The arm is drawn pointing up, so a turn of -32 raises it in a cheer and -150 lets it
        // hang.
        var arm = Shape
            .Lathe(4, (0.06f, 0), (0.075f, 0.36f), (0, 0.44f))
            .Shaded(shirt, skin)
            .Turned(0, 0, look / 72 % 2 == 0 ? -32 : -150)
            .At(0.17f, 0.42f, 0.03f);
        return Shape.Lathe(6, (0.27f, 0), (0.24f, 0.35f), (0.1f, 0.52f)).Painted(shirt)
            + arm.Mirrored()
            + head.At(0, 0.72f, 0);
    }
}
