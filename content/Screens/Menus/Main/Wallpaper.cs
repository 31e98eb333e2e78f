using Platform;

namespace Content;

/// <summary>An opaque sunburst, shaded by its corners' colours so that it costs a single layer of fill.</summary>
public sealed class Wallpaper : Graphic
{
    public Color Middle;
    public Color Rim;

    protected override void BuildQuads(QuadBuilder quads) => quads.Add(Rect.Rect, default, Rim);
}
