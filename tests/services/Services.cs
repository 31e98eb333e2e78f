/*
 * Brings up the service layer for tests in two steps that must come in order: Start registers
 * content and configuration and runs the start-up hooks, then FinishLoading runs frames until the
 * loader reports completion. Launch does both, and a test that must plant data in between calls
 * them separately. The remaining members write the remote configuration and read back the
 * analytics events.
 */
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Text;
using System.Text.Json.Nodes;
using Content;
using Infrastructure;
using Platform;
using Xunit;

namespace Tests;

/// <summary>Starts the services as a launch does, but without the game on top of them.</summary>
public static class Services
{
    /// <summary>
    /// Prefixes of full type names. One that ends in a dot takes in a namespace or nested types;
    /// one without also matches longer names that begin the same way.
    /// </summary>
    private static readonly string[] starters =
    [
        "Infrastructure.",
        "Brimlet.",
        "InternetCheck.",
        "Morwen.Http",
        "Morwen.Timer",
        "Morwen.MobileNotification",
        "Morwen.Localization.",
        "Kel.Profile",
    ];

    public static string AnalyticsFile => Path.Combine(App.CacheFolder, "analytics.jsonl");

    /// <summary>
    /// Reads the file afresh at each use, so it includes events written since the last look.
    /// </summary>
    public static IEnumerable<JsonNode> AnalyticsLines =>
        File.ReadLines(AnalyticsFile).Select(line => JsonNode.Parse(line)!);

    /// <summary>Runs the start-up hooks; loading begins with the next frame.</summary>
    public static void Start(string tuning = """{ "internetConfig": { "internetCheckEnable": false } }""")
    {
        GameContent.Register();
        // Registered before the hooks run, so they find this configuration. The tuning text is
        // spliced in as it is and must be valid JSON by itself.
        Assets.Register(
            "Configs/Config",
            () => new DataFile(() => Encoding.UTF8.GetBytes($$"""{ "staticModel": {{tuning}} }"""))
        );
        StartupHooks.Run(GameContent.Definition.Code.GetTypes().Where(type => starters.Any(type.FullName!.StartsWith)));
    }

    public static void FinishLoading(HeadlessHost host)
    {
        // The handler is attached before any frame runs, so completion cannot be missed.
        var loaded = false;
        Loader.OnLoadCompleted += () => loaded = true;
        Assert.True(host.RunUntil(() => loaded, 90), "Loading never completed.");
    }

    public static void Launch(HeadlessHost host)
    {
        Start();
        FinishLoading(host);
    }

    public static void SetRemoteConfig(string json) =>
        File.WriteAllText(Path.Combine(App.DataFolder, "remote-config.json"), json);

    /// <summary>The parameters of every event of that name sent so far.</summary>
    public static JsonNode[] Events(string name) =>
        [.. AnalyticsLines.Where(line => (string?)line["event"] == name).Select(line => line["params"]!)];
}
