/*
 * Paints the title landscape into a bitmap, which the Picture sprite's texture obtains through the
 * Paint callback. The scenery is made of figures, functions of a point that are negative inside
 * the shape, joined with the | operator. Paint fills them from back to front and then copies the
 * result out.
 */
using System;
using Platform;
using static Content.Figures;

namespace Content;

/// <summary>The painted country of the title picture.</summary>
internal static class Landscape
{
    private const float Width = 1440;
    public const float Height = 440;

    /// <summary>Its own texture: it is too large for the atlas, and only needed once.</summary>
    public static readonly Sprite Picture = new(
        "Landscape",
        new Texture("Landscape", (int)Width, (int)Height, Paint) { IsSeldomShown = true }
    );

    private static Bitmap Paint()
    {
        var p = new Painter();
        p.Begin((int)Width, (int)Height, 1);
        Color far = Color.Hex("#8fdcc4");
        Color leaf = Color.Hex("#38ad5e");
        Color meadow = Color.Hex("#7bd84c");
        // Later fills cover earlier ones: the castle comes first so that the hills and bushes can
        // hide its foot.
        p.Fill(Castle.Move(500, 70), Color.Hex("#e3e6ff"), Color.Hex("#b9c6f5"));
        p.Fill(Hill(90, 34, 330, 0.1f), far.Lighter(0.3f), far);
        p.Fill(Bushes(38, 34, 61) | Bushes(26, 30, 97), leaf.Lighter(0.4f), leaf);
        p.Fill(Hill(30, 22, 260, 2.2f), meadow.Lighter(0.15f), meadow.Darker(0.6f));
        p.Fill(Oval(0, -330, 1250, 320), meadow.Lighter(0.45f), meadow.Darker(0.45f));
        var bitmap = new Bitmap((int)Width, (int)Height);
        p.CopyTo(bitmap, 0, 0);
        return bitmap;
    }

    private static Figure Castle => Box(0, 30, 130, 90) | Tower(0, 92) | Tower(58, 70).Mirror();

    /// <summary>
    /// The wall reaches from -20 to height + 20 and the roof starts at height + 19, so they overlap
    /// by one and leave no seam.
    /// </summary>
    private static Figure Tower(float x, float height) =>
        Box(x, height / 2, 34, height + 40) | Polygon(x - 23, height + 19, x + 23, height + 19, x, height + 54);

    /// <summary>
    /// Measures how far a point lies above a wavy line, so all below it is ground. With height 90
    /// and swell 34 the crest moves between 56 and 124.
    /// </summary>
    private static Figure Hill(float height, float swell, float length, float phase) =>
        new(at => at.Y - height - swell * MathF.Sin(at.X / length * 1.1f + phase));

    /// <summary>
    /// Repeat folds x into cells of the given spacing, so one shape becomes an endless row. Below
    /// height the vertical part is zero, which extends each disc downward as a column. With radius
    /// 34 and spacing 61, neighbours overlap.
    /// </summary>
    private static Figure Bushes(float height, float radius, float spacing) =>
        new(at => float.Hypot(Maths.Repeat(at.X, spacing) - spacing / 2, MathF.Max(0, at.Y - height)) - radius);
}
