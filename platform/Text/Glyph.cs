namespace Platform;

/// <summary>One character's advance and, once it is first drawn, its place in the atlas.</summary>
internal sealed class Glyph(FontFace? face, int index)
{
    public static readonly Glyph Nothing = new(null, 0);

    private GlyphPicture? picture;

    public float Advance { get; } = face?.AdvanceOf(index) ?? 0;

    public GlyphPicture Picture => picture ??= face == null ? default : GlyphAtlas.Add(face.OutlineOf(index));
}

/// <summary>A glyph's quad, in ems from the pen on the baseline, and its texture area.</summary>
internal readonly record struct GlyphPicture(Rect Box, Rect Uv)
{
    public bool IsBlank => Box.Width <= 0;
}
