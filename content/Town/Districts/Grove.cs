/*
 * Sets up a travellers' camp in rings round one spot, TownMap.Grove: a campfire in the middle,
 * three logs close to it, six standing stones further out and two tents that face the fire. The
 * fixtures hold the models and the room they take, and Add places them. The flames come from
 * Camp.Kindle, which needs the placed campfire that Site.Put returns.
 */
using Platform;
using static Content.TownColors;

namespace Content;

/// <summary>The pine grove behind the arena, where travellers camp among old standing stones.</summary>
internal static class Grove
{
    private static readonly Fixture StandingStone = new(
        "Standing stone",
        near =>
            Plants.Boulder(0.7f, 5).Scaled(1, 3, 0.7f)
            + (
                near
                    ? Castle.Emblem(0.24f).Painted(Shallows).Glowing().Turned(-4, 0, 0).At(0, 0.9f, 0.52f)
                    : Shape.Nothing
            )
    )
    {
        Room = 0.9f,
        Post = 0.6f,
    };

    /// <summary>
    /// The sticks lean inward by 55 degrees from 0.55 out, so their tips meet near the axis about
    /// 0.48 up, close to where Add lights the flames.
    /// </summary>
    private static readonly Fixture Campfire = new(
        "Campfire",
        () =>
            Plants.Boulder(0.3f, 3).At(0, 0, 0.75f).Around(7)
            + Joinery.Pole(0.1f, 0.75f).Painted(Timber).Turned(-55, 0, 0).At(0, 0.05f, 0.55f).Around(4)
    )
    {
        Room = 1.6f,
        Post = 0.8f,
    };

    /// <summary>
    /// The cut ends are coloured by height while the column still stands. Turning then lays it
    /// along X from 0 to -1.8, and the shift of 0.9 centres it on its origin, which Block needs.
    /// </summary>
    private static readonly Fixture Log = new(
        "Log",
        () =>
            Shape
                .Column(0.3f, 0.3f, 1.8f, 7)
                .Patterned(p => p.Y is < 0.01f or > 1.79f ? Sand : Timber)
                .Turned(0, 0, 90)
                .At(0.9f, 0.27f, 0)
    )
    {
        Room = 1,
        Block = new(1.8f, 0.6f, 0.6f),
    };

    public static void Add(Site site)
    {
        var grove = TownMap.Grove;
        Camp.Kindle(site.Put(Campfire, grove), 0.4f);
        // Close round the fire, so that no gap between fire and log looks like a way.
        site.Put(Log, grove.Circle(3, 1.6f));
        site.Put(StandingStone, grove.Circle(6, 4.3f, firstBearing: 15));
        site.Put(Tent(Orange), new Spot(41.5f, 24).Facing(grove));
        site.Put(Tent(Blue), new Spot(27, 43.5f).Facing(grove));
    }

    /// <summary>
    /// The dark opening lies at 1.52, just in front of the end face at 1.5, so that the two don't
    /// flicker.
    /// </summary>
    private static Fixture Tent(Color cloth) =>
        new(
            "Tent",
            _ =>
                Shape
                    .Extruded(3, 0, (-1.7f, 0), (-0.7f, 1.1f), (0, 2.3f), (0.7f, 1.1f), (1.7f, 0))
                    .Patterned(p => float.Abs(p.Z) > 1.4f ? Cream : cloth)
                + Shape.Flat((-0.65f, 0), (0, 1.7f), (0.65f, 0)).Painted(Iron).At(0, 0, 1.52f)
                + Joinery.Pole(0.05f, 2.7f, 4).Painted(Timber).At(0, 0, 1.55f).Around(2)
        )
        {
            Room = 2.3f,
            Block = new(3, 2.2f, 3),
        };
}
