/*
 * Keeps a colour as four plain floats, made from constants, hex text or arithmetic that treats
 * opacity like the other components. Nothing here clamps a component, so sums, differences and
 * multiples may leave 0 to 1; Lerp depends on that, because its difference between two colours can
 * be negative.
 */
using System;
using System.Globalization;

namespace Platform;

/// <summary>A colour as the screen shows it, with red, green, blue and opacity from 0 to 1.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);
    public static Color Gray => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Green => new(0, 1, 0);
    public static Color Blue => new(0, 0, 1);
    public static Color Yellow => new(1, 1, 0);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(ReadOnlySpan<char> text) =>
        TryParseHex(text, out var color) ? color : throw new FormatException($"'{text}' is not a #rrggbb colour");

    public static bool TryParseHex(ReadOnlySpan<char> text, out Color color)
    {
        // Set first, so that a failed parse hands back transparent black.
        color = default;
        // Drops every leading '#' and requires none: "ff8000" and "##ff8000" read alike.
        text = text.TrimStart('#');
        if (text.Length is not (6 or 8) || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out uint bits))
            return false;
        // Six digits move up to make room for full opacity, ff8000 becoming ff8000ff, so one
        // unpacking serves both lengths.
        if (text.Length == 6)
            bits = bits << 8 | 0xff;
        color = new((bits >> 24) / 255f, (bits >> 16 & 255) / 255f, (bits >> 8 & 255) / 255f, (bits & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => from + (to - from) * Maths.Clamp01(t);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);
}
