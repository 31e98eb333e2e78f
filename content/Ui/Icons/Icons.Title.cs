/*
 * Builds the title's letters as sprites in an atlas of their own, apart from the interface icons.
 * Stroke and Arc make a letter's figure, Letter paints it in layers, and TitleLetter registers the
 * drawing, which runs when that atlas is painted.
 */
using System;
using System.Numerics;
using Platform;
using static Content.Figures;

namespace Content;

public static partial class Icons
{
    /// <summary>The game's name, a letter a sprite; the O is a monster.</summary>
    public static readonly Sprite[] Title =
    [
        Letter(Stroke(-22, 29, 22, 29, -22, -29, 22, -29)),
        TitleLetter(p => p.Stamp(DrawMonster, 0, 0, 1)),
        Letter(
            Stroke(-20, -29, -20, 29, 3, 29) | Arc(3, 12, 17, -90, 90, StrokeWidth) | Stroke(-20, -5, 3, -5, 21, -29)
        ),
        Letter(Stroke(20, -29, 20, 29).Mirror() | Stroke(-20, 0, 20, 0)),
        Letter(Stroke(-26, -29, -2, 29, 2, 29, 26, -29) | Line(16, -17, -17, 17, -17)),
        Letter(Stroke(-25, 29, -2, -29, 2, -29, 25, 29)),
        Letter(Stroke(19, 29, -18, 29, -18, -29, 19, -29) | Line(19, -18, 0, 12, 0)),
        Letter(Stroke(-21, -29, -21, 29, 21, -29, 21, 29)),
    ];

    private const float StrokeWidth = 22;
    /// <summary>
    /// Makes each sprite 270 pixels square (104 * 2.6, cut to a whole number), or 278 with margins.
    /// Two rows of four then take 1112 by 556 of the 1152 by 576 atlas, so there is little room to
    /// raise it.
    /// </summary>
    private const float TitleDetail = 2.6f;

    private static Figure Stroke(params float[] points) => Line(StrokeWidth, points);

    private static Sprite Letter(Figure figure) =>
        TitleLetter(p =>
        {
            p.Solid(figure.Move(0, -3), Theme.Orange.Darker(0.3f));
            p.Solid(figure.Move(0, 2), Theme.Gold);
            // The circle's lowest point is at height 8, so the highlight keeps to the upper part
            // of the letter.
            p.Inlay(figure.Move(0, 2).Grow(-3) & Circle(-10, 100, 92), Theme.Lemon.WithAlpha(0.75f));
        });

    private static Sprite TitleLetter(Action<Painter> draw) =>
        UiAtlas.Title.Add("Title", new Vector2(104), TitleDetail, Vector4.Zero, draw);
}
