using System.IO;
using Platform;

namespace Tools;

/// <summary>What one launch of a soak is to do and how all have gone so far, handed from process to process.</summary>
internal sealed class SoakRecord
{
    public bool keepsDiary;
    public int launchSeed;
    public double launchSeconds;

    /// <summary>This launch is not cut short by the exit dialog, and is the one whose growth is measured.</summary>
    public bool isLongLaunch;

    /// <summary>Seconds since the soak began by the wall clock, which also runs while the game is paused or closed.</summary>
    public double wallSeconds;

    /// <summary>What the player owned at the latest save, and so must own at the next launch.</summary>
    public string savedPossessions = "";

    public double seconds;
    public int launches;
    public int battles;
    public int disturbances;
    public int errors;
    public int stuck;

    /// <summary>The deepest that two characters' footprints have overlapped, and who they were.</summary>
    public double overlapMax;
    public string overlapBetween = "";

    /// <summary>Tries to get back to a battle that failed, and were then made again.</summary>
    public int retries;
    public int? objectsGrowth;
    public double? memoryGrowthMb;

    /// <summary>A hash of every text seen and every save made; two soaks that agree on it played the same.</summary>
    public uint fingerprint;
    public string failure = "";

    public static SoakRecord Load(string home) => Json.Read<SoakRecord>(File.ReadAllText(PathIn(home)));

    public void Store(string home) => File.WriteAllText(PathIn(home), Json.Write(this));

    public void Fingerprint(string text)
    {
        foreach (var letter in text)
            fingerprint = (fingerprint ^ letter) * 16777619;
    }

    private static string PathIn(string home) => Path.Combine(home, "soak.json");
}
