/*
 * Turns each listed word into a regular expression, kept in a static list that all callers share.
 * Censore runs the text through the matchers in list order, each working on the result of the one
 * before, while HasBadWord stops at the first match.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Text.RegularExpressions;
using Platform;

namespace Morwen;

/// <summary>Finds and masks listed words, even when they are stretched, spaced out or mixed with digits.</summary>
public class BadWordsFinder : Component
{
    private const string patternStart = @"\b(";
    /// <summary>
    /// Joins the letters: "ab" becomes \b(a+)([\W|\d|_]*)(b+)\b, which matches "aab" and "a-1b" but
    /// not "cab", where no word starts at the a.
    /// </summary>
    private const string patternBody = @"+)([\W|\d|_]*)(";
    private const string patternEnd = @"+)\b";

    private const RegexOptions Options =
        RegexOptions.IgnoreCase | RegexOptions.Multiline | RegexOptions.CultureInvariant;

    private static readonly List<Regex> badWordMatchers = [];

    /// <summary>One word per line.</summary>
    public DataFile? badWords;

    public static void Initialize(string[] badWords)
    {
        badWordMatchers.Clear();
        foreach (var word in badWords)
            AddBadWord(word.Trim());
    }

    public static void AddBadWord(string? badWord)
    {
        if (badWord.IsNullOrEmpty())
            return;
        // Escaped one by one, so that a letter such as "." stands for itself.
        var letters = badWord.Select(letter => Regex.Escape(letter.ToString()));
        badWordMatchers.Add(new Regex(patternStart + string.Join(patternBody, letters) + patternEnd, Options));
    }

    // An evaluator, because a replacement string would read "$$$" as substitutions.
    public static string Censore(string text, string replaceWith) =>
        badWordMatchers.Aggregate(text, (masked, matcher) => matcher.Replace(masked, _ => replaceWith));

    public static bool HasBadWord(string text) => badWordMatchers.Exists(matcher => matcher.IsMatch(text));

    protected override void OnCreate()
    {
        // Without a file or any line in it, the current matchers stay.
        if (badWords?.Text.Split(["\r\n", "\n"], StringSplitOptions.RemoveEmptyEntries) is [_, ..] words)
            Initialize(words);
    }
}
