using System.Collections.Generic;
using Platform;

namespace Morwen.Audio;

/// <summary>The random choices that both sound players make for each play.</summary>
internal static class SoundChoice
{
    /// <summary>A volume or pitch: a fresh draw between two constants, else the constant; never a curve.</summary>
    public static float Draw(MinMaxCurve value) => Chance.Cosmetic.Range(value.Min, value.Max);

    public static T? OneOf<T>(IReadOnlyList<T>? profiles)
        where T : class => profiles is { Count: > 0 } ? profiles[Chance.Cosmetic.Range(0, profiles.Count)] : null;
}
