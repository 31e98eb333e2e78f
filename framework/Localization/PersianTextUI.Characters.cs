/*
 * Holds the character tables and the rules that the shaping code consults one character at a time.
 * GetCharType gives the scanners the class by which they cut a line into runs and tokens, and
 * GetGlyph picks a letter's form from its neighbours or mirrors a bracket. Both rely on charInfo,
 * so an entry there decides a letter's direction as well as its joining. The tables are filled
 * once and only read afterwards.
 */
using System.Collections.Generic;

namespace Morwen.Localization;

public static partial class PersianTextUI
{
    private const char Lam = '\u0644';
    private const char Alef = '\u0627';
    private const char LamAlef = '\uFEFB';
    /// <summary>
    /// ShapeText swaps this for PersianYeh, because charInfo has an entry for that one alone and
    /// this one would count as left-to-right.
    /// </summary>
    private const char ArabicYeh = '\u064A';
    private const char PersianYeh = '\u06CC';
    /// <summary>
    /// Listed in no table, so it counts as left-to-right and splits the right-to-left run around
    /// it; the letters on its two sides therefore do not join.
    /// </summary>
    private const string ZeroWidthNonJoiner = "\u200C";

    /// <summary>
    /// A character without an entry joins neither neighbour and, unless it is a blank, neutral or a
    /// bracket, counts as left-to-right and is drawn as it stands.
    /// </summary>
    private static readonly Dictionary<char, CharacterInfo> charInfo = new()
    {
        ['\u0628'] = DualJoining('\uFE8F'), // beh
        ['\u067E'] = DualJoining('\uFB56'), // peh
        ['\u062A'] = DualJoining('\uFE95'), // teh
        ['\u062B'] = DualJoining('\uFE99'), // theh
        ['\u062C'] = DualJoining('\uFE9D'), // jeem
        ['\u0686'] = DualJoining('\uFB7A'), // tcheh
        ['\u062D'] = DualJoining('\uFEA1'), // hah
        ['\u062E'] = DualJoining('\uFEA5'), // khah
        ['\u0633'] = DualJoining('\uFEB1'), // seen
        ['\u0634'] = DualJoining('\uFEB5'), // sheen
        ['\u0635'] = DualJoining('\uFEB9'), // sad
        ['\u0636'] = DualJoining('\uFEBD'), // dad
        ['\u0637'] = DualJoining('\uFEC1'), // tah
        ['\u0638'] = DualJoining('\uFEC5'), // zah
        ['\u0639'] = DualJoining('\uFEC9'), // ain
        ['\u063A'] = DualJoining('\uFECD'), // ghain
        ['\u0641'] = DualJoining('\uFED1'), // feh
        ['\u0642'] = DualJoining('\uFED5'), // qaf
        ['\u06A9'] = DualJoining('\uFB8E'), // keheh
        ['\u06AF'] = DualJoining('\uFB92'), // gaf
        ['\u0644'] = DualJoining('\uFEDD'), // lam
        ['\u0645'] = DualJoining('\uFEE1'), // meem
        ['\u0646'] = DualJoining('\uFEE5'), // noon
        ['\u0647'] = DualJoining('\uFEE9'), // heh
        ['\u06CC'] = DualJoining('\uFBFC'), // farsi yeh
        ['\u0626'] = DualJoining('\uFE89'), // yeh with hamza above
        ['\u0627'] = RightJoining('\uFE8D'), // alef
        ['\u0622'] = RightJoining('\uFE81'), // alef with madda above
        ['\u062F'] = RightJoining('\uFEA9'), // dal
        ['\u0630'] = RightJoining('\uFEAB'), // thal
        ['\u0631'] = RightJoining('\uFEAD'), // reh
        ['\u0632'] = RightJoining('\uFEAF'), // zain
        ['\u0698'] = RightJoining('\uFB8A'), // jeh
        ['\u0648'] = RightJoining('\uFEED'), // waw
        [LamAlef] = RightJoining(LamAlef),
        ['\u0621'] = NonJoining('\u0621'), // hamza
        ['\u060C'] = NonJoining('\u060C'), // comma
        ['\u061B'] = NonJoining('\u061B'), // semicolon
        ['0'] = Digit('\u06F0'),
        ['1'] = Digit('\u06F1'),
        ['2'] = Digit('\u06F2'),
        ['3'] = Digit('\u06F3'),
        ['4'] = Digit('\u06F4'),
        ['5'] = Digit('\u06F5'),
        ['6'] = Digit('\u06F6'),
        ['7'] = Digit('\u06F7'),
        ['8'] = Digit('\u06F8'),
        ['9'] = Digit('\u06F9'),
    };

    private static readonly HashSet<char> neutralCharacters = [.. " .:;'\"+-*/\\\n"];

    /// <summary>
    /// Reversal carries an opening bracket to the right end, where it must face the other way. In a
    /// right-to-left line "(abc)" makes three runs; swapping both brackets and reversing the runs
    /// gives "(abc)" again.
    /// </summary>
    private static readonly Dictionary<char, char> swappedRtlCharacters = new()
    {
        ['('] = ')',
        [')'] = '(',
        ['['] = ']',
        [']'] = '[',
        ['{'] = '}',
        ['}'] = '{',
        ['<'] = '>',
        ['>'] = '<',
        ['«'] = '»',
        ['»'] = '«',
    };

    /// <summary>
    /// Space is kept apart from Neutral because punctuation may attach to a word, whereas blanks
    /// form tokens of their own.
    /// </summary>
    private enum CharType
    {
        LTR,
        RTL,
        Neutral,
        Space,
    }

    // Unicode lists a letter's presentation forms in the order isolated, final, initial, medial.
    private static CharacterInfo DualJoining(char isolated) =>
        new(isolated, (char)(isolated + 2), (char)(isolated + 3), (char)(isolated + 1));

    /// <summary>
    /// Such a letter does not connect forward, so initial repeats isolated and medial repeats
    /// final. GetGlyph can thus choose by the neighbours alone.
    /// </summary>
    private static CharacterInfo RightJoining(char isolated) =>
        new(isolated, isolated, (char)(isolated + 1), (char)(isolated + 1), joinsNext: false);

    private static CharacterInfo NonJoining(char form) =>
        new(form, form, form, form, joinsNext: false, joinsPrevious: false);

    /// <summary>
    /// Digits take the forms in the table but keep left-to-right order, so 12 does not turn into
    /// 21.
    /// </summary>
    private static CharacterInfo Digit(char form) => NonJoining(form) with { rightToLeftOrdering = false };

    /// <summary>
    /// The blank is tested first because neutralCharacters contains it too.
    /// </summary>
    private static CharType GetCharType(char c, bool bTextRightToLeft) =>
        c == ' ' ? CharType.Space
        : IsNeutral(c) ? CharType.Neutral
        : IsRightToLeftOrdered(c, bTextRightToLeft) ? CharType.RTL
        : CharType.LTR;

    private static bool IsNeutral(char c) => neutralCharacters.Contains(c);

    private static bool IsRightToLeftOrdered(char c, bool bTextRightToLeft) =>
        swappedRtlCharacters.ContainsKey(c)
            ? bTextRightToLeft
            : charInfo.GetValueOrDefault(c) is { rightToLeftOrdering: true };

    private static bool JoinsNext(char c) => charInfo.GetValueOrDefault(c) is { joinsNext: true };

    private static bool JoinsPrevious(char c) => charInfo.GetValueOrDefault(c) is { joinsPrevious: true };

    private static char GetGlyph(char C, char Prev, char Next, bool bRightToLeft)
    {
        if (!charInfo.TryGetValue(C, out var info))
            return bRightToLeft ? swappedRtlCharacters.GetValueOrDefault(C, C) : C;
        return (JoinsNext(Prev), JoinsPrevious(Next)) switch
        {
            (true, true) => info.medial,
            (true, false) => info.final,
            (false, true) => info.initial,
            (false, false) => info.isolated,
        };
    }

    private sealed record CharacterInfo(
        char isolated,
        char initial,
        char medial,
        char final,
        bool joinsNext = true,
        bool joinsPrevious = true,
        bool rightToLeftOrdering = true
    );
}
