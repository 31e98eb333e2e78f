using Platform;

namespace Content;

/// <summary>The avatar's pack, modelled hanging from the point between the shoulders.</summary>
public static class Backpack
{
    private static readonly Color Canvas = Dyes.Teal;

    public static Shape Model() =>
        Shape.Group(
            Shape.Pillow(0.37f, 0.37f, 0.23f, 0.4f, 10).Dyed(Canvas).At(0, -0.19f, -0.12f),
            Shape.Pillow(0.39f, 0.19f, 0.26f, 0.35f, 10).Dyed(Dyes.Milk).At(0, -0.075f, -0.125f),
            Clasp().At(0, -0.155f, -0.252f),
            Shape.Pillow(0.1f, 0.16f, 0.14f, 0.4f, 6).Dyed(Dyes.Sunflower).At(0.195f, -0.26f, -0.12f).Mirrored(),
            Bedroll().At(0, -0.42f, -0.15f),
            Strap().Mirrored()
        );

    private static Shape Clasp() =>
        Shape.Box(0.06f, 0.2f, 0.02f).Painted(Dyes.Leather)
        + Shape.Extruded(0.03f, 0.008f, Paths.Star(5, 0.075f, 0.042f)).Dyed(Dyes.Brass).At(0, -0.02f, -0.015f);

    private static Shape Bedroll()
    {
        var half =
            Shape.Lathe(8, (0.078f, 0), (0.078f, 0.21f), (0.055f, 0.235f)).Painted(Dyes.Poppy)
            + Shape.Lathe(8, (0.055f, 0.235f), (0, 0.225f)).Painted(Dyes.Milk)
            + Shape.Lathe(8, (0.084f, 0.1f), (0.084f, 0.14f)).Painted(Dyes.Leather);
        return half.Turned(0, 0, -90).Mirrored();
    }

    private static Shape Strap() =>
        Shape
            .Tube(
                4,
                5,
                (0.11f, -0.02f, -0.02f, 0.02f),
                (0.135f, 0.045f, 0.13f, 0.02f),
                (0.13f, -0.06f, 0.255f, 0.02f),
                (0.17f, -0.22f, 0.24f, 0.02f),
                (0.2f, -0.29f, 0.06f, 0.02f)
            )
            .Painted(Dyes.Leather);
}
