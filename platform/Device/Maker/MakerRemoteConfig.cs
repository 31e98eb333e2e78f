using System;
using System.Collections.Generic;
using System.IO;
using System.Text.Json;

namespace Platform;

/// <summary>Serves the optional "remote-config.json" of the data folder as the remote configuration.</summary>
internal sealed class MakerRemoteConfig : BridgeObject
{
    private Dictionary<string, JsonElement> values = [];

    public void FetchRemoteConfig()
    {
        var path = Path.Combine(App.DataFolder, "remote-config.json");
        try
        {
            var json = File.Exists(path) ? File.ReadAllText(path) : "{}";
            values = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? [];
            MakerSdk.Answer("OnRemoteConfigFetched", json);
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsFileError(exception))
        {
            MakerSdk.Answer("OnRemoteConfigFetchFailed", $"{path}: {exception.Message}");
        }
    }

    /// <summary>Every value is served as text: an object as its JSON, and a switch as 1 or 0.</summary>
    public string GetRemoteConfigValue(string key, string defaultValue) =>
        values.GetValueOrDefault(key) switch
        {
            { ValueKind: JsonValueKind.Undefined or JsonValueKind.Null } => defaultValue,
            { ValueKind: JsonValueKind.True } => "1",
            { ValueKind: JsonValueKind.False } => "0",
            var value => value.ToString(),
        };
}
