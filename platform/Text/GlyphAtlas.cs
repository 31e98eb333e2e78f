using System;
using System.Collections.Generic;
using System.Numerics;

namespace Platform;

/// <summary>The distance-field texture that all text is drawn from, filled as glyphs are first shown.</summary>
internal static class GlyphAtlas
{
    /// <summary>The field's value on a glyph's edge.</summary>
    public const float GlyphEdge = 0.5f;

    private const int Width = 2048;
    private const int Height = 1024;
    private const float PixelsPerEm = 48;
    private const int Reach = 9;

    private static readonly ShelfPacker shelves = new(Width, Height);

    public static Texture Texture { get; } = new("Glyphs", Width, Height, TextureFormat.Distance);

    /// <summary>The field's value at a distance outside the edge, held within what the field covers.</summary>
    public static float EdgeAt(float ems) => MathF.Max(0.08f, GlyphEdge - ems * PixelsPerEm / (2 * Reach));

    public static GlyphPicture Add(List<GlyphArc> outline)
    {
        if (outline.Count == 0)
            return default;
        var field = new GlyphField(outline, PixelsPerEm, Reach);
        if (!shelves.TryPlace(field.Width, field.Height, out int x, out int y))
        {
            Log.Warning("The glyph atlas is full.");
            return default;
        }
        field.Write(Texture.Pixels.AsSpan(y * Width + x), Width);
        Texture.MarkChanged();

        Vector2 corner = field.Origin / PixelsPerEm;
        return new GlyphPicture(
            new Rect(corner.X, corner.Y, field.Width / PixelsPerEm, field.Height / PixelsPerEm),
            new Rect((float)x / Width, (float)y / Height, (float)field.Width / Width, (float)field.Height / Height)
        );
    }
}
