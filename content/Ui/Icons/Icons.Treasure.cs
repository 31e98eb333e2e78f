/*
 * Draws coins, gems, a star, a chest and a crown, and builds the larger treasure pictures out of
 * the same small drawings. Handful, Sack and Hoard take the piece to repeat as a delegate and
 * stamp it at several places, so one arrangement serves different treasure. They paint from back
 * to front, because each Solid hides what lies under it.
 */
using System;
using Platform;
using static Content.Figures;

namespace Content;

public static partial class Icons
{
    public static readonly Sprite Coin = Icon(DrawCoin);
    public static readonly Sprite Gem = Icon(DrawGem);
    public static readonly Sprite Star = Picture(DrawStar);
    /// <summary>
    /// Fill leaves the silhouette untouched, so Finish adds no ink line here. That is why a radius
    /// of 43, which Twinkle grows to about 47, still fits the 52 units from the middle to the side.
    /// </summary>
    public static readonly Sprite Sparkle = Icon(p => p.Fill(Twinkle(0, 0, 43), Color.White));

    public static readonly Sprite CoinsSmall = Picture(p => Handful(p, DrawCoin));
    public static readonly Sprite CoinsMedium = Picture(p => Sack(p, DrawCoin, Wood));
    public static readonly Sprite CoinsLarge = Picture(p => Hoard(p, DrawCoin, Wood));
    public static readonly Sprite GemsSmall = Picture(p => Handful(p, DrawGem));

    public static readonly Sprite Chest = Picture(p =>
    {
        p.Stamp(q => ChestBase(q, Wood), 0, 2);
        // Above(0) cuts the rounded box, which reaches from -27 to 35, down to its upper part, the
        // lid.
        p.Solid(Box(0, 4, 80, 62, 22) & Above(0), Wood);
        p.Inlay(Box(0, 18, 90, 2), Leather);
        p.Solid(Box(25, 18, 10, 35, 3).Mirror(), Theme.Gold);
        // Spans -4.5 to 4.5 and so hides the gap between the base, which ends at -2.5, and the
        // lid, which starts at 0.
        p.Solid(Box(0, 0, 85, 9, 4), Theme.Gold);
        Clasp(p, -3);
    });

    public static readonly Sprite Crown = Picture(p =>
    {
        p.Solid(Polygon(-29, -24, -36, 17, -17, 1, 0, 27, 17, 1, 36, 17, 29, -24).Grow(2), Theme.Gold);
        p.Solid(Circle(36, 21, 6.5f).Mirror() | Circle(0, 33, 7.5f), Theme.Lemon);
        p.Solid(Box(0, -28, 68, 14, 6), Theme.Gold);
        // Two points give four corners, 9 up and down and 6.5 to the sides: a diamond.
        p.Solid(Spikes(2, 9, 6.5f).Grow(1.5f).Move(0, -5), Theme.Red);
    });

    private static void DrawCoin(Painter p)
    {
        p.Solid(Circle(0, 1, 41), Theme.Gold);
        p.Inlay(Circle(0, 2, 30), Color.Hex("#e88a10"));
        // The overlap with a circle 4 units lower leaves the darker disc showing as a crescent
        // along the top, so the face looks sunken.
        p.Inlay(Circle(0, 2, 30) & Circle(0, -2, 30), Color.Hex("#ffab19"));
        Figure paw = Oval(0, -8, 13, 10) | Oval(0, 15, 6, 7.5f) | Oval(15, 8, 5.5f, 7).Mirror();
        p.Inlay(paw.Move(0, -2.5f), Color.Hex("#e0800c"));
        p.Inlay(paw, Theme.Lemon.Lighter(0.3f));
        p.Shine(Arc(0, 1, 35.5f, 112, 152, 4));
    }

    private static void DrawGem(Painter p)
    {
        p.Solid(Polygon(-22, 31, 22, 31, 40, 9, 0, -37, -40, 9).Grow(3), Theme.Violet);
        // The facets may run past the gem, as this unbounded half-plane does, because Inlay clips
        // them to it.
        p.Inlay(Above(9), Color.Hex("#d596ff"));
        p.Inlay(Polygon(-11, 35, 11, 35, 19, 9, -19, 9), Color.Hex("#f0cfff"));
        p.Inlay(Polygon(-19, 9, 19, 9, 0, -41), Color.Hex("#c075ff"));
        p.Inlay(Polygon(19, 9, 50, 9, 0, -50, 0, -41), Color.Hex("#7f3ae0"));
        p.Inlay(Twinkle(-20, 13, 12), Color.White);
    }

    private static void DrawStar(Painter p)
    {
        p.Solid(Spikes(5, 37, 19).Grow(7).Move(0, -2), Theme.Gold);
        p.Inlay(Spikes(5, 23, 11.5f).Grow(4).Move(0, -1), Theme.Lemon.WithAlpha(0.85f));
        p.Shine(Glint(-5, 23, 7, 62));
    }

    private static void Handful(Painter p, Action<Painter> piece)
    {
        p.Stamp(piece, 0, 14, 0.56f, 6);
        p.Stamp(piece, -19, -13, 0.54f, 18);
        p.Stamp(piece, 19, -15, 0.54f, -14);
        p.Solid(Twinkle(33, 28, 8), White);
    }

    /// <summary>
    /// Two pieces go first so that the cloth covers their lower parts and they seem to stick out of
    /// the neck; the last two lie in front.
    /// </summary>
    private static void Sack(Painter p, Action<Painter> piece, Color cloth)
    {
        p.Stamp(piece, -12, 27, 0.32f, 20);
        p.Stamp(piece, 11, 29, 0.34f, -15);
        p.Solid(Blob(-14, 14, -36, -8, -38, -40, 0, -41, 38, -40, 36, -8, 14, 14), cloth);
        p.Shine(Glint(-23, -10, 6, 60));
        p.Solid(Blob(-16, 8, -30, 24, -14, 24, 0, 18, 14, 24, 30, 24, 16, 8), cloth.Lighter(0.2f));
        p.Solid(Box(0, 8, 38, 6, 3), Theme.Red);
        p.Stamp(piece, 0, -17, 0.36f);
        p.Stamp(piece, 31, -30, 0.28f, -20);
    }

    private static void Hoard(Painter p, Action<Painter> piece, Color wood)
    {
        p.Solid(Box(0, 16, 72, 50, 15), Theme.Gold);
        p.Inlay(Box(0, 14, 58, 42, 10), wood.Darker(0.65f));
        // Listed from the top of the heap downwards, so that lower pieces overlap the higher ones
        // behind them.
        foreach (
            var (x, y, turn) in new[]
            {
                (0, 21, 0),
                (-16, 13, 20),
                (17, 13, -25),
                (-28, 0, 30),
                (28, 0, -20),
                (-9, 1, -10),
                (10, 0, 12),
            }
        )
            p.Stamp(piece, x, y, 0.31f, turn);
        // Painted after the heap to hide its lower edge: pieces at height 0 reach down to about
        // -13, and the base's top is at -7.5.
        p.Stamp(q => ChestBase(q, wood), 0, -3);
        p.Solid(Box(0, -8, 85, 9, 4), Theme.Gold);
        Clasp(p, -15);
        p.Solid(Twinkle(35, 34, 8), White);
    }

    private static void ChestBase(Painter p, Color wood)
    {
        p.Solid(Box(0, -21, 76, 33, 6), wood);
        p.Inlay(Box(0, -22, 90, 2), wood.Darker(0.45f));
        p.Solid(Box(25, -21, 10, 33, 2).Mirror(), Theme.Gold);
    }

    private static void Clasp(Painter p, float y)
    {
        p.Solid(Box(0, y, 19, 22, 6), Theme.Lemon);
        // The keyhole is placed from y, so it follows the plate when a caller sets the clasp at
        // another height.
        p.Inlay(Circle(0, y + 2, 3.6f) | Line(3.4f, 0, y, 0, y - 4), Theme.Ink);
    }
}
