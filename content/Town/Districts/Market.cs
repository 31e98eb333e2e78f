/*
 * Furnishes the market square with kiosks and stalls set round TownMap.Market. Add lays the
 * paving, pairs the kiosk spots with their colours and places the rest by bearing and distance.
 * Kiosk and Stall make a new fixture on each call, since their colours differ, and both build a
 * reduced shape when the viewer is not near. Wares fills a kiosk's counter with parcels, while a
 * stall builds its own crates from the colours it is given.
 */
using System.Linq;
using System.Numerics;
using Platform;
using static Content.Joinery;
using static Content.TownColors;

namespace Content;

/// <summary>The market square: three kiosks, and stalls of fruit and vegetables.</summary>
internal static class Market
{
    /// <summary>
    /// Zip stops at the shorter list, so a kiosk spot beyond the third gets no kiosk until a colour
    /// is added here.
    /// </summary>
    private static readonly Color[] KioskColors = [Orange, Red, Violet];

    public static void Add(Site site)
    {
        var market = TownMap.Market;
        site.Square(market, (Clay, 1.6f), (Cobble, 2.4f), (Clay, 2.9f), (Cobble, TownMap.MarketRadius));
        foreach (var (spot, color) in TownMap.Kiosks.Zip(KioskColors))
            site.Put(Kiosk(color), spot);
        site.Put(Stall(Teal, Red, Gold, Leaf), market.Around(-84, 7.4f));
        site.Put(Stall(Blue, Orange, Violet, Red), market.Around(84, 7.4f));
        site.Put(Stall(Pink, Gold, Leaf, Orange), market.Around(120, 7.5f));
        site.Put(Furniture.Barrels, market.Around(-26, 8.2f), market.Around(68, 8.3f), market.Around(-112, 7.9f));
        site.Put(
            Furniture.Planter,
            market.Around(21, 7.9f),
            market.Around(-67, 7.9f),
            market.Around(-152, 7.9f),
            market.Around(148, 7.9f)
        );
        site.Put(Furniture.Bench, market.Around(-130, 7.8f));
        site.Put(Furniture.Bunting(18), market.Offset(0, 2.5f), market.Offset(0, -1.8f));
    }

    /// <summary>A round booth under a striped tent roof.</summary>
    private static Fixture Kiosk(Color color) =>
        new(
            "Kiosk",
            near =>
            {
                const int Sides = 12;
                // Atan2 runs from minus to plus half a turn, and adding 1 keeps the number
                // positive before the cast, which cuts towards zero. At -10 and 10 degrees this
                // gives 11 and 12, two different stripes; without the 1 both would give 0 and
                // merge into one wide stripe.
                static int Segment(Vector3 p) => (int)((float.Atan2(p.X, p.Z) / float.Tau + 1) * Sides);
                Color Stripe(Vector3 p) => Segment(p) % 2 == 0 ? color : White;
                if (!near)
                    return Pole(1.2f, 2.5f, 6).Painted(Wood)
                        + Shape.Lathe(Sides, (1.85f, 2.3f), (0, 3.8f)).Patterned(Stripe);
                var counter = Shape
                    .Lathe(Sides, (1.15f, 0), (1.25f, 0.9f))
                    .Patterned(p => Segment(p) % 2 == 0 ? Wood : Wood.Darker(0.1f));
                var top = Shape.Lathe(Sides, (1.4f, 0.9f), (1.4f, 1.03f), (0, 1.03f)).Painted(Cream);
                // Keeping the part with Z below 0 leaves the front open to the customer. The cloth
                // is seen from within as well, so it needs both sides.
                var backcloth = Pole(1.15f, 1.5f, Sides)
                    .Where(p => p.Z < 0)
                    .Painted(color.Darker(0.25f))
                    .TwoSided()
                    .At(0, 1, 0);
                var tent = Shape
                    .Lathe(Sides, (0, 2.5f), (1.7f, 2.4f), (1.75f, 2.2f), (1.8f, 2.6f), (0.7f, 3.15f), (0, 3.9f))
                    .Patterned(Stripe);
                var posts =
                    Pole(0.06f, 1.5f).Painted(White).At(1.1f, 1, 0.45f).Mirrored()
                    + Furniture.Flagpole(0.4f).At(0, 3.7f, 0);
                return Shape
                    .Group(counter, top, backcloth, tent, posts, Wares(color).At(0, 1.03f, 0.3f))
                    .Glowing(Bounce);
            }
        )
        {
            Room = 2,
            Post = 1.25f,
            IsThin = true,
        };

    private static Shape Wares(Color color) =>
        Shape.Repeat(
            3,
            i =>
            {
                float size = i == 1 ? 0.55f : 0.38f;
                // Two crossed bands, 0.01 proud of the box at the sides and on top; at equal size
                // they would flicker against its faces.
                var ribbons = Block(size + 0.02f, size + 0.01f, 0.1f) + Block(0.1f, size + 0.01f, size + 0.02f);
                return (Block(size, size, size).Painted(i == 1 ? color.Lighter(0.3f) : Teal) + ribbons.Painted(Gold))
                    .Turned(0, i * 25, 0)
                    .At(i * 0.65f - 0.65f, 0, 0.3f - size / 2);
            }
        );

    private static Fixture Stall(Color cloth, params Color[] produce) =>
        new(
            "Stall",
            near =>
            {
                var table = Block(3, 0.85f, 1.3f).Shaded(Timber, Wood);
                // Mirroring makes two legs of one, and the half turn of Around(2) makes four.
                var frame = Pole(0.07f, 2.35f, 4).At(1.45f, 0, 0.6f).Mirrored().Around(2).Painted(Timber);
                var stall = table + frame + Awning(near, 3.4f, 1.1f, cloth, 5).At(0, 2.75f, 0).Around(2);
                // From afar the crates are left out, and the table, frame and awnings carry the
                // outline.
                if (!near)
                    return stall;
                return stall
                    + Shape.Repeat(
                        produce.Length,
                        i =>
                        {
                            var fruit = Shape
                                .Dome(0.17f, 6)
                                .Scaled(1, 1.3f, 1)
                                .Shaded(produce[i].Darker(0.15f), produce[i].Lighter(0.3f));
                            var crate =
                                Block(0.85f, 0.22f, 0.9f).Painted(Sand)
                                + fruit.At(0.19f, 0.22f, 0.19f).Around(4)
                                + fruit.At(0, 0.34f, 0);
                            // The spacing suits three kinds of produce: crates 0.85 wide at -0.95,
                            // 0 and 0.95 fit the table's width of 3, but a fourth would sit at
                            // 1.9, past its edge at 1.5. The tilt lowers the front edge by about
                            // 0.11, slightly into the table top, so that no gap shows there.
                            return crate.Turned(14, 0, 0).At(i * 0.95f - 0.95f, 0.92f, 0.1f);
                        }
                    );
            }
        )
        {
            Room = 2,
            // As high as a walker: the camera looks through the frame and the awnings above.
            Block = new(3.2f, 2, 1.5f),
            IsThin = true,
        };
}
