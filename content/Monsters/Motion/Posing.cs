using System.Collections.Concurrent;
using Platform;

namespace Content;

/// <summary>Poses that all monsters strike in the same way.</summary>
internal static class Posing
{
    private static readonly ConcurrentDictionary<string, (string Right, string Left)> PairNames = new();

    public static (Platform.Bone Right, Platform.Bone Left) Pair(this Pose pose, string name)
    {
        var (right, left) = PairNames.GetOrAdd(name, static name => (name + "R", name + "L"));
        return (pose[right], pose[left]);
    }

    /// <summary>Turns both bones of a pair as mirror images: x swings them back, y sweeps them back and z lifts them.</summary>
    public static void Spread(this Pose pose, string pair, float x = 0, float y = 0, float z = 0)
    {
        var (right, left) = pose.Pair(pair);
        right.Turn(x, y, z);
        left.Turn(x, -y, -z);
    }

    /// <summary>Throws up arms, wings and ears.</summary>
    public static void Flourish(this Pose pose, float amount)
    {
        pose.Spread("Arm", x: -35 * amount, z: 40 * amount);
        pose.Spread("Wing", z: 32 * amount);
        pose.Spread("HindWing", z: 18 * amount);
        pose.Spread("Ear", z: 16 * amount);
        pose["Flame"].Grow(0.35f * amount);
    }

    /// <summary>Swaps the open eyes for one of the hidden expressions.</summary>
    public static void Express(this Pose pose, string expression)
    {
        pose[Face.Eyes].Grow(-1);
        pose[expression].Grow(Face.Shrink - 1);
    }

    public static void Shout(this Pose pose, bool isShouting = true) =>
        pose[Face.Shout].Grow(isShouting ? Face.Shrink - 1 : 0);
}
