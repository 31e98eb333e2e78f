/*
 * Draws the icons for choosing a character's looks. Each icon is a static field whose painting
 * routine lays figures over one another, so the order of calls decides what hides what.
 * Coordinates run right and up from the middle. The figures and routines at the end are shared:
 * Face is the bare head, SmilingFace adds cheeks and a mouth to it, and ShortHair is shaped to fit
 * over both.
 */
using Platform;
using static Content.Figures;

namespace Content;

public static partial class Icons
{
    public static readonly Sprite Customize = Icon(p =>
    {
        p.Solid(ShirtFigure, Pink.Darker(0.08f));
        p.Inlay(Circle(0, 36, 18), White);
        p.Inlay(Spikes(5, 12, 6).Grow(2).Move(0, -6), Theme.Lemon);
    });

    public static readonly Sprite Hat = Icon(p =>
    {
        p.Solid(Oval(0, -15, 43, 15), Theme.Violet);
        // Turned about the origin first and moved afterwards. Its foot ends near x 20, inside the
        // crown's half-width of 25, so the crown painted next hides it.
        p.Solid(Oval(0, 0, 7, 17).Turn(-32).Move(29, 19), Teal);
        // Cuts the box off at y -8 but lets a half oval dip to -17, which gives the crown a round
        // base on the brim. The band's upper edge dips likewise, to -5, and so is 12 high in the
        // middle.
        Figure crown = Box(0, 2, 50, 58, 20) & (Above(-8) | Oval(0, -8, 25, 9));
        p.Solid(crown, Theme.Violet);
        p.Inlay(Below(4) - Oval(0, 4, 27, 9), Theme.Lemon);
    });

    public static readonly Sprite Hair = Icon(p =>
    {
        Face(p);
        ShortHair(p, Theme.Orange);
    });

    /// <summary>
    /// The face is centred on y -7, so at this scale a lift of 8 brings it back to about the
    /// middle.
    /// </summary>
    public static readonly Sprite Head = Icon(p => p.Stamp(SmilingFace, 0, 8, 1.12f));

    public static readonly Sprite Glasses = Icon(p =>
    {
        Figure lenses = Box(22, -2, 31, 32, 13).Mirror();
        p.Solid(lenses, Theme.Blue.Lighter(0.6f));
        // The second glint is the first moved by 44, the distance between the lenses. Mirroring
        // would make them lean opposite ways.
        p.Shine(Line(4, 15, -5, 25, 6) | Line(4, -29, -5, -19, 6));
        // Painted over the glints. The bridge's arc ends at about x 6.1, where the lenses' inner
        // edges (6.5) begin.
        p.Solid(lenses.Rim(6) | Arc(0, 0, 8, 40, 140, 6) | Line(6, 37, 8, 41, 10).Mirror(), Theme.Red);
    });

    public static readonly Sprite Beard = Icon(p =>
        p.Stamp(
            q =>
            {
                Face(q);
                // Points given twice running are the corners: both ends and the tip of the chin.
                // Move both copies together. The tip reaches y -55, hence the lift of 15 for the
                // whole drawing.
                q.Solid(
                    Blob(
                        -32,
                        -2,
                        -32,
                        -2,
                        -20,
                        -19,
                        0,
                        -11,
                        20,
                        -19,
                        32,
                        -2,
                        32,
                        -2,
                        35,
                        -36,
                        0,
                        -55,
                        0,
                        -55,
                        -35,
                        -36
                    ),
                    Leather
                );
                q.Inlay(Oval(0, -23, 9, 7) & Below(-23), White);
            },
            0,
            15
        )
    );

    public static readonly Sprite Torso = Icon(p =>
    {
        p.Solid(ShirtFigure, Theme.Green);
        p.Inlay(Circle(0, 36, 18) | Box(0, -2, 48, 8) | Box(0, -18, 48, 8), White);
    });

    public static readonly Sprite Legs = Icon(p =>
    {
        // The belt comes after the trousers and their cuffs, and covers the upper edge, which Grow
        // brings to y 35.
        p.Solid(Polygon(-22, 32, 22, 32, 29, -36, 9, -36, 0, 6, -9, -36, -29, -36).Grow(3), Theme.Blue.Darker(0.15f));
        p.Inlay(Below(-28), Theme.Blue.Lighter(0.7f));
        p.Solid(Box(0, 33, 52, 11, 3), Leather);
        p.Inlay(Box(0, 33, 12, 12), Theme.Lemon);
    });

    public static readonly Sprite Boy = Icon(p =>
    {
        p.Solid(Box(0, -38, 54, 34, 16) & Above(-41), Theme.Blue);
        p.Stamp(SmilingFace, 0, 9, 0.8f);
        // Must keep the same offset and scale as the face above, or the hair no longer fits the
        // head.
        p.Stamp(q => ShortHair(q, Leather), 0, 9, 0.8f);
    });

    public static readonly Sprite Girl = Icon(p =>
    {
        p.Solid(Oval(0, 0, 9, 17).Turn(16).Move(33, 1).Mirror(), Theme.Orange);
        p.Solid(Box(0, -38, 50, 34, 16) & Above(-41), Pink.Darker(0.08f));
        p.Stamp(SmilingFace, 0, 9, 0.8f);
        // Not stamped, so these are final sizes, to suit a face already scaled by 0.8. The fringe
        // hangs to y 9 at either side and rises to about 22 at the parting.
        p.Solid((Oval(0, 13, 29, 26) & (Circle(22, 34, 25).Mirror() | Above(26))), Theme.Orange);
        p.Solid(Circle(28, 21, 5).Mirror(), Teal);
    });

    /// <summary>
    /// The neckline is cut after Grow and so keeps its radius of 12. Customize and Torso lay a
    /// circle of 18 round nearly the same point, which leaves a collar 8 deep at the front.
    /// </summary>
    private static Figure ShirtFigure =>
        Polygon(-15, 33, 15, 33, 39, 17, 31, 2, 21, 7, 21, -34, -21, -34, -21, 7, -31, 2, -39, 17).Grow(3.5f)
        - Circle(0, 38, 12);

    private static void Face(Painter p)
    {
        p.Solid(Oval(0, -7, 32, 33) | Circle(32, -9, 7).Mirror(), Peach);
        Eyes(p, 13, -5, 5.8f);
    }

    private static void SmilingFace(Painter p)
    {
        Face(p);
        p.Inlay(Oval(21, -16, 5.5f, 3.6f).Mirror(), Pink);
        // Angles run counterclockwise from the right, so 215 to 325 is the bottom of the circle: a
        // smile.
        p.Inlay(Arc(0, -14, 10, 215, 325, 3.4f), Theme.Ink);
    }

    private static void ShortHair(Painter p, Color color) =>
        p.Solid(
            Blob(
                -32,
                -3,
                -32,
                -3,
                -41,
                22,
                -18,
                38,
                2,
                36,
                13,
                42,
                13,
                42,
                15,
                34,
                15,
                34,
                40,
                26,
                32,
                -3,
                32,
                -3,
                22,
                16,
                22,
                16,
                10,
                7,
                -4,
                7,
                -4,
                7,
                1,
                15,
                1,
                15,
                -12,
                8,
                -25,
                11,
                -25,
                11
            ),
            color
        );
}
