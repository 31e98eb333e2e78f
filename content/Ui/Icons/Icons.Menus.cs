/*
 * Draws the icons for menus, settings and notices. Symbol takes a single figure and no colour,
 * while Icon and Picture take a routine that paints coloured figures one over another, later ones
 * on top. Mirror keeps a figure and adds its reflection, so many shapes give just their right or
 * left half. Fields are initialized in written order, which matters for any figure they share.
 */
using Platform;
using static Content.Figures;

namespace Content;

public static partial class Icons
{
    /// <summary>
    /// The seven teeth are melted into the disc before the hole is cut, so the subtraction applies
    /// to the whole gear.
    /// </summary>
    public static readonly Sprite Settings = Symbol(
        Circle(0, 0, 30).Melt(Box(0, 31, 19, 22, 5).Around(7), 3) - Circle(0, 0, 13)
    );
    public static readonly Sprite Pause = Symbol(Box(18, 0, 22, 68, 8).Mirror());
    public static readonly Sprite Play = Symbol(Polygon(-20, 28, 30, 0, -20, -28).Grow(8));
    public static readonly Sprite Close = Symbol(Line(22, -25, -25, 25, 25).Mirror());
    public static readonly Sprite Check = Symbol(Line(22, -29, 0, -9, -22, 30, 23));
    public static readonly Sprite ArrowUp = Symbol(ArrowFigure);
    /// <summary>
    /// Turns run counterclockwise, so 90 takes the upward arrow to the left and 270 to the right.
    /// </summary>
    public static readonly Sprite ArrowLeft = Symbol(ArrowFigure.Turn(90));
    public static readonly Sprite ArrowDown = Symbol(ArrowFigure.Turn(180));
    public static readonly Sprite ArrowRight = Symbol(ArrowFigure.Turn(270));
    public static readonly Sprite TurnRight = Symbol(TurnFigure);
    /// <summary>
    /// Flip gives the reflection alone. Mirror would keep the right-hand arrow as well, and a half
    /// turn would put the foot on top.
    /// </summary>
    public static readonly Sprite TurnLeft = Symbol(TurnFigure.Flip());
    /// <summary>
    /// The arc leaves a gap from 345 round to 70 degrees. The arrowhead sits on the 70-degree end,
    /// near (9.6, 24.3).
    /// </summary>
    public static readonly Sprite Retry = Symbol(Arc(0, -2, 28, 70, 345, 16) | Polygon(14, 38, 36, 12, 4, 8).Grow(3));
    public static readonly Sprite Alert = Symbol(Polygon(-4, 33, 4, 33, 1, -4, -1, -4).Grow(8) | Circle(0, -31, 10));
    public static readonly Sprite Question = Symbol(
        Bend(16, -19, 20, -14, 35, 20, 35, 22, 12, 0, 6, 0, -6) | Circle(0, -32, 9.5f)
    );

    public static readonly Sprite Sound = Symbol(
        Polygon(-37, 10, -24, 10, -5, 28, -5, -28, -24, -10, -37, -10).Grow(4.5f)
            | Arc(0, 0, 18, -42, 42, 9)
            | Arc(0, 0, 37, -44, 44, 9)
    );

    /// <summary>
    /// Each stem is flush with the right edge of its note: -12.5 + 4.5 = -23 + 15 = -8, and
    /// likewise 35 for the other. Move a stem and its oval together.
    /// </summary>
    public static readonly Sprite Music = Symbol(
        Oval(-23, -26, 15, 12)
            | Oval(20, -18, 15, 12)
            | Line(9, -12.5f, -24, -12.5f, 27)
            | Line(9, 30.5f, -16, 30.5f, 35)
            | Polygon(-13, 28, 31, 37, 31, 26, -13, 17).Grow(4)
    );

    public static readonly Sprite Vibration = Icon(p =>
    {
        p.Solid(Line(6, 34, 21, 40, 10, 34, 0, 40, -10, 34, -21).Mirror(), White);
        p.Solid(Box(0, 0, 44, 78, 10), White);
        p.Inlay(Box(0, 5, 32, 52, 4), Theme.Blue);
        p.Inlay(Circle(0, -28, 3.4f), Theme.Ink);
    });

    public static readonly Sprite Lock = Icon(p =>
    {
        // A corner of 19 is half the width, so the top is a half circle. The lower end reaches y
        // -17 and is hidden by the body, whose top is at 10.
        p.Solid(Box(0, 10, 38, 54, 19).Rim(11), Steel);
        p.Solid(Box(0, -15, 68, 50, 12), Theme.Gold);
        p.Inlay(Circle(0, -9, 7.5f) | Line(7, 0, -10, 0, -24), Theme.Ink);
    });

    /// <summary>Marks whatever plays an advertisement.</summary>
    public static readonly Sprite Video = Icon(p =>
    {
        p.Solid(Line(5, 0, 20, 15, 36).Mirror() | Circle(16, 37, 5).Mirror(), Steel);
        p.Solid(Box(0, -8, 82, 60, 15), Theme.Gold);
        p.Inlay(Box(0, -7, 67, 45, 9), Theme.Ink);
        p.Inlay(Box(0, -7, 61, 39, 6), Theme.Blue.Darker(0.25f));
        p.Inlay(Polygon(-6, 3, 11, -7, -6, -17).Grow(3.5f), Color.White);
    });

    public static readonly Sprite Clock = Icon(p =>
    {
        p.Solid(Box(0, 37, 22, 10, 4) | Box(0, 30, 9, 12) | Line(10, 24, 20, 30, 26), Theme.Gold);
        p.Solid(Circle(0, -6, 35), Theme.Blue);
        p.Inlay(Circle(0, -5, 26), White);
        // The hands meet at (0, -5), the centre of the dial, so the two must move together.
        p.Inlay(Line(6, 0, 11, 0, -5, 11, -12), Theme.Ink);
    });

    public static readonly Sprite Shop = Icon(p =>
    {
        p.Solid(Box(0, -15, 68, 48, 6), Theme.Cream.Darker(0.05f));
        p.Inlay(Box(-12, -15, 28, 20, 4), Theme.Blue);
        p.Inlay(Box(18, -25, 18, 40, 4), Wood);
        // Five circles of radius 8.4 set 16.8 apart just touch, and span -42 to 42. The white
        // stripes take the second and fourth, from x 8.4 to 25.2 on either side, and overrun the
        // awning above and below to leave no red at their ends.
        Figure scallops = (Circle(16.8f, 11, 8.4f) | Circle(33.6f, 11, 8.4f)).Mirror() | Circle(0, 11, 8.4f);
        p.Solid(Polygon(-30, 35, 30, 35, 39, 13, -39, 13).Grow(3) | scallops, Theme.Red);
        p.Inlay(Polygon(6, 40, 18.5f, 40, 25.2f, 11, 25.2f, 0, 8.4f, 0, 8.4f, 11).Mirror(), White);
    });

    public static readonly Sprite Home = Icon(p =>
    {
        p.Solid(Polygon(-27, -35, -27, 6, 0, 28, 27, 6, 27, -35).Grow(4), Theme.Cream.Darker(0.05f));
        // Runs down to y -53, well past the wall's foot at -39, so the rounded lower corners fall
        // outside and just the arch at the top shows.
        p.Inlay(Box(0, -29, 22, 48, 11), Wood);
        p.Solid(Line(15, -35, 3, 0, 33, 35, 3), Theme.Red);
    });

    public static readonly Sprite Dice = Icon(p =>
    {
        p.Solid(Box(0, 0, 72, 72, 17).Turn(14), White);
        // Mirrored before it is turned, so that the four pips tilt with the die. In the other
        // order one pair would lean the wrong way.
        p.Inlay((Circle(18, 19, 7) | Circle(18, -17, 7)).Mirror().Turn(14), Theme.Ink);
        p.Inlay(Circle(0, 1, 7.5f), Theme.Red);
    });

    public static readonly Sprite Flag = Icon(p =>
    {
        // The four corners of the cloth are the points given twice; the single ones shape the
        // waves. The pole's right edge, at x -24, meets the cloth.
        p.Solid(
            Blob(-24, 33, -24, 33, -6, 42, 16, 26, 37, 34, 37, 34, 37, -5, 37, -5, 16, -13, -6, 3, -24, -6, -24, -6),
            White
        );
        p.Solid(Line(8, -28, -37, -28, 34) | Circle(-28, 36, 6.5f), Wood);
    });

    public static readonly Sprite Chat = Icon(p =>
    {
        p.Solid(Box(0, 7, 82, 60, 24).Melt(Polygon(-20, -15, -24, -36, 4, -15).Grow(3), 3), White);
        p.Inlay(Circle(20, 8, 6.5f).Mirror() | Circle(0, 8, 6.5f), Theme.Blue);
    });

    public static readonly Sprite Offline = Picture(p =>
    {
        p.Solid(Arc(-2, -22, 52, 47, 133, 12) | Arc(-2, -22, 29, 47, 133, 12) | Circle(-2, -19, 9.5f), Theme.Blue);
        p.Solid(Circle(25, -23, 17), Theme.Red);
        // The cross is mirrored about the origin and then moved onto the badge. Moved first, it
        // would get its second stroke at x -25.
        p.Inlay(Line(5.5f, -6, -6, 6, 6).Mirror().Move(25, -22), Color.White);
    });

    /// <summary>A glove whose finger points up; turn the image to point elsewhere.</summary>
    public static readonly Sprite Hand = Picture(p =>
    {
        Figure fingers =
            Line(16, -9, 35, -9, -5) | Line(14, 4, 9, 4, -8) | Line(14, 16, 6, 16, -8) | Line(13, 27, 1, 27, -10);
        p.Solid(fingers | Box(8, -15, 50, 32, 15).Melt(Line(14, -29, -3, -14, -19), 3), White);
        // Neighbouring fingers overlap by 2 or more and would merge into one shape, so these
        // strokes, set within the overlaps, tell them apart.
        p.Inlay(
            Line(2.4f, -1.5f, 12, -1.5f, 0) | Line(2.4f, 10.5f, 12, 10.5f, -1) | Line(2.4f, 22, 8, 22, -3),
            Theme.Ink
        );
        p.Solid(Box(7, -35, 42, 12, 6), Theme.Blue);
    });

    /// <summary>
    /// A property, since TurnRight and TurnLeft read it while the static fields are being set. A
    /// field in this place would still be unset by then.
    /// </summary>
    private static Figure TurnFigure => Bend(19, -29, -28, -29, 12, 10, 12) | Polygon(10, 35, 37, 12, 10, -11).Grow(4);
}
