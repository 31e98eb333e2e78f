/*
 * Draws a disc of wedges round the centre of its rectangle, each wedge an inner band that starts
 * from a pale glow and an outer band that darkens towards the rim. OnLateFrame marks the graphic
 * dirty every frame, so that BuildQuads runs again with a later clock and the disc turns.
 */
using System.Numerics;
using Platform;

namespace Content;

/// <summary>An opaque, slowly turning sunburst, shaded by its corners so that it costs a single layer of fill.</summary>
public class Wallpaper : Graphic
{
    /// <summary>
    /// Keep this even: the two tints alternate, and an odd count would put two equal wedges side by
    /// side at the seam.
    /// </summary>
    private const int Wedges = 28;
    private const float DegreesPerSecond = 3;

    public Color sky = Theme.Blue;

    protected override void OnLateFrame() => MarkDirty();

    protected override void BuildQuads(QuadBuilder quads)
    {
        var area = Rect.Rect;
        // The corners lie at 0.5 of the diagonal. A wedge's straight outer edge dips to about
        // 0.994 of its radius, and 0.51 × 0.994 ≈ 0.507 still covers them.
        var reach = new Vector2(area.Width, area.Height).Length() * 0.51f;
        var glow = Color.Lerp(sky, Theme.Cream, 0.9f);
        for (var i = 0; i < Wedges; i++)
        {
            var tint = i % 2 == 0 ? sky : sky.Lighter(0.12f);
            AddBand(i, (0, glow), (340, tint.Lighter(0.2f)));
            AddBand(i, (340, tint.Lighter(0.2f)), (reach, tint.Darker(0.3f)));
        }

        void AddBand(int wedge, (float Radius, Color Color) inner, (float Radius, Color Color) outer)
        {
            AddCorner(wedge, inner);
            AddCorner(wedge, outer);
            AddCorner(wedge + 1, outer);
            AddCorner(wedge + 1, inner);
        }

        void AddCorner(int edge, (float Radius, Color Color) ring)
        {
            // Edge 28 lands on 360 degrees and so closes the ring with edge 0. At 3 degrees a
            // second a full turn takes 120 seconds.
            var (x, y) = Paths.Polar(ring.Radius, 360f * edge / Wedges + Clock.UnscaledTime * DegreesPerSecond);
            quads.AddCorner(area.Center + new Vector2(x, y), Vector2.Zero, ring.Color);
        }
    }
}
