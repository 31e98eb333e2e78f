/*
 * Keeps settings in memory as a dictionary of strings, with numbers held as culture-invariant text
 * and parsed on each read. Load fills it from the file, the setters change it and raise
 * hasChanged, and Save writes the whole dictionary while that flag is up. Load has to run first:
 * until then maySave is false and Save does nothing.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Text;

namespace Platform;

/// <summary>Small settings by key. Changes reach the disk on <see cref="Save"/>, on pause and on quit.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    private static Dictionary<string, string> values = [];
    private static bool hasChanged;

    // Off while a file that could be neither read nor moved is in the way.
    private static bool maySave;

    private static string FilePath => Path.Combine(App.DataFolder, FileName);

    public static bool Has(string key) => values.ContainsKey(key);

    /// <summary>
    /// A key whose stored value is null also gives the fallback, although Has finds it.
    /// </summary>
    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Get(key, fallback);

    public static void SetString(string key, string value)
    {
        // Setting an equal value causes no write, and an earlier unsaved change stays noted.
        hasChanged |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void DeleteAll()
    {
        values.Clear();
        hasChanged = true;
    }

    public static void Save()
    {
        if (!hasChanged || !maySave)
            return;
        try
        {
            SafeFile.Replace(FilePath, Encoding.UTF8.GetBytes(Json.Write(values)));
            // Reached only once the file is replaced, so a failed save is tried again by the next
            // call.
            hasChanged = false;
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            Log.Error($"Can't save the preferences: {exception.Message}");
        }
    }

    internal static void Load()
    {
        maySave = true;
        try
        {
            if (File.Exists(FilePath))
                values = Json.Read<Dictionary<string, string>>(File.ReadAllText(FilePath));
        }
        catch (Exception exception) when (exception is DataException || SafeFile.IsFileError(exception))
        {
            // SetAside runs while this message is built; if it moves the file, saving stays on and
            // the next save starts a new one.
            Log.Error($"Can't read the preferences, so the defaults apply: {exception.Message} {SetAside()}");
        }
    }

    private static string SetAside()
    {
        try
        {
            return $"The file was moved to {SafeFile.SetAside(FilePath)}";
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            maySave = false;
            return "The file stays as it is, and changes will not be saved.";
        }
    }

    /// <summary>
    /// A missing key or text that doesn't parse gives the fallback: "0.5" read as an int does.
    /// </summary>
    private static T Get<T>(string key, T fallback)
        where T : struct, IParsable<T> =>
        T.TryParse(values.GetValueOrDefault(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
