using System;
using System.Collections.Generic;

namespace Platform;

/// <summary>Numbers for named layers, which let cameras and rays pick what they see. A mask has one bit a layer.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ui = 1;

    /// <summary>The mask of every layer.</summary>
    public const int All = ~0;

    private static readonly List<string> names = ["Default", "UI"];

    /// <summary>The number of a layer, given out when its name is first used.</summary>
    public static int Named(string name)
    {
        if (!names.Contains(name))
            names.Add(names.Count < 32 ? name : throw new InvalidOperationException("There are only 32 layers"));
        return names.IndexOf(name);
    }

    public static bool Includes(int mask, int layer) => (mask >> layer & 1) != 0;
}
