/*
 * Builds the castle and its courtyard around three anchors in TownMap: the yard, the gate and the
 * keep. Add is the entry point: it reserves the ground, lays the floor, puts the central pieces
 * once, then runs a loop over a side of -1 and 1 that mirrors the walls, towers and furnishings.
 * Site.Put returns the placed object, and AddPennant and Kindle hang flags and flames on that
 * result. Grove also calls Kindle, for its campfire.
 */
using System.Linq;
using System.Numerics;
using Platform;
using static Content.TownColors;

namespace Content;

/// <summary>The castle at the top of the main street, round the courtyard where the boss is fought.</summary>
internal static class Camp
{
    private const float Half = TownMap.CourtyardHalfWidth;

    /// <summary>
    /// The cloth tapers because its height is scaled by 1 - u: one unit tall at the pole, a point
    /// at 2.2 out. The sine is zero at u = 0, so the wave leaves the hoist edge on the pole.
    /// </summary>
    private static readonly Mesh Pennant = Shape.Mesh(
        "Pennant",
        () =>
            Furniture.Flagpole(1.9f, near: false)
            + Shape
                .Sheet(4, 1, (u, v) => new(2.2f * u, 1.35f + (v - 0.5f) * (1 - u), 0.2f * float.Sin(u * 6)))
                .Painted(Gold)
                .Glowing(0.5f)
                .TwoSided()
    );

    private static readonly Fixture Brazier = new(
        "Brazier",
        () =>
            Shape.Lathe(8, (0.45f, 0), (0.2f, 0.3f), (0.18f, 0.9f)).Painted(DarkStone)
            + Shape.Lathe(8, (0.18f, 0.9f), (0.5f, 1.1f), (0.58f, 1.35f), (0, 1.25f)).Painted(Gold)
    )
    {
        Room = 0.7f,
        Post = 0.4f,
        // A post with a bowl, as slight as a lamp: it fades rather than hiding the avatar behind its fire.
        IsThin = true,
    };

    public static void Add(Site site)
    {
        var (yard, gate) = (TownMap.Courtyard, TownMap.Gate);
        site.Reserve(yard, Half + 1);
        site.Reserve(TownMap.Keep.Offset(0, 3), 10);
        AddFloor(site, yard);
        site.Put(Furniture.Bunting(2 * Half - 2), yard.Offset(0, 5.6f));

        site.Put(Castle.Gatehouse, gate);
        // Centred 6.5 up and 3 high, the collider spans 5 to 8 across the door's width and leaves
        // the passage below it open.
        site.Root.AddChild("Arch", gate, 6.5f).Add(new BoxCollider { Size = new(CampDoor.Width, 3, 2.6f) });
        // The pennant's own half turn undoes the keep's; the corner towers are not turned, so
        // theirs take the default spot.
        AddPennant(site.Put(Castle.Keep, TownMap.Keep.Offset(0, 3.5f, 180)), new Spot(0, 0.6f, 180), Castle.KeepTop);
        foreach (int side in new[] { -1, 1 })
        {
            site.Put(Castle.GateTower, gate.Offset(side * (CampDoor.Width / 2 + 1.7f), -0.3f));
            // Subtracting half a wall's length puts the outer end of the front wall at Half + 0.5,
            // just past the corner tower's centre at Half.
            site.Put(
                Castle.Wall,
                gate.Offset(side * (Half - Castle.WallLength / 2 + 0.5f), 0),
                yard.Offset(side * (Half - 1.5f), Half - 0.5f)
            );
            // Range(-1, 3) yields -1, 0 and 1, so three walls stand end to end, centred on the
            // yard.
            site.Put(
                Castle.Wall,
                Enumerable.Range(-1, 3).Select(i => yard.Offset(side * Half, i * Castle.WallLength, 90))
            );
            foreach (int end in new[] { -1, 1 })
                AddPennant(
                    site.Put(Castle.CornerTower, yard.Offset(side * Half, end * Half)),
                    default,
                    Castle.TowerTop
                );

            foreach (
                var spot in new[]
                {
                    yard.Offset(side * 4.6f, 7.2f),
                    yard.Offset(side * 3.6f, -7.5f),
                    gate.Offset(side * 7.5f, -2.6f),
                }
            )
                Kindle(site.Put(Brazier, spot), 1.4f);
            site.Put(Trees.Poplar, yard.Offset(side * 9.7f, 7.5f), yard.Offset(side * 9.7f, -7.5f));
            site.Put(Plants.Hedge, yard.Offset(side * 10.6f, -3.5f, 90));
            site.Put(Pavilion(side < 0 ? Blue : Red), yard.Offset(side * 9.6f, 3.6f, side * -125));
            site.Put(Plants.RoseBush, yard.Offset(side * 6.8f, 7.8f, 180), yard.Offset(side * 6.4f, -10.5f));
        }
    }

    /// <summary>Lights a fire above a thing's origin.</summary>
    public static void Kindle(SceneObject hearth, float height)
    {
        // The height is measured from the hearth's origin, so it must match the model: 1.4 for the
        // brazier's bowl, 0.4 for the campfire.
        var fire = hearth.Trail(ParticleSprites.Flame, new(Orange, Gold), size: 0.85f).Always(14).Moved(0, height, 0);
        (fire.Velocity, fire.Rotation, fire.Lifetime, fire.Radius) = (
            new Vector3(0, 1.3f, 0),
            new(-12, 12),
            new(0.5f, 0.8f),
            0.18f
        );
        (fire.SizeOverLife, fire.DrawDistance) = (Effects.Pop, 40);
    }

    private static Fixture Pavilion(Color cloth)
    {
        // Six sine periods round the circle give twelve bands of 30 degrees, as many as the lathes
        // have sides.
        Color Stripe(Vector3 p) => float.Sin(6 * float.Atan2(p.X, p.Z)) > 0 ? cloth : Cream;
        return new(
            "Pavilion",
            () =>
                Shape.Lathe(12, (1.6f, 0), (1.4f, 2)).Patterned(Stripe)
                + Shape.Lathe(12, (1.7f, 1.7f), (1.7f, 2)).Painted(Gold)
                + Shape.Lathe(12, (1.7f, 2), (0.6f, 2.8f), (0, 3.8f)).Patterned(Stripe)
                + Shape.Flat((-0.55f, 0), (0, 1.7f), (0.55f, 0)).Painted(Iron).Turned(-5.5f, 0, 0).At(0, 0, 1.63f)
        )
        {
            Room = 1.8f,
            Block = new(2.6f, 2, 2.6f),
        };
    }

    private static void AddFloor(Site site, Spot yard)
    {
        static Shape Patch(float width, float depth) => Joinery.Panel(width, depth).Turned(-90, 0, 0);
        site.Lay(
            () => Patch(2 * Half, 2 * Half).Painted(Cobble).At(yard.Position.WithY(0.027f)).Draped(6),
            Surfaces.Masonry
        );
        // The layers are parted by height so that they don't flicker through one another: cobbles
        // at 0.027, gold at 0.03, red at 0.031. Red is 0.5 narrower, which leaves a gold border of
        // 0.25 along both edges.
        site.Lay(() =>
            (Patch(3.6f, 2 * Half - 2).Painted(Gold) + Patch(3.1f, 2 * Half - 2).Painted(Red).At(0, 0.001f, 0)).At(
                yard.Position.WithY(0.03f)
            )
        );
        Arena.AddRing(site, yard, 5.2f, Color.Hex("#d9c8f5"), Violet, Surfaces.Cobbles);
    }

    /// <summary>
    /// The fraction of the height varies the sway: 9.3 would give 1.7 and 6.5 would give 1.9.
    /// Towers whose heights share a fraction sway alike.
    /// </summary>
    private static void AddPennant(SceneObject tower, Spot spot, float height) =>
        tower.AddModel(Pennant, spot, height).Sway(new Vector3(0, 22, 0), 1.4f + height % 1);
}
