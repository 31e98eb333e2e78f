using System;
using System.IO;
using System.Text.Json.Nodes;
using System.Threading;

namespace Platform;

/// <summary>Writes analytics to "analytics.jsonl" in the cache folder, one JSON object to a line.</summary>
internal sealed class MakerAnalytics : BridgeObject
{
    // A full file becomes the one older file, so the two never hold much more than twice this.
    private const long MaxBytes = 512 * 1024;

    private readonly Lock fileLock = new();
    private bool failing;

    public void LogEvent(string providers, string eventName, string jsonParams) =>
        Append(() =>
            new()
            {
                ["event"] = eventName,
                ["providers"] = providers,
                ["params"] = JsonNode.Parse(jsonParams),
            }
        );

    public void SetUserProperty(string key, string value) =>
        Append(() => new() { ["userProperty"] = key, ["value"] = value });

    public void UpdateDefaultParams(string json) => Append(() => new() { ["defaultParams"] = JsonNode.Parse(json) });

    /// <summary>
    /// Writes behind the frame, as saves are: the line and the file take a few tenths of a millisecond, which the
    /// game's frames cannot spare several times a second. The time is the event's, not the write's.
    /// </summary>
    private void Append(Func<JsonObject> line)
    {
        var time = Clock.UtcNow;
        SaveQueue.Write(() => Write(time, line()));
    }

    private void Write(DateTime time, JsonObject line)
    {
        line.Insert(0, "time", time);
        var file = new FileInfo(Path.Combine(App.CacheFolder, "analytics.jsonl"));
        lock (fileLock)
        {
            try
            {
                SafeFile.RemoveLink(file.FullName);
                if (file is { Exists: true, Length: >= MaxBytes })
                    File.Move(file.FullName, Path.ChangeExtension(file.FullName, "old.jsonl"), overwrite: true);
                Directory.CreateDirectory(App.CacheFolder);
                File.AppendAllText(file.FullName, line.ToJsonString() + "\n");
                failing = false;
            }
            catch (Exception failure) when (SafeFile.IsFileError(failure))
            {
                // A full disk fails every event alike, so only the first of a run of failures is told.
                if (!failing)
                    Log.Error($"Analytics are not being recorded: {failure.Message}");
                failing = true;
            }
        }
    }
}
