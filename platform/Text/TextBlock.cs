/*
 * Breaks a text into lines and turns them into glyph quads. Arrange must run first: it stores the
 * text and fills Lines, asking EndOfLine for each line's end and the next one's start, and
 * AddQuads then walks those ranges. Widths stay in ems until AddQuads multiplies them by the size,
 * so a change of size alone needs no new layout if the limit in ems is the same.
 */
using System;
using System.Collections.Generic;
using System.Numerics;

namespace Platform;

/// <summary>One line of laid-out text: its range in the text and its width in ems.</summary>
public readonly record struct TextLine(int Start, int Length, float Width);

/// <summary>A text broken into lines, measured in ems so that one layout serves every size.</summary>
internal sealed class TextBlock
{
    // A rectangle sized to the text's own width must not wrap it through rounding.
    private const float Tolerance = 0.001f;

    private string text = "";
    /// <summary>
    /// No real limit is negative, so the first Arrange does its work even for an empty text.
    /// </summary>
    private float limit = -1;

    public List<TextLine> Lines { get; } = [];
    public float Width { get; private set; }
    public float Height => Lines.Count * Font.LineHeight;

    /// <summary>Whether a word had to be cut because no line could hold it.</summary>
    public bool SplitsWord { get; private set; }

    public static float WidthOf(ReadOnlySpan<char> text)
    {
        float widest = 0;
        float width = 0;
        foreach (char character in text)
        {
            width = character == '\n' ? 0 : width + Font.GlyphOf(character).Advance;
            widest = MathF.Max(widest, width);
        }
        return widest;
    }

    public TextBlock Arrange(string newText, float widthLimit)
    {
        // Callers may arrange on every use; the same text and limit keep the lines as they are.
        if (newText == text && widthLimit == limit)
            return this;
        (text, limit, Width, SplitsWord) = (newText, widthLimit, 0, false);
        Lines.Clear();
        // Running up to and including the text's length gives an empty text, or one that ends in a
        // newline, its last empty line.
        for (int start = 0; start <= text.Length; )
        {
            int end = EndOfLine(start, out int next);
            var line = new TextLine(start, end - start, WidthOf(text.AsSpan(start, end - start)));
            Lines.Add(line);
            Width = MathF.Max(Width, line.Width);
            start = next;
        }
        return this;
    }

    /// <summary>Adds a quad per glyph; <paramref name="edge"/> below the glyph's own fattens them.</summary>
    public void AddQuads(QuadBuilder quads, Rect area, TextAlignment alignment, float size, Color color, float edge)
    {
        Vector2 shares = alignment.Shares();
        // Y points up, so the first baseline is measured down from the area's top, after the share
        // of spare height that the alignment leaves above.
        float baseline = area.Max.Y - (area.Height - Height * size) * shares.Y - Font.Ascent * size;
        foreach (var line in Lines)
        {
            float pen = area.X + (area.Width - line.Width * size) * shares.X;
            foreach (char character in text.AsSpan(line.Start, line.Length))
            {
                var glyph = Font.GlyphOf(character);
                if (glyph.Picture is { IsBlank: false, Box: var box, Uv: var uv })
                {
                    var quad = new Rect(
                        pen + box.X * size,
                        baseline + box.Y * size,
                        box.Width * size,
                        box.Height * size
                    );
                    quads.AddGlyph(quad, uv, color, edge);
                }
                pen += glyph.Advance * size;
            }
            baseline -= Font.LineHeight * size;
        }
    }

    /// <summary>
    /// Returns where the line's visible part ends, while next is where the following line starts.
    /// With advances of 1 and a limit of 4, "ab cd" overflows at d: the line ends at 2 and the next
    /// starts at 3.
    /// </summary>
    private int EndOfLine(int start, out int next)
    {
        float width = 0;
        int lastBreak = start;
        for (int i = start; i < text.Length; i++)
        {
            if (text[i] == '\n')
            {
                next = i + 1;
                return i;
            }
            if (i > start && CanBreakBefore(i))
                lastBreak = i;
            width += Font.GlyphOf(text[i]).Advance;
            // Spaces may hang over the limit, as they are trimmed at a wrap. The first character
            // is accepted however wide it is, so each line moves forward and the loop in Arrange
            // ends.
            if (width > limit + Tolerance && text[i] != ' ' && i > start)
            {
                SplitsWord |= lastBreak == start;
                next = lastBreak > start ? lastBreak : i;
                return start + text.AsSpan(start, next - start).TrimEnd(' ').Length;
            }
        }
        // One past the length is what stops the loop in Arrange.
        next = text.Length + 1;
        return text.Length;
    }

    /// <summary>
    /// A line may break after a run of spaces, or before a Chinese character, which needs no space.
    /// </summary>
    private bool CanBreakBefore(int i) =>
        (text[i - 1] == ' ' && text[i] != ' ') || text[i] is >= '\u4E00' and <= '\u9FFF';
}
