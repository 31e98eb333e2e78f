using System;
using Platform;

namespace Zorhaven;

/// <summary>The three stat levels of a trainer's monster.</summary>
public readonly record struct TrainerLevels(int Power, int Health, int Speed)
{
    public int Total => Power + Health + Speed;

    /// <summary>Draws a total within the band of offsets around the player's level.</summary>
    public static TrainerLevels Draw(int playerLevel, IntRange band)
    {
        var lowest = Math.Max(1, Math.Min(playerLevel + band.x, playerLevel));
        return Split(Chance.Range(lowest, playerLevel + band.y));
    }

    /// <summary>Power and health take a third each, rounded up; speed makes up the total. None goes below 0.</summary>
    public static TrainerLevels Split(int total)
    {
        var third = Maths.CeilToInt(total / 3f);
        var health = Math.Min(third, total - third);
        return new(third, health, total - third - health);
    }

    public int GetEvolveStep(int maxLevelInStep1, int maxLevelInStep2) =>
        Total > maxLevelInStep2 ? 3
        : Total <= maxLevelInStep1 ? 1
        : 2;
}
