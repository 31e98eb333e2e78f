/*
 * Decodes glyph outlines from the font bytes into quadratic arcs in ems. OutlineOf starts
 * ReadGlyph with a plain scale; that reads contours directly or, for a compound glyph, a list of
 * pieces, each of which goes back through ReadGlyph under its own placement. All arcs land in the
 * one list passed down. Readers that take a ref position must run in the order the bytes are
 * stored, since each starts where the one before stopped.
 */
using System;
using System.Collections.Generic;
using System.Numerics;

namespace Platform;

internal sealed partial class FontFace
{
    [Flags]
    private enum PointFlags : byte
    {
        OnCurve = 1,
        ShortX = 2,
        ShortY = 4,
        Repeats = 8,
        SameOrPositiveX = 16,
        SameOrPositiveY = 32,
    }

    [Flags]
    private enum PieceFlags
    {
        WordOffsets = 1,
        Scaled = 8,
        MoreFollow = 32,
        ScaledPerAxis = 64,
        Sheared = 128,
    }

    /// <summary>The closed contours of a glyph as quadratic arcs; empty for a blank.</summary>
    public List<GlyphArc> OutlineOf(int glyph)
    {
        var arcs = new List<GlyphArc>();
        ReadGlyph(glyph, Matrix3x2.CreateScale(emsPerUnit), arcs);
        return arcs;
    }

    private void ReadGlyph(int glyph, Matrix3x2 placement, List<GlyphArc> arcs)
    {
        int at = StartOf(glyph);
        // A blank glyph has no bytes, so its start equals the next one's; reading on would take
        // the next glyph's header for its own.
        if (at == StartOf(glyph + 1))
            return;
        // A positive number counts contours, a negative one marks a compound glyph, and zero adds
        // nothing. Either body begins after the 10-byte header.
        int contours = Signed(at);
        if (contours > 0)
            ReadContours(at + 10, contours, placement, arcs);
        else if (contours < 0)
            ReadPieces(at + 10, placement, arcs);
    }

    private int StartOf(int glyph)
    {
        bool longOffsets = Signed(tables["head"] + 50) != 0;
        int index = tables["loca"];
        // Short offsets are stored halved: a stored 50 means byte 100 of the table.
        return tables["glyf"] + (longOffsets ? Offset(index + 4 * glyph) : 2 * Unsigned(index + 2 * glyph));
    }

    private void ReadContours(int ends, int contours, Matrix3x2 placement, List<GlyphArc> arcs)
    {
        // Each contour is stored as the index of its last point, so the final one plus 1 is the
        // number of points.
        var flags = new PointFlags[Unsigned(ends + 2 * contours - 2) + 1];
        int at = ends + 2 * contours;
        // Steps over the hinting instructions: a length word, then that many bytes.
        at += 2 + Unsigned(at);
        for (int i = 0; i < flags.Length; )
        {
            var flag = (PointFlags)data[at++];
            int run = flag.HasFlag(PointFlags.Repeats) ? 1 + data[at++] : 1;
            flags.AsSpan(i, run).Fill(flag);
            i += run;
        }
        int[] xs = ReadAxis(ref at, flags, PointFlags.ShortX, PointFlags.SameOrPositiveX);
        int[] ys = ReadAxis(ref at, flags, PointFlags.ShortY, PointFlags.SameOrPositiveY);

        Vector2 Point(int i) => Vector2.Transform(new Vector2(xs[i], ys[i]), placement);
        bool IsOn(int i) => flags[i].HasFlag(PointFlags.OnCurve);
        // Between two control points lies an unwritten point on the curve.
        Vector2 Joint(int control, int neighbour) =>
            IsOn(neighbour) ? Point(neighbour) : (Point(control) + Point(neighbour)) / 2;

        for (int contour = 0, first = 0; contour < contours; contour++)
        {
            int last = Unsigned(ends + 2 * contour);
            for (int i = first; i <= last; i++)
            {
                int next = i == last ? first : i + 1;
                // An on-curve point followed by a control adds nothing, because the control's turn
                // draws that arc. Points on, off, off, on give two curves meeting halfway between
                // the controls, then the line that closes the contour.
                if (!IsOn(i))
                    arcs.Add(new GlyphArc(Joint(i, i == first ? last : i - 1), Point(i), Joint(i, next)));
                else if (IsOn(next))
                    arcs.Add(new GlyphArc(Point(i), (Point(i) + Point(next)) / 2, Point(next)));
            }
            first = last + 1;
        }
    }

    /// <summary>
    /// Coordinates are stored as steps from the previous point. A short step is one byte whose sign
    /// is in the second flag; otherwise that flag means no step and no bytes, and its absence a
    /// signed word.
    /// </summary>
    private int[] ReadAxis(ref int at, PointFlags[] flags, PointFlags isShort, PointFlags sameOrPositive)
    {
        var values = new int[flags.Length];
        for (int i = 0, value = 0; i < flags.Length; i++)
        {
            if (flags[i].HasFlag(isShort))
                value += flags[i].HasFlag(sameOrPositive) ? data[at++] : -data[at++];
            else if (!flags[i].HasFlag(sameOrPositive))
                value += NextWord(ref at);
            values[i] = value;
        }
        return values;
    }

    private void ReadPieces(int at, Matrix3x2 placement, List<GlyphArc> arcs)
    {
        PieceFlags flags;
        do
        {
            flags = (PieceFlags)NextWord(ref at);
            int glyph = (ushort)NextWord(ref at);
            var piece = Matrix3x2.Identity;
            piece.Translation = flags.HasFlag(PieceFlags.WordOffsets)
                ? new Vector2(NextWord(ref at), NextWord(ref at))
                : new Vector2((sbyte)data[at++], (sbyte)data[at++]);
            if (flags.HasFlag(PieceFlags.Scaled))
                piece.M11 = piece.M22 = NextFactor(ref at);
            else if (flags.HasFlag(PieceFlags.ScaledPerAxis))
                (piece.M11, piece.M22) = (NextFactor(ref at), NextFactor(ref at));
            else if (flags.HasFlag(PieceFlags.Sheared))
            {
                (piece.M11, piece.M12) = (NextFactor(ref at), NextFactor(ref at));
                (piece.M21, piece.M22) = (NextFactor(ref at), NextFactor(ref at));
            }
            // The piece's own transform applies first, then the outer one, so nested pieces end up
            // in ems too.
            ReadGlyph(glyph, piece * placement, arcs);
        } while (flags.HasFlag(PieceFlags.MoreFollow));
    }

    private int NextWord(ref int at)
    {
        at += 2;
        return Signed(at - 2);
    }

    /// <summary>
    /// Fixed point with 14 fraction bits: 16384 is 1 and 8192 is 0.5.
    /// </summary>
    private float NextFactor(ref int at) => NextWord(ref at) / 16384f;
}

/// <summary>A quadratic piece of a glyph's outline.</summary>
internal readonly record struct GlyphArc(Vector2 From, Vector2 Control, Vector2 To)
{
    public Vector2 At(float t) => Vector2.Lerp(Vector2.Lerp(From, Control, t), Vector2.Lerp(Control, To, t), t);
}
