using System;
using System.Collections.Generic;
using System.Linq;
using Platform;
using Zorhaven;

namespace Tools;

/// <summary>
/// Counts objects and memory after each battle. Both rise and fall with what is in town, so growth is the rise of
/// their lowest readings from one third of a launch to the last.
/// </summary>
internal sealed class GrowthWatch
{
    private const int MostObjectsGrowth = 30;
    private const double MostMemoryGrowthMb = 10;

    private readonly List<(List<string> Objects, double MemoryMb)> samples = [];

    /// <summary>Takes a reading, and gives it as a line for the diary.</summary>
    public string Sample()
    {
        var memoryMb = GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024);
        samples.Add(([.. Scene.Roots.SelectMany(NamesUnder)], memoryMb));
        return $"{samples[^1].Objects.Count} objects, {memoryMb:0.0} MB";
    }

    public void Check(SoakRecord record)
    {
        if (samples.Count < 3)
            return;
        var third = samples.Count / 3;
        var (early, middle, late) = (samples[..third], samples[third..^third], samples[^third..]);
        var before = early.MinBy(sample => sample.Objects.Count).Objects;
        var after = late.MinBy(sample => sample.Objects.Count).Objects;
        record.objectsGrowth = after.Count - before.Count;
        // Meshes and sounds are built on first use and then kept, which at first would pass for a leak.
        record.memoryGrowthMb = late.Min(sample => sample.MemoryMb) - middle.Min(sample => sample.MemoryMb);
        CheckFailure.Unless(
            record.objectsGrowth <= MostObjectsGrowth,
            () => $"The scene grew by {record.objectsGrowth} objects: {Risers(before, after)}."
        );
        CheckFailure.Unless(
            record.memoryGrowthMb <= MostMemoryGrowthMb,
            () => $"The memory in use grew by {record.memoryGrowthMb:0} MB."
        );
    }

    /// <summary>An actor counts as one object, however many bones it has.</summary>
    private static IEnumerable<string> NamesUnder(Transform node) =>
        node.SceneObject.Components.Any(part =>
            part is MonsterController or MonsterEgg or NpcController or ResourceItemBase
        )
            ? [$"{node.Parent?.Name}/{node.Name}"]
            : node.Children.SelectMany(NamesUnder).Append(node.Name);

    private static string Risers(List<string> before, List<string> after) =>
        string.Join(
            ", ",
            after
                .CountBy(name => name)
                .Select(pair => (Name: pair.Key, Rise: pair.Value - before.Count(name => name == pair.Key)))
                .OrderByDescending(riser => riser.Rise)
                .Take(5)
                .Select(riser => $"{riser.Name} +{riser.Rise}")
        );
}
