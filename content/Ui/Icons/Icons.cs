/*
 * Holds the palette, the shared figures and the helpers that turn a drawing into an atlas sprite.
 * Icon does the registering; Picture and Symbol go through it, and the drawing they pass is kept
 * and run when the atlas is painted.
 */
using System;
using System.Numerics;
using System.Runtime.CompilerServices;
using Platform;
using static Content.Figures;

namespace Content;

/// <summary>The drawn icons; each is drawn within 44 units of its middle, which leaves room for its outline.</summary>
public static partial class Icons
{
    private static Color White => Color.Hex("#f6f8ff");
    private static Color Steel => Color.Hex("#c4d2ee");
    private static Color Wood => Color.Hex("#c47a3c");
    private static Color Leather => Color.Hex("#8f5433");
    private static Color Peach => Color.Hex("#ffcb9e");
    private static Color Pink => Color.Hex("#ff8fb1");
    private static Color Teal => Color.Hex("#35d3bd");

    private static Figure HeartFigure =>
        Blob(0, -38, 0, -38, 40, -8, 44, 22, 26, 39, 7, 34, 0, 21, 0, 21, -7, 34, -26, 39, -44, 22, -40, -8).Grow(1.5f);

    private static Figure ArrowFigure => Polygon(0, 35, 31, 1, 13, 1, 13, -33, -13, -33, -13, 1, -31, 1).Grow(5);

    private static Figure PlusFigure => Box(0, 0, 76, 27, 9) | Box(0, 0, 27, 76, 9);

    /// <summary>
    /// The compiler fills in the calling field's name, so Picture and Symbol must pass theirs on or
    /// their sprites would be named after them. A side is 104 * 1.31, cut to 136 pixels.
    /// </summary>
    private static Sprite Icon(
        Action<Painter> draw,
        float pixelsPerUnit = 1.31f,
        [CallerMemberName] string name = ""
    ) => UiAtlas.Interface.Add(name, new Vector2(104), pixelsPerUnit, Vector4.Zero, draw);

    /// <summary>For what is shown large.</summary>
    private static Sprite Picture(Action<Painter> draw, [CallerMemberName] string name = "") => Icon(draw, 2.23f, name);

    private static Sprite Symbol(Figure figure, [CallerMemberName] string name = "") =>
        Icon(p => p.Solid(figure, White), name: name);

    private static Figure Twinkle(float x, float y, float radius) =>
        Spikes(4, radius, radius * 0.34f).Grow(radius * 0.1f).Move(x, y);

    /// <summary>
    /// Turn pivots about the origin, so the oval is turned there before it is moved.
    /// </summary>
    private static Figure Glint(float x, float y, float length, float degrees) =>
        Oval(0, 0, length, length / 2).Turn(degrees).Move(x, y);

    private static void Eyes(Painter p, float x, float y, float size)
    {
        p.Fill(Oval(x, y, size * 0.8f, size).Mirror(), Theme.Ink);
        // Moved to each side rather than mirrored, so both sparks sit left of their eye's middle.
        // Fill also leaves the last solid piece as it was, and later inlays still clip to the
        // head.
        Figure spark = Circle(-size * 0.22f, y + size * 0.36f, size * 0.34f);
        p.Fill(spark.Move(x, 0) | spark.Move(-x, 0), Color.White);
    }
}
