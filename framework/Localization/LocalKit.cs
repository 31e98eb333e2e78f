using System.Collections.Generic;
using System.Text.Json;
using Platform;

namespace Morwen.Localization;

/// <summary>The string table: one text per language for each key, loaded once at start-up.</summary>
public static class LocalKit
{
    private static readonly Dictionary<string, List<string?>?> strings = new(64);

    public static bool IsRtl { get; private set; }

    public static int LanguageIndex { get; private set; }

    public static int SavedLanguageIndex => Preferences.GetInt("LocalKit.Index", 0);

    public static bool SavedLanguageRtl => Preferences.GetInt("LocalKit.Rtl", 0) > 0;

    public static bool Exist(string key) => strings.ContainsKey(key);

    /// <summary>The key's text in the current language, or the key itself when there is none.</summary>
    public static string Get(string key) =>
        strings.GetValueOrDefault(key) is { } texts && LanguageIndex >= 0 && LanguageIndex < texts.Count
            ? texts[LanguageIndex] ?? key
            : key;

    /// <summary>Merges a table into the strings; a key met again has all its languages replaced.</summary>
    public static void LoadFromJson(string json)
    {
        var table = JsonSerializer.Deserialize<Dictionary<string, List<string?>?>>(json.GetWithoutBOM());
        foreach (var (key, texts) in table ?? [])
            strings[key] = texts;
    }

    [RunAtStartup(StartupMoment.CodeLoaded)]
    private static void OnRuntimeInitialize()
    {
        strings.Clear();
        IsRtl = SavedLanguageRtl;
        LanguageIndex = SavedLanguageIndex;
        foreach (var file in ResourceFiles.FindAll("LocalKit", subfolders: true))
        {
            try
            {
                if (Assets.Load<DataFile>(file.path) is { } table)
                    LoadFromJson(table.Text);
            }
            catch (JsonException error)
            {
                Log.Error($"The string table {file.path} is malformed: {error.Message}");
            }
        }
    }
}
