using System.Collections.Generic;

namespace Platform;

/// <summary>Text that stands in the world, in its object's XY plane, read from the -Z side.</summary>
public sealed class Text3D : Component
{
    internal static readonly List<Text3D> Running = [];

    private readonly TextBlock block = new();
    private readonly QuadBuilder quads = new();
    private (string, float, TextAlignment, Color, Color, float) built;

    public string Text { get; set; } = "";

    /// <summary>The height of an em, in the object's own units.</summary>
    public float FontSize { get; set; } = 1;

    /// <summary>Which point of the text lies on the object's position.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;
    public Color Color { get; set; } = Color.White;
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In ems; 0 draws no outline.</summary>
    public float OutlineWidth { get; set; }

    internal QuadBuilder Quads
    {
        get
        {
            var wanted = (Text, FontSize, Alignment, Color, OutlineColor, OutlineWidth);
            if (built.Equals(wanted))
                return quads;
            built = wanted;
            quads.Clear();
            block.Arrange(Text ?? "", float.PositiveInfinity);
            if (OutlineWidth > 0)
                block.AddQuads(quads, default, Alignment, FontSize, OutlineColor, GlyphAtlas.EdgeAt(OutlineWidth));
            block.AddQuads(quads, default, Alignment, FontSize, Color, GlyphAtlas.GlyphEdge);
            return quads;
        }
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
