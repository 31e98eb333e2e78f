using System;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Platform;

/// <summary>Text in a UI rectangle, in the built-in font.</summary>
public sealed class Label : Graphic
{
    private const float SmallestShrink = 0.35f;
    private const float ShrinkStep = 0.95f;

    private readonly TextBlock block = new();
    private (string Text, float Width) measured = ("", 0);

    public Label() => BlocksPointer = false;

    [AllowNull]
    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = "";

    /// <summary>The height of an em, in canvas units.</summary>
    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 28;

    public TextAlignment Alignment
    {
        get;
        set => Change(ref field, value);
    } = TextAlignment.MiddleCenter;

    /// <summary>Breaks lines at the rectangle's width; otherwise only at line feeds.</summary>
    public bool Wrap
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Draws smaller than <see cref="FontSize"/> when the text would leave the rectangle.</summary>
    public bool ShrinkToFit
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Keeps the rectangle as wide as the text, for a label in a row.</summary>
    public bool FitsWidth { get; set; }

    /// <summary>The width of the longest line at full size, without wrapping.</summary>
    public float PreferredWidth
    {
        get
        {
            if (!ReferenceEquals(measured.Text, Text))
                measured = (Text, TextBlock.WidthOf(Text));
            return measured.Width * FontSize;
        }
    }

    /// <summary>The height of the text at full size and the rectangle's present width.</summary>
    public float PreferredHeight => ArrangeAt(FontSize).Height * FontSize;

    /// <summary>The lines as they are drawn.</summary>
    public IReadOnlyList<TextLine> Lines => ArrangeAt(DrawnFontSize).Lines;

    /// <summary>The font size after shrinking.</summary>
    public float DrawnFontSize
    {
        get
        {
            float size = FontSize;
            while (ShrinkToFit && size > FontSize * SmallestShrink && !FitsAt(size))
                size *= ShrinkStep;
            return size;
        }
    }

    /// <summary>Whether the text as drawn sticks out of the rectangle.</summary>
    public bool Overflows => !FitsAt(DrawnFontSize);

    public float MeasureWidth(ReadOnlySpan<char> text) => TextBlock.WidthOf(text) * FontSize;

    protected override void BuildQuads(QuadBuilder quads)
    {
        float size = DrawnFontSize;
        Rect area = Rect.Rect;
        ArrangeAt(size);
        if (Get<LabelOutline>() is { Enabled: true } outline)
        {
            float edge = GlyphAtlas.EdgeAt(outline.Width);
            Color color = outline.Color.WithAlpha(outline.Color.A * Color.A);
            if (outline.Drop != 0)
            {
                var lowered = new Rect(area.X, area.Y - outline.Drop * size, area.Width, area.Height);
                block.AddQuads(quads, lowered, Alignment, size, color, edge);
            }
            block.AddQuads(quads, area, Alignment, size, color, edge);
        }
        block.AddQuads(quads, area, Alignment, size, Color, GlyphAtlas.GlyphEdge);
    }

    private TextBlock ArrangeAt(float size) =>
        block.Arrange(Text, Wrap && Rect.Size.X > 0 ? Rect.Size.X / size : float.PositiveInfinity);

    private bool FitsAt(float size)
    {
        // The leading above the first line and below the last holds no ink, so it may stick out.
        const float Leading = Font.LineHeight - 1;
        ArrangeAt(size);
        Vector2 spare = Rect.Size - new Vector2(block.Width, block.Height - Leading) * size;
        return spare is { X: > -0.1f, Y: > -0.1f } && !block.SplitsWord;
    }
}
