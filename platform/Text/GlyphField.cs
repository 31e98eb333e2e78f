/*
 * Flattens a glyph's arcs into short straight pieces in pixels, then writes one byte per pixel for
 * its distance to the nearest edge. The constructor fixes the pieces, origin and size, so a caller
 * can find room before calling Write. Write takes the distance from the pieces that are not buried
 * in another stroke, and the sign from the winding of all pieces along each row.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Platform;

/// <summary>Turns a glyph's outline into a signed distance field.</summary>
internal sealed class GlyphField
{
    private const float PieceLength = 1.5f;

    private readonly List<(Vector2 From, Vector2 To)> pieces = [];
    private readonly int reach;

    public GlyphField(List<GlyphArc> outline, float pixelsPerEm, int reach)
    {
        this.reach = reach;
        Vector2 min = new(float.MaxValue);
        Vector2 max = new(float.MinValue);
        foreach (var arc in outline)
        {
            float length = Vector2.Distance(arc.From, arc.Control) + Vector2.Distance(arc.Control, arc.To);
            // The path through the control point is never shorter than the curve. At 6 pixels it
            // gives 6 / 1.5 + 1 = 5 steps; the added 1 keeps even a tiny arc at one step.
            int steps = (int)(length * pixelsPerEm / PieceLength) + 1;
            for (int i = 0; i < steps; i++)
            {
                Vector2 from = arc.At((float)i / steps) * pixelsPerEm;
                Vector2 to = arc.At((i + 1f) / steps) * pixelsPerEm;
                // A piece without length would divide by zero when it is normalized or projected
                // on.
                if (from != to)
                    pieces.Add((from, to));
                (min, max) = (Vector2.Min(min, from), Vector2.Max(max, from));
            }
        }
        // Rounding down to whole pixels and adding the reach leaves room for the field to fade out
        // on each side.
        Origin = new Vector2(MathF.Floor(min.X) - reach, MathF.Floor(min.Y) - reach);
        Width = (int)MathF.Ceiling(max.X - Origin.X) + reach;
        Height = (int)MathF.Ceiling(max.Y - Origin.Y) + reach;
    }

    /// <summary>The field's bottom left corner, in pixels from the pen.</summary>
    public Vector2 Origin { get; }
    public int Width { get; }
    public int Height { get; }

    public void Write(Span<byte> pixels, int stride)
    {
        var squares = new float[Width * Height];
        // Starting at the squared reach caps the distance, so pixels that no piece comes near
        // count as fully inside or outside.
        Array.Fill(squares, reach * reach);
        foreach (var (from, to) in pieces)
            if (!IsBuried(from, to))
                Approach(squares, from - Origin, to - Origin);

        Span<int> turns = stackalloc int[Width];
        for (int y = 0; y < Height; y++)
        {
            turns.Clear();
            // Each crossing of the row's centre line is noted at the first pixel whose centre lies
            // to its right; the running sum below is then that pixel's winding number.
            foreach (var (from, to) in pieces)
                if (Crosses(from, to, Origin.Y + y + 0.5f, out float x))
                    turns[(int)MathF.Round(x - Origin.X)] += to.Y > from.Y ? 1 : -1;
            for (int x = 0, winding = 0; x < Width; x++)
            {
                winding += turns[x];
                float distance = MathF.Sqrt(squares[y * Width + x]) * (winding != 0 ? 1 : -1);
                // The edge maps to 0.5 and the reach to 0 or 1. With a reach of 9, a pixel 4.5
                // inside gets 0.75, stored as 191.
                pixels[y * stride + x] = (byte)MathF.Round((0.5f + distance / (2 * reach)) * 255);
            }
        }
    }

    private void Approach(float[] squares, Vector2 from, Vector2 to)
    {
        Vector2 along = to - from;
        Vector2 projector = along / along.LengthSquared();
        Vector2 min = Vector2.Max(Vector2.Min(from, to) - new Vector2(reach), Vector2.Zero);
        Vector2 max = Vector2.Min(Vector2.Max(from, to) + new Vector2(reach), new Vector2(Width, Height));
        for (int y = (int)min.Y; y < max.Y; y++)
        for (int x = (int)min.X; x < max.X; x++)
        {
            Vector2 offset = new Vector2(x + 0.5f, y + 0.5f) - from;
            // Clamping the projection to 0..1 measures to the nearer end when the pixel lies
            // beyond the piece.
            float square = (offset - along * Math.Clamp(Vector2.Dot(offset, projector), 0, 1)).LengthSquared();
            if (square < squares[y * Width + x])
                squares[y * Width + x] = square;
        }
    }

    // Strokes overlap in these faces; an edge that lies inside another stroke would show as a seam.
    private bool IsBuried(Vector2 from, Vector2 to)
    {
        // Probes a twentieth of a pixel to either side of the middle; a true edge has one of them
        // outside the glyph.
        Vector2 side = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) * 0.05f;
        Vector2 middle = (from + to) / 2;
        return Contains(middle + side) && Contains(middle - side);
    }

    private bool Contains(Vector2 point)
    {
        int winding = 0;
        foreach (var (from, to) in CollectionsMarshal.AsSpan(pieces))
            if (Crosses(from, to, point.Y, out float x) && x < point.X)
                winding += to.Y > from.Y ? 1 : -1;
        return winding != 0;
    }

    private static bool Crosses(Vector2 from, Vector2 to, float y, out float x)
    {
        // Counting just one end as inclusive keeps a joint on the line from being counted twice
        // where the outline passes through it. Level pieces never cross, so the division below
        // cannot be by zero.
        bool crosses = from.Y <= y != to.Y <= y;
        x = crosses ? from.X + (y - from.Y) / (to.Y - from.Y) * (to.X - from.X) : 0;
        return crosses;
    }
}
