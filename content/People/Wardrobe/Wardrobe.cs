using System;

namespace Content;

/// <summary>The alternatives for each of a person's eight slots; the first of each is worn until a look is chosen.</summary>
public sealed record Wardrobe
{
    /// <summary>The alternative that shows nothing.</summary>
    public const Func<Shape>? None = null;

    public required Func<Shape>?[] Heads { get; init; }
    public required Func<Shape>?[] Torsos { get; init; }
    public required Func<Shape>?[] Legs { get; init; }
    public Func<Shape>?[] Hair { get; init; } = [None];
    public Func<Shape>?[] Hats { get; init; } = [None];
    public Func<Shape>?[] Glasses { get; init; } = [None];
    public Func<Shape>?[] Beards { get; init; } = [None];
    public Func<Shape>?[] Mustaches { get; init; } = [None];
}
