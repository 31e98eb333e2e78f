using System.Numerics;

namespace Platform;

/// <summary>Where text, or the children of a layout, sit in their rectangle.</summary>
public enum TextAlignment
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

internal static class TextAlignments
{
    /// <summary>The share of the spare room that lies to the left of and above the aligned thing.</summary>
    public static Vector2 Shares(this TextAlignment alignment) =>
        new Vector2((int)alignment % 3, (int)alignment / 3) / 2;
}
