/*
 * Assembles the town's houses and its hall from Joinery's doors, windows and roofs. Each public
 * method wraps a private one of the same name in a fixture, with a solid box and, through Eaved, a
 * canopy for the camera; Fixture.Built runs the private method at most once for the near and once
 * for the far view. The private methods stack storeys, then hang the fronts, sides and backs at
 * half the size of the walls. Those sizes are repeated as plain numbers, so a change to a wall has
 * to reach its roof, its openings and the box.
 */
using System.Numerics;
using Platform;
using static Content.Joinery;
using static Content.TownColors;

namespace Content;

/// <summary>The colours of one house.</summary>
internal readonly record struct HousePaint(Color Walls, Color Roof, Color Trim)
{
    /// <summary>
    /// The order is walls, roof, trim: red tiles over cream walls here, with teal for the door and
    /// shutters.
    /// </summary>
    public static readonly HousePaint Poppy = new(Cream, Red, Teal);
    public static readonly HousePaint Cornflower = new(White, Blue, Gold);
    public static readonly HousePaint Peach = new(Color.Hex("#ffcfb0"), Teal, Blue);
    public static readonly HousePaint Mint = new(Color.Hex("#cdf2dc"), Orange, Red);
    public static readonly HousePaint Butter = new(Color.Hex("#ffe79a"), Violet, Pink);
}

/// <summary>The town's four shapes of house and its hall. Front doors face +Z.</summary>
internal static class Houses
{
    /// <summary>Where the smoke leaves a cottage.</summary>
    public static readonly Vector3 CottageFlue = new(2, 6.1f, -0.6f);

    /// <summary>
    /// The canopy is the box widened by 0.5 on each side and cut off below the given height: 7.8 by
    /// 1.95 by 6.2 from 3.05 up. The height must stay below the box's own, or the canopy's would
    /// turn negative.
    /// </summary>
    public static Fixture Cottage(HousePaint paint) =>
        Fixture.Built("Cottage", new(6.8f, 5, 5.2f), near => Cottage(near, paint)).Eaved(3.05f);

    public static Fixture Townhouse(HousePaint paint) =>
        Fixture.Built("Townhouse", new(5.2f, 7, 5.6f), near => Townhouse(near, paint)).Eaved();

    /// <summary>
    /// Without draped, Built leaves the model's cloth out and the awning would not appear. The
    /// villa needs it too.
    /// </summary>
    public static Fixture Store(HousePaint paint) =>
        Fixture.Built("Store", new(6, 6, 6), near => Store(near, paint), draped: true).Eaved();

    public static Fixture Villa(HousePaint paint) =>
        Fixture.Built("Villa", new(7, 6, 5.2f), near => Villa(near, paint), draped: true).Eaved(3);

    /// <summary>
    /// The box is deeper than the 4.2 of the walls because the clock tower's front stands at 1.3 +
    /// 1.25 = 2.55.
    /// </summary>
    public static Fixture Hall(HousePaint paint) =>
        Fixture.Built("Hall", new(7.2f, 6, 5.2f), near => Hall(near, paint)).Eaved();

    /// <summary>Long and low, with a dormer.</summary>
    private static Building Cottage(bool near, HousePaint paint)
    {
        var window = Window(near, paint.Trim).At(0, 1.75f, 0);
        var front = Door(near, paint.Trim) + FloweredWindow(near, paint.Trim).At(0, 1.75f, 0).Row(2, 4);
        // Its roof is not turned, so the ridge runs along Z and the gable with the porthole looks
        // out over the street, across the main ridge.
        var dormer =
            GableRoof(near, 1.5f, 0.9f, 1.6f, paint).At(0, 1, 0)
            + Block(1.5f, 1, 1.6f).Painted(paint.Walls)
            + Porthole(near, 0.45f).At(0, 0.85f, 0.8f);
        // The main roof is turned to run along X, so it takes the depth of the house as its width
        // and the width as its depth. The chimney starts at 3.8, inside the roof, and its cap ends
        // at 6.05, just under CottageFlue: move the two together.
        return Storey(near, 6.4f, 3, 4.6f, paint)
            + Footing(6.4f, 4.6f)
            + GableRoof(near, 4.6f, 2.5f, 6.4f, paint).Turned(90).At(0, 3, 0)
            + dormer.At(0, 3.2f, 1.4f)
            + Chimney(near).At(CottageFlue.X, 3.8f, CottageFlue.Z)
            + front.At(0, 0, 2.3f)
            + (window + Porthole(near, 0.42f).At(0, 3.9f, 0)).OnSides(6.4f)
            + window.Row(2, 3.2f).OnBack(4.6f);
    }

    /// <summary>Narrow and tall, with a half-timbered upper floor that juts out.</summary>
    private static Building Townhouse(bool near, HousePaint paint)
    {
        var window = Window(near, paint.Trim);
        var front = Door(near, paint.Trim).At(-1.1f, 0, 0) + FloweredWindow(near, paint.Trim).At(0.95f, 1.6f, 0);
        var ground =
            Building.OfStone(Block(4.4f, 2.7f, 4.8f).Painted(Cobble))
            + front.At(0, 0, 2.4f)
            + window.At(0, 1.6f, 0).OnSides(4.4f)
            + window.At(0, 1.6f, 0).OnBack(4.8f);
        // A window between two braces, one leaning panel and its mirror image, that nearly fill
        // the height of the storey.
        var bay =
            window.At(0, 1.2f, 0)
            + Panel(0.17f, 2.4f).Turned(0, 0, 27).Painted(Timber).At(1.7f, 1.1f, 0.03f).Mirrored();
        // Larger than the ground floor by 0.5 each way, so it juts out by 0.25 all round.
        // Portholes go only on the front and back, where the gables rise; on the sides the roof
        // comes down to the eaves.
        var upper =
            Storey(near, 4.9f, 2.3f, 5.3f, paint)
            + (bay + Porthole(near, 0.45f).At(0, 3.1f, 0)).At(0, 0, 2.65f).Around(2)
            + bay.OnSides(4.9f);
        return ground
            + upper.At(0, 2.7f, 0)
            + GableRoof(near, 4.9f, 2.9f, 5.3f, paint).At(0, 5, 0)
            + Chimney(near).At(-1.3f, 5.6f, -1.2f);
    }

    /// <summary>Square, under a hipped roof, with an awning over its shop window.</summary>
    private static Building Store(bool near, HousePaint paint)
    {
        var windows = Window(near, paint.Trim).Row(2, 2.6f);
        // Three panes 0.85 apart span 2.46 by 1.26, which leaves 0.12 of the white panel showing
        // round them.
        var panes = Panel(0.76f, 1.26f).Shaded(Glint, Glass).Glowing(0.5f).Row(3, 0.85f);
        // Draped keeps the awning apart from the paint, so that it becomes a thin thing of its own
        // that the camera looks through.
        var front =
            Door(near, paint.Trim).At(1.6f, 0, 0)
            + (Panel(2.7f, 1.5f).Painted(White) + panes.At(0, 0, 0.03f)).At(-0.9f, 1.55f, 0.05f)
            + Building.Draped(Awning(near, 5.2f, 0.95f, paint.Roof, 9).At(0, 3.05f, 0));
        // The storeys add up to 5, where the spire begins. Its radius is measured to the corners:
        // 4.8 reaches 3.39 at the middle of a side, 0.59 past the walls. The plan is square, so
        // one distance serves all four sides upstairs; downstairs the front is left to the shop.
        return Storey(near, 5.6f, 2.9f, 5.6f, paint)
            + Storey(near, 5.6f, 2.1f, 5.6f, paint).At(0, 2.9f, 0)
            + Footing(5.6f, 5.6f)
            + Spire(near, 4.8f, 3, 4, paint.Roof).At(0, 5, 0)
            + front.At(0, 0, 2.8f)
            + windows.At(0, 4, 2.8f).Around(4)
            + windows.At(0, 1.7f, 0).OnSides(5.6f)
            + windows.At(0, 1.7f, 0).OnBack(5.6f);
    }

    /// <summary>A gabled wing beside a round turret.</summary>
    private static Building Villa(bool near, HousePaint paint)
    {
        var window = Window(near, paint.Trim).At(0, 1.8f, 0);
        // The side windows are turned by -90 degrees onto the -X wall alone, because the turret
        // takes up the other side; OnSides would put a pair inside it.
        var wing =
            Storey(near, 4.2f, 3.3f, 4.8f, paint)
            + Footing(4.2f, 4.8f)
            + GableRoof(near, 4.2f, 2.7f, 4.8f, paint).At(0, 3.3f, 0)
            + (Door(near, paint.Trim) + Building.Draped(Awning(near, 2.2f, 0.7f, paint.Trim, 5).At(0, 3, 0))).At(
                0,
                0,
                2.4f
            )
            + Porthole(near, 0.5f).At(0, 4.2f, 2.4f).Around(2)
            + window.Row(2, 2.2f).At(0, 0, 2.1f).Turned(0, -90, 0)
            + window.OnBack(4.8f);
        // The house stands in one box: shrubs fill the nooks that the box keeps beside the tower, so none looks open.
        var nooks =
            Plants.Shrub(false, 0).Scaled(1.2f, 1.1f, 0.9f).At(2.2f, 0, -1.8f)
            + Plants.Shrub(false, 0).Scaled(0.7f).At(3, 0, 2.1f);
        // The shifts fit the parts into the 7 wide box: the wing reaches -3.3 and the turret's
        // foot 3.5, while the two overlap by about 0.8 and leave no gap.
        return wing.At(-1.2f, 0, 0) + Castle.Tower(near, 1.6f, 5.4f, Cream, paint.Roof).At(1.8f, 0, 0.7f) + nooks;
    }

    /// <summary>The hall on the plaza, with its clock tower.</summary>
    private static Building Hall(bool near, HousePaint paint)
    {
        var window = FloweredWindow(near, paint.Trim).At(0, 1.9f, 0);
        // Discs lie flat, so the white one is raised along Y, and the dial is stood upright only
        // when it is hung on the tower.
        var dial = Shape.Disc(0.95f).Painted(Gold) + Shape.Disc(0.8f).Painted(White).At(0, 0.03f, 0);
        // Each hand is shifted before any turn, so the second swings about the dial's centre and
        // not its own.
        var hands = Panel(0.1f, 0.7f).At(0, 0.3f, 0) + Panel(0.13f, 0.5f).At(0, 0.2f, 0).Turned(0, 0, 105);
        // The stone ends at 4.6 and the clock storey at 6.9, where the spire begins. The dials
        // hang 0.04 in front of that storey's walls, which are 1.35 from the middle.
        var tower =
            Building.OfStone(Block(2.5f, 4.6f, 2.5f).Painted(Clay))
            + Storey(near, 2.7f, 2.3f, 2.7f, paint).At(0, 4.6f, 0)
            + (dial.Turned(90, 0, 0) + hands.Painted(Iron).At(0, 0, 0.06f)).At(0, 5.8f, 1.39f).Around(4)
            + Spire(near, 2.5f, 3.4f, 4, paint.Roof).At(0, 6.9f, 0)
            + (Door(near, paint.Trim) + Porthole(near, 0.45f).At(0, 3.4f, 0)).At(0, 0, 1.25f);
        return Storey(near, 6.8f, 3.3f, 4.2f, paint)
            + Footing(6.8f, 4.2f)
            + GableRoof(near, 4.2f, 2.3f, 6.8f, paint).Turned(90).At(0, 3.3f, 0)
            + window.Row(2, 4.5f).At(0, 0, 2.1f).Around(2)
            + window.OnSides(6.8f)
            + tower.At(0, 0, 1.3f);
    }

    /// <summary>Plastered walls between corner posts, on a sill beam.</summary>
    private static Building Storey(bool near, float width, float height, float depth, HousePaint paint)
    {
        // A sleeve is open above and below, so whatever stands on a storey has to cover its top.
        var walls = Sleeve(width, height, depth).Shaded(paint.Walls.Darker(0.06f), paint.Walls).Glowing(Bounce);
        var sill = Sleeve(width + 0.16f, 0.24f, depth + 0.16f).At(0, -0.12f, 0);
        // One corner post, which the mirroring and half turn below make into four. It stands 0.06
        // out from the walls, less than the sill's 0.08, so the sill hides its foot.
        var posts = near ? Sleeve(0.28f, height, 0.28f).At(width / 2 - 0.08f, 0, depth / 2 - 0.08f) : Shape.Nothing;
        // Closes the storey from below, level with the sill's lower edge; it shows where an upper
        // floor juts out.
        var underside = Panel(width + 0.16f, depth + 0.16f).Turned(90, 0, 0).At(0, -0.12f, 0);
        return walls + (posts.Mirrored().Around(2) + sill + underside).Painted(Timber);
    }

    /// <summary>
    /// Stands 0.12 out from the walls and so covers the sill of a ground floor, which stands out
    /// 0.08.
    /// </summary>
    private static Building Footing(float width, float depth) =>
        Building.OfStone(Block(width + 0.24f, 0.6f, depth + 0.24f).Painted(Stone));

    /// <summary>
    /// Open below, so it has to start inside the roof. The cap is paint and is dropped from afar,
    /// while the stack is stone and stays.
    /// </summary>
    private static Building Chimney(bool near) =>
        Building.OfStone(Block(0.75f, 2, 0.75f).Painted(Clay))
        + (near ? Block(0.95f, 0.25f, 0.95f).Painted(Cream).At(0, 2, 0) : Shape.Nothing);
}
