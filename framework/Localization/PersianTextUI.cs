/*
 * Shapes each line from the outside in and reassembles it on the way back. Every level orders its
 * pieces by its own direction, so a Latin phrase moves as a block within a Persian line while its
 * words and letters keep their order. GetNextRun and GetNextToken advance the caller's scan index
 * by at least one character per call, which is what ends the loops. Letter forms are chosen before
 * the glyphs are reversed, while neighbours still stand in reading order.
 */
using System.Collections.Generic;
using System.Linq;

namespace Morwen.Localization;

/// <summary>Turns Persian text into the joined, reordered characters that a left-to-right renderer can draw.</summary>
/// <remarks>A line is cut into runs of one direction, and a run into tokens: its words and the blanks between them.</remarks>
public static partial class PersianTextUI
{
    public static string ShapeText(string text, bool rightToLeft)
    {
        var lines = text.Replace(ArabicYeh, PersianYeh).Split('\n');
        var shaped = string.Join('\n', lines.Select(line => ShapeLine(line, rightToLeft)));
        // The non-joiner has done its work by cutting its run in two.
        return shaped.Replace(ZeroWidthNonJoiner, "");
    }

    private static string ShapeLine(string Text, bool bRightToLeft)
    {
        var runs = new List<string>();
        for (var scan = 0; scan < Text.Length; )
        {
            var run = GetNextRun(Text, ref scan, bRightToLeft, out var runRightToLeft);
            runs.Add(ShapeRun(run, runRightToLeft));
        }
        return InVisualOrder(runs, bRightToLeft);
    }

    private static string ShapeRun(string Text, bool bRightToLeft)
    {
        var tokens = new List<string>();
        for (var scan = 0; scan < Text.Length; )
        {
            var token = GetNextToken(Text, ref scan, bRightToLeft, out var type);
            tokens.Add(ShapeTokenPersian(token, type == CharType.RTL));
        }
        return InVisualOrder(tokens, bRightToLeft);
    }

    private static string ShapeTokenPersian(string token, bool rightToLeft)
    {
        // The end marks join nothing, so the first and last letters need no special case and the
        // look-ahead stays in bounds.
        var padded = $"\0{token}\0";
        var glyphs = new List<char>();
        for (var i = 1; i < padded.Length - 1; )
        {
            var (letter, length) = padded[i] == Lam && padded[i + 1] == Alef ? (LamAlef, 2) : (padded[i], 1);
            glyphs.Add(GetGlyph(letter, padded[i - 1], padded[i + length], rightToLeft));
            i += length;
        }
        return InVisualOrder(glyphs, rightToLeft);
    }

    /// <summary>
    /// Reverses the caller's list in place, so the list is no longer in reading order afterwards.
    /// </summary>
    private static string InVisualOrder<T>(List<T> pieces, bool rightToLeft)
    {
        if (rightToLeft)
            pieces.Reverse();
        return string.Concat(pieces);
    }

    private static string GetNextRun(string Text, ref int ScanIdx, bool bTextRightToLeft, out bool bRunRightToLeft)
    {
        CharType TypeAt(int index) => GetCharType(Text[index], bTextRightToLeft);

        var start = ScanIdx;
        var type = TypeAt(start);
        for (; ScanIdx < Text.Length && CharTypesCompatibleForRun(type, TypeAt(ScanIdx)); ScanIdx++)
        {
            // Leading punctuation adopts the type of the first letter or digit, so "-12" stays one
            // left-to-right run with its sign in front. A blank is passed over, since taking its
            // type would end the run at the next letter.
            if (type == CharType.Neutral && TypeAt(ScanIdx) != CharType.Space)
                type = TypeAt(ScanIdx);
        }
        // A run of nothing but blanks or punctuation follows the line's direction.
        bRunRightToLeft = type == CharType.RTL || (type != CharType.LTR && bTextRightToLeft);

        // Trailing punctuation, and then trailing blanks, lie between two runs and go back to the line.
        while (type != CharType.Neutral && TypeAt(ScanIdx - 1) == CharType.Neutral)
            ScanIdx--;
        while (type != CharType.Space && TypeAt(ScanIdx - 1) == CharType.Space)
            ScanIdx--;
        return Text[start..ScanIdx];
    }

    private static string GetNextToken(string Text, ref int scanIndex, bool textRightToLeft, out CharType result)
    {
        var start = scanIndex;
        result = GetCharType(Text[start], textRightToLeft);
        for (; scanIndex < Text.Length; scanIndex++)
        {
            var next = GetCharType(Text[scanIndex], textRightToLeft);
            if (!CharTypesCompatibleForToken(result, next))
                break;
            if (result == CharType.Neutral)
                result = next;
        }
        // Punctuation standing alone takes the direction of its run.
        if (result == CharType.Neutral)
            result = textRightToLeft ? CharType.RTL : CharType.LTR;
        return Text[start..scanIndex];
    }

    /// <summary>
    /// CT1 is the run's type so far. Blanks may continue a run of letters, which keeps "ab cd"
    /// whole, but a run that starts with a blank holds only blanks.
    /// </summary>
    private static bool CharTypesCompatibleForRun(CharType CT1, CharType CT2) =>
        CT1 == CharType.Space
            ? CT2 == CharType.Space
            : CT1 == CharType.Neutral || CT1 == CT2 || CT2 is CharType.Neutral or CharType.Space;

    /// <summary>
    /// Stricter than for runs, as a blank ends a word: "ab. cd" gives "ab.", " " and "cd".
    /// </summary>
    private static bool CharTypesCompatibleForToken(CharType CT1, CharType CT2) =>
        CT1 == CT2
        || (CT1 == CharType.Neutral && CT2 != CharType.Space)
        || (CT1 != CharType.Space && CT2 == CharType.Neutral);
}
