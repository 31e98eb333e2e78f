/*
 * Keeps small named values and once-only markers inside the profile record, so they are saved and
 * replaced together with it. Numbers are stored as text through SetString and parsed again on
 * reading. Lookups walk the lists from the start and compare keys exactly.
 */
using System.Globalization;
using Morwen;

namespace Infrastructure;

public partial class Profile
{
    public static string GetString(string key, string defaultValue) => FindValue(key)?.v ?? defaultValue;

    public static int GetInt(string key, int defaultValue) => GetString(key, "").ToInt(defaultValue);

    public static float GetFloat(string key, float defaultValue) => GetString(key, "").ToFloat(defaultValue);

    public static void SetString(string key, string value)
    {
        // Overwriting the found entry keeps one entry per key; a second one would never be read,
        // as FindValue returns the first match.
        if (FindValue(key) is { } entry)
            entry.v = value;
        else
            data.values.Add(new KeyValue { k = key, v = value });
    }

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// The invariant culture keeps the stored text independent of the device's language: 1.5 is
    /// written as "1.5", never as "1,5".
    /// </summary>
    public static void SetFloat(string key, float value) =>
        SetString(key, value.ToString(CultureInfo.InvariantCulture));

    private static KeyValue? FindValue(string key)
    {
        foreach (var entry in data.values)
            if (entry.k == key)
                return entry;
        return null;
    }

    /// <summary>Markers of things that happen once in a profile's life, such as tutorial steps.</summary>
    public static class Items
    {
        public static bool Exist(string sku)
        {
            foreach (var item in data.items)
                if (item.sku == sku)
                    return true;
            return false;
        }

        /// <summary>Adds a marker; false when it was there already.</summary>
        public static bool Add(string sku)
        {
            if (Exist(sku))
                return false;
            // The time stays that of the first Add, since a repeat returns above.
            data.items.Add(new Item { sku = sku, time = Timer.CurrentSeconds });
            return true;
        }
    }
}
