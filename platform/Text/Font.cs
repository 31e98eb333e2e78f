using System.Collections.Generic;
using System.Globalization;
using System.IO;

namespace Platform;

/// <summary>The built-in font: a Latin, a Persian and a Chinese face, asked in that order.</summary>
public static class Font
{
    /// <summary>The distance between two baselines, in ems.</summary>
    internal const float LineHeight = 1.2f;

    /// <summary>From the top of a line to its baseline, chosen so that capitals sit in the line's middle.</summary>
    internal const float Ascent = 0.95f;

    private static readonly FontFace[] faces =
    [
        // Set a little wider than designed, so that outlined letters do not run together.
        Load("Fredoka-Bold.ttf", scale: 1f, tracking: 0.022f),
        Load("Vazirmatn-Bold-subset.ttf", scale: 0.95f),
        Load("NotoSansSC-Bold-subset.ttf", scale: 0.92f),
    ];

    private static readonly Dictionary<char, Glyph> glyphs = [];

    /// <summary>Whether one of the faces draws the character; any other shows as a question mark.</summary>
    public static bool Has(char character) => Find(character) != null;

    internal static Glyph GlyphOf(char character)
    {
        if (!glyphs.TryGetValue(character, out var glyph))
            glyphs[character] = glyph = Find(character) ?? StandInFor(character);
        return glyph;
    }

    private static Glyph? Find(char character)
    {
        foreach (var face in faces)
            if (face.GlyphOf(character) is > 0 and var index)
                return new Glyph(face, index);
        return null;
    }

    private static Glyph StandInFor(char character)
    {
        if (character != '\r' && char.IsWhiteSpace(character))
            return GlyphOf(' ');
        bool isUnseen =
            char.IsControl(character)
            || char.IsLowSurrogate(character)
            || char.GetUnicodeCategory(character) == UnicodeCategory.Format;
        return isUnseen ? Glyph.Nothing : GlyphOf('?');
    }

    private static FontFace Load(string file, float scale, float tracking = 0)
    {
        using var stream =
            typeof(Font).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException(file);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return new FontFace(bytes, scale, tracking);
    }
}
