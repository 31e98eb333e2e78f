/*
 * Draws an index from the ChanceSource, so repeating an element raises its odds.
 */
using System.Collections.Generic;
using Platform;

namespace Tools;

/// <summary>Random choices.</summary>
internal static class Dice
{
    public static T Pick<T>(this ChanceSource dice, IReadOnlyList<T> choices) => choices[dice.Range(0, choices.Count)];
}
