using System.Collections.Generic;
using System.Numerics;

namespace Platform;

/// <summary>Text that stands in the world, in its object's XY plane, read from the -Z side.</summary>
public sealed class Text3D : Component
{
    internal static readonly List<Text3D> Running = [];

    /// <summary>Every text that stands in the world and is switched on.</summary>
    public static IReadOnlyList<Text3D> Shown => Running;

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

    /// <summary>The box round the text in its object's XY plane, for whatever must keep clear of it.</summary>
    public Rect Area
    {
        get
        {
            block.Arrange(Text ?? "", float.PositiveInfinity);
            var size = new Vector2(block.Width, block.Height) * FontSize;
            var shares = Alignment.Shares();
            return new Rect(new Vector2(-size.X * shares.X, size.Y * shares.Y - size.Y), size);
        }
    }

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

    /// <summary>Whether an eye stands on the side that the text is read from; like a painted sign, its back shows nothing.</summary>
    public bool IsReadableFrom(Vector3 eye) => Vector3.Dot(eye - Transform.Position, Transform.Forward) < 0;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
