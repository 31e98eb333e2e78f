/*
 * Registers sprites with the interface atlas, handing over for each a drawing that runs later,
 * when the atlas is painted. Within a drawing the order of calls matters: Solid covers what is
 * already there and becomes the piece that later Inlay and Shine calls are clipped to, until the
 * next Solid. Stamp replays a whole drawing, such as DrawSword, scaled, turned and moved, so the
 * last Solid inside it becomes that piece too.
 */
using Platform;
using static Content.Figures;

namespace Content;

public static partial class Icons
{
    /// <summary>
    /// Positive degrees turn anticlockwise, so -45 leans the upright sword's tip to the right.
    /// </summary>
    public static readonly Sprite Power = Icon(p => p.Stamp(DrawSword, 1, 2, 1.04f, -45));
    public static readonly Sprite Health = Icon(DrawHeart);

    public static readonly Sprite Speed = Icon(p =>
    {
        p.Solid(
            Polygon(-7, 39, 22, 39, 8, 11, 29, 11, -14, -39, -4, -6, -26, -6).Grow(3.5f),
            Theme.Lemon.Darker(0.06f)
        );
        p.Shine(Line(4, -4, 32, -13, 11));
    });

    public static readonly Sprite Heal = Icon(p =>
    {
        // Melt fills the corners where the round body meets the neck; a plain union would leave a
        // sharp crease.
        p.Solid(Circle(0, -11, 30).Melt(Box(0, 20, 20, 22), 6), Color.Hex("#dff6ff"));
        p.Inlay(Circle(0, -11, 25.5f) & Below(5), Theme.Green);
        // At height 5 the green circle is about 19.9 units wide each way (the root of 25.5² -
        // 16²), so a radius of 19 lays this surface just inside it.
        p.Inlay(Oval(0, 5, 19, 3.5f), Theme.Green.Lighter(0.6f));
        p.Inlay(PlusFigure.Scale(0.34f).Move(0, -16), Color.White);
        // Painted before the lip, which spans heights 24 to 32 and so hides the lower edge of this
        // piece, at 31.
        p.Solid(Box(0, 37, 17, 12, 4), Wood);
        p.Solid(Box(0, 28, 30, 8, 4), White);
    });

    public static readonly Sprite Special = Icon(p =>
    {
        // The five doubled points are the sharp places: three tips and the two notches between
        // them. The single points only pull the curve.
        Figure flame = Blob(
            2,
            43,
            2,
            43,
            8,
            28,
            19,
            14,
            19,
            14,
            27,
            25,
            27,
            25,
            39,
            0,
            32,
            -32,
            0,
            -44,
            -32,
            -32,
            -38,
            -4,
            -25,
            17,
            -25,
            17,
            -19,
            6,
            -19,
            6,
            -18,
            28
        );
        p.Solid(flame.Grow(0.5f), Color.Hex("#ff6a2b"));
        Figure core = Blob(0, 14, 0, 14, 8, 0, 22, -14, 16, -35, -16, -35, -22, -14, -6, -2);
        p.Inlay(core, Theme.Gold.Lighter(0.3f));
        // Scaling is about the origin, so the half-size copy has to be moved down: its base lands
        // at -35 / 2 - 16 = -33.5, just above the core's own at -35.
        p.Inlay(core.Scale(0.5f).Move(0, -16), Theme.Cream);
    });

    public static readonly Sprite Magic = Icon(p =>
    {
        p.Solid(Line(11, -34, -35, 6, 6), Theme.Violet.Darker(0.15f));
        // Colours only the wand's lower end, since the circle is clipped to the wand. It has to
        // come before the star, whose Solid calls replace the piece that inlays are clipped to.
        p.Inlay(Circle(-37, -38, 13), White);
        p.Stamp(DrawStar, 13, 14, 0.68f, -14);
        p.Solid(Twinkle(-29, 22, 11), Teal.Lighter(0.5f));
        p.Solid(Twinkle(27, -29, 10), Pink);
    });

    public static readonly Sprite Battle = Picture(p =>
    {
        p.Stamp(DrawSword, 0, 2, 0.98f, 42);
        p.Stamp(DrawSword, 0, 2, 0.98f, -42);
    });

    public static readonly Sprite Shield = Icon(p =>
    {
        // Doubled points make corners at the top, the bottom and both shoulders; the sides between
        // them stay curved.
        Figure shield = Blob(
            0,
            41,
            0,
            41,
            18,
            31,
            35,
            30,
            35,
            30,
            37,
            -20,
            0,
            -41,
            0,
            -41,
            -37,
            -20,
            -35,
            30,
            -35,
            30,
            -18,
            31
        );
        p.Solid(shield.Grow(1), Steel);
        p.Inlay(shield.Grow(-7), Theme.Blue);
        // The box spans x from 0 to 50, so just the right half of the blue field is darkened.
        p.Inlay(shield.Grow(-7) & Box(25, 0, 50, 100), Theme.Blue.Darker(0.22f));
    });

    public static readonly Sprite Egg = Picture(p =>
    {
        p.Solid(Blob(-17, 42, 17, 42, 37, -2, 30, -41, -30, -41, -37, -2), Theme.Cream.Darker(0.03f));
        p.Inlay(Line(13, -40, -3, -27, -13, -13, -3, 0, -15, 13, -3, 27, -13, 40, -3), Theme.Orange);
        // Mirror binds to the last circle alone, which gives four spots: two single ones and a
        // pair at x = 14 and -14.
        p.Inlay(Circle(14, 17, 4.5f) | Circle(0, 11, 3) | Circle(14, -26, 3.6f).Mirror(), Theme.Violet);
        p.Shine(Glint(-13, 23, 8, 60));
    });

    public static readonly Sprite LevelUp = Icon(p =>
    {
        p.Solid(ArrowFigure, Theme.Green);
        p.Shine(Line(4, -3, 29, -18, 12));
    });

    public static readonly Sprite Evolve = Icon(p =>
    {
        // Built once and placed twice, 20 units apart; the copy painted second lies over the first
        // where their outlines meet.
        Figure chevron = Polygon(0, 14, 27, -7, 27, -20, 0, -2, -27, -20, -27, -7).Grow(3.5f);
        p.Solid(chevron.Move(0, -17), Theme.Violet);
        p.Solid(chevron.Move(0, 3), Pink);
        p.Stamp(DrawStar, 0, 25, 0.44f);
        p.Solid(Twinkle(33, 24, 7).Mirror(), White);
    });

    public static readonly Sprite Rescue = Icon(p =>
    {
        p.Solid((Line(11, 18, 2, 38, 15) | Line(10, 18, -4, 38, 2) | Line(9, 16, -10, 33, -10)).Mirror(), White);
        // Comes after the wings so that the heart hides their inner ends.
        p.Stamp(DrawHeart, 0, -10, 0.66f);
        p.Solid(Oval(0, 30, 18, 7).Rim(5.5f), Theme.Lemon);
    });

    public static readonly Sprite Monster = Picture(DrawMonster);

    /// <summary>
    /// Shared with the title and the window icon, so a change here shows in all three. The horns
    /// come first so that the head covers their roots, and the face is then clipped to the head.
    /// </summary>
    internal static void DrawMonster(Painter p)
    {
        p.Solid(Blob(12, 20, 24, 28, 29, 42, 29, 42, 42, 26, 30, 8).Mirror(), Theme.Lemon);
        p.Solid(Box(0, -6, 80, 67, 31).Melt(Oval(0, 28, 5, 8), 6), Teal);
        p.Inlay(Oval(29, -13, 6.5f, 4.5f).Mirror(), Pink);
        p.Inlay(Oval(16, 3, 11.5f, 13).Mirror(), Color.White);
        Eyes(p, 15, 2, 9.5f);
        Figure mouth = Oval(0, -15, 15, 15) & Below(-15);
        p.Inlay(mouth, Theme.Ink);
        // Shrinking the mouth by 1.5 keeps a dark edge round the tongue wherever the circle would
        // reach the mouth's rim.
        p.Inlay(mouth.Grow(-1.5f) & Circle(0, -31, 9), Theme.Red);
        p.Inlay(Polygon(5, -16.5f, 10.5f, -16.5f, 7.5f, -21).Grow(0.8f).Mirror(), Color.White);
    }

    private static void DrawHeart(Painter p)
    {
        p.Solid(HeartFigure, Theme.Red);
        p.Shine(Glint(-24, 21, 9, 42));
    }

    private static void DrawSword(Painter p)
    {
        p.Solid(Line(10, 0, -20, 0, -40), Leather);
        p.Solid(Polygon(-9.5f, -18, -11, 34, 0, 50, 11, 34, 9.5f, -18).Grow(1), White);
        // Darkens the right half of the blade, x from 0 up, and must stay between the blade and
        // the guard to be clipped to the blade.
        p.Inlay(Box(10, 16, 20, 80), Steel.Darker(0.1f));
        p.Solid(Box(0, -20, 42, 11, 5.5f), Theme.Gold);
        p.Solid(Circle(0, -43, 7.5f), Theme.Gold);
    }
}
