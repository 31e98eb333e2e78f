using System;

namespace Platform;

/// <summary>A condition on an animator's parameters; join two with <c>&amp;</c> and negate one with <c>!</c>.</summary>
public sealed class When
{
    private When(Func<AnimatorParameters, bool> holds, string[] reads, params string[] triggers)
    {
        Holds = holds;
        Reads = reads;
        Triggers = triggers;
    }

    internal Func<AnimatorParameters, bool> Holds { get; }

    /// <summary>The parameters that the condition depends on.</summary>
    internal string[] Reads { get; }

    /// <summary>The triggers that are used up when the condition is acted on.</summary>
    internal string[] Triggers { get; }

    public static When Trigger(string name) => new(True(name).Holds, [name], name);

    public static When True(string name) => !Is(name, 0);

    public static When False(string name) => Is(name, 0);

    public static When Is(string name, int value) => new(values => values[name] == value, [name]);

    public static When Below(string name, float limit) => new(values => values[name] < limit, [name]);

    public static When operator &(When a, When b) =>
        new(values => a.Holds(values) && b.Holds(values), [.. a.Reads, .. b.Reads], [.. a.Triggers, .. b.Triggers]);

    public static When operator !(When condition) => new(values => !condition.Holds(values), condition.Reads);
}
