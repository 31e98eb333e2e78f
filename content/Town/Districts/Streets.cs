/*
 * Lays out the street network and places the houses, lamps, benches, barrels, bunting and
 * signposts along it. Add paves first through Site's Street and Lane, then calls the helpers that
 * put fixtures at fixed spots. Put doesn't test whether ground is free, so overlaps between these
 * spots go unnoticed and must be checked by eye. What is put here reserves its ground and may
 * leave a foot on the site, both of which Sow reads later, so this has to run before any planting.
 */
using System.Linq;
using Platform;
using static Content.HousePaint;

namespace Content;

/// <summary>The streets with their houses, lamps and signposts.</summary>
internal static class Streets
{
    public static void Add(Site site)
    {
        site.Street(loops: true, TownMap.RingStreet);
        // The four straight streets begin or end 8 from the plaza's middle, inside the ring that
        // Plaza paves out to 8.2. The square lies higher than a street and so covers their ends.
        site.Street(loops: false, TownMap.Garden.Offset(0, 4), TownMap.Plaza.Offset(0, -8));
        site.Street(loops: false, TownMap.Plaza.Offset(0, 8), TownMap.Gate.Offset(0, 2));
        site.Street(loops: false, TownMap.Plaza.Offset(-8, 0), TownMap.Market.Offset(0, -7));
        site.Street(loops: false, TownMap.Plaza.Offset(8, 0), TownMap.Arena.Offset(0, -6.5f));
        // The number picks a spot of the loop by index, so reordering a lane's spots in TownMap
        // moves its junction. The pond lane needs at least eight spots for index 7.
        AddLane(site, TownMap.OrchardLane, 1, new(-21, -17), new(-22.5f, -23));
        AddLane(site, TownMap.PondLane, 7, new(21, -17), new(21.5f, -23));
        AddLane(site, TownMap.MillLane, 3, new(-21, 13), new(-24.5f, 20));
        AddLane(site, TownMap.GroveLane, 5, new(21, 13), new(24.5f, 20));
        AddHouses(site);
        AddLamps(site);

        AddSignpost(site, new(4.6f, -15.2f), "Orchard", "Park");
        AddSignpost(site, new(-4.6f, 20.4f), "Mill", "Grove");
        AddSignpost(site, new(-4.6f, -15.2f), "Market", "Arena");
        site.Put(Furniture.Bunting(7.4f), new Spot(0, -13.2f), new Spot(-20, -2, 90), new Spot(20, -2, 90));
    }

    /// <summary>A looping lane, and the way to one of its points from the ring street.</summary>
    private static void AddLane(Site site, Spot[] loop, int junction, Spot from, Spot via)
    {
        site.Lane(loops: true, loop);
        // The link is a separate open lane at the same level and in the same colours as the loop,
        // so the two merge where they meet.
        site.Lane(loops: false, from, via, loop[junction]);
    }

    private static void AddHouses(Site site)
    {
        var plaza = TownMap.Plaza;
        // These four stand on the diagonals of the plaza, between the streets that leave it along
        // the axes.
        site.Put(Houses.Hall(Poppy), plaza.Around(-45, 13.4f));
        site.Put(Houses.Store(Peach), plaza.Around(45, 13.6f));
        site.Put(Houses.Store(Butter), plaza.Around(-135, 13.6f));
        site.Put(Houses.Villa(Cornflower), plaza.Around(135, 13.4f));

        // The four about the plaza stand back from the houses on its corners, so that the alleys between can be walked.
        site.Put(Houses.Townhouse(Cornflower), new Spot(-17.8f, 4.6f, 180), new Spot(18.5f, 22.6f, 190));
        site.Put(
            Houses.Townhouse(Mint),
            new Spot(17.8f, 4.6f, 180),
            new Spot(-13.6f, -26.6f, 5),
            new Spot(-31.5f, 11.5f, 105)
        );
        // The first spots of this line and the next stand at z -8.6, those of the two townhouses
        // above at 4.6: 6.6 to either side of z -2, where the side bunting hangs. The rows are
        // turned 180 degrees from each other.
        site.Put(Houses.Townhouse(Poppy), new Spot(-17.8f, -8.6f), new Spot(13.2f, -26.4f, -5));
        site.Put(Houses.Townhouse(Butter), new Spot(17.8f, -8.6f), new Spot(-41, 11.5f, 165));
        site.Put(Houses.Villa(Poppy), new Spot(30, 15.5f, -125));
        site.Put(Houses.Villa(Peach), new Spot(-30.5f, -16, 65));
        site.Put(Houses.Store(Cornflower), new Spot(-40.5f, -15.2f, 15));

        AddCottage(site, Poppy, TownMap.Garden.Offset(0, -13));
        AddCottage(site, Peach, new Spot(-18.4f, 22.6f, 170));
        AddCottage(site, Mint, new Spot(29.5f, -18.8f, -60));
        AddCottage(site, Cornflower, new Spot(-42.2f, -27, 100));
    }

    private static void AddCottage(Site site, HousePaint paint, Spot spot)
    {
        // The smoke belongs to the cottage, so the flue's position is local and turns with the
        // house. Its negative gravity makes the puffs rise.
        var smoke = site.Put(Houses.Cottage(paint), spot).Puff(Color.White, size: 1.8f).Always(1.3f);
        smoke.Transform.LocalPosition = Houses.CottageFlue;
        (smoke.Radius, smoke.Speed, smoke.Lifetime, smoke.Gravity, smoke.Drag) = (0.1f, 0.3f, 4f, -0.5f, 0.5f);
    }

    private static void AddLamps(Site site)
    {
        foreach (int side in new[] { -1, 1 })
        {
            Spot[] lamps =
            [
                new(7.5f, -23.6f),
                new(15.5f, -15.2f),
                new(27.6f, -7),
                new(27.6f, 3),
                new(15.5f, 11.2f),
                new(9, 19.6f),
                new(3.7f, 22.5f),
            ];
            // Mirrors the seven spots across x = 0 to make fourteen lamps. A spot at x 0 would be
            // placed twice, and a yaw would be carried over unmirrored.
            site.Put(Furniture.Lamp, lamps.Select(spot => spot with { X = side * spot.X }));
        }
        site.Put(Furniture.Barrels, new Spot(-14.6f, -6.4f, 90), new Spot(21, 5, 90), new Spot(-17.2f, -25.6f, 90));
        site.Put(
            Furniture.Bench,
            new Spot(-10.3f, -15.7f, 180),
            new Spot(12.5f, 19.8f, 180),
            new Spot(-11.6f, 19.8f, 180)
        );
    }

    private static void AddSignpost(Site site, Spot spot, string west, string east)
    {
        var post = site.Put(Furniture.Signpost, spot);
        // Two spots on opposite sides of the post, each with both boards, let the sign be read
        // from either side. The first name goes on the upper board, the second on the lower.
        foreach (var face in new Spot().Circle(2, 0.14f))
        {
            post.AddChild("West", face, Furniture.UpperBoard).Add(Furniture.Lettering(west, 0.36f));
            post.AddChild("East", face, Furniture.LowerBoard).Add(Furniture.Lettering(east, 0.36f));
        }
    }
}
