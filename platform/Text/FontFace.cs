/*
 * Reads a font file in place: the constructor indexes its tables by tag, and the lookups then seek
 * into the big-endian bytes on each call. The glyph index that GlyphOf finds is what AdvanceOf and
 * the outline reader expect. Font units become ems through one factor that also holds the face's
 * scale.
 */
using System;
using System.Buffers.Binary;
using System.Collections.Generic;
using System.Text;

namespace Platform;

/// <summary>One TrueType file: its character map, advances and outlines, measured in ems.</summary>
internal sealed partial class FontFace
{
    private readonly byte[] data;
    private readonly Dictionary<string, int> tables = [];
    private readonly float emsPerUnit;
    private readonly float tracking;
    private readonly int characterMap;

    public FontFace(byte[] data, float scale, float tracking)
    {
        this.data = data;
        this.tracking = tracking;
        // Must come before the lines below, which look tables up by tag. Records of 16 bytes start
        // at byte 12, with the tag first and the file offset 8 bytes in.
        for (int i = 0; i < Unsigned(4); i++)
            tables[Encoding.ASCII.GetString(data, 12 + 16 * i, 4)] = Offset(20 + 16 * i);
        emsPerUnit = scale / Unsigned(tables["head"] + 18);
        characterMap = FindSegmentMap();
    }

    /// <summary>The glyph that draws a character, or 0 when the face lacks it.</summary>
    public int GlyphOf(char character)
    {
        int column = Unsigned(characterMap + 6);
        int ends = characterMap + 14;
        for (int end = ends; end < ends + column; end += 2)
        {
            // Segments are sorted by their end, so the first that ends at or after the character
            // is the only candidate.
            if (Unsigned(end) < character)
                continue;
            int start = Unsigned(end + column + 2);
            if (start > character)
                return 0;
            int delta = Signed(end + 2 * column + 2);
            int range = end + 3 * column + 2;
            if (Unsigned(range) == 0)
                return (character + delta) & 0xFFFF;
            // The range word counts bytes from its own position, hence its address is added to its
            // value.
            int glyph = Unsigned(range + Unsigned(range) + 2 * (character - start));
            return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
        }
        return 0;
    }

    public float AdvanceOf(int glyph)
    {
        // Glyphs past the last listed advance share that one.
        int lastListed = Unsigned(tables["hhea"] + 34) - 1;
        return Unsigned(tables["hmtx"] + 4 * Math.Min(glyph, lastListed)) * emsPerUnit + tracking;
    }

    private int FindSegmentMap()
    {
        const int SegmentFormat = 4;
        int table = tables["cmap"];
        for (int i = 0; i < Unsigned(table + 2); i++)
        {
            int map = table + Offset(table + 8 + 8 * i);
            if (Unsigned(map) == SegmentFormat)
                return map;
        }
        throw new FormatException("The font has no Unicode character map.");
    }

    private int Unsigned(int at) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(at));

    private int Signed(int at) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(at));

    private int Offset(int at) => BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(at));
}
