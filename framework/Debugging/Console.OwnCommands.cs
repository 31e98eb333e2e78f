using System;
using System.IO;
using System.Linq;
using Platform;

namespace Morwen;

public partial class Console
{
    /// <summary>Writes the lines of the view to a file in the cache folder and offers them for sharing.</summary>
    [Console("save", "log")]
    public static void SaveLog()
    {
        var text = string.Concat(textList.Select(line => line.VisualText + "\n")).ReplaceLineEndings("\r\n");
        var path = Path.Combine(App.CacheFolder, $"log{Clock.Now.Ticks}.txt");
        SafeFile.Replace(path, text.GetBytes());
        Log.Info("Saved to " + path);
        ShareText($"{App.ProductName} {App.Version}", text);
    }

    [Console("clear", "cache")]
    public static void ClearCache()
    {
        Preferences.DeleteAll();
        Log.Info("Cache Cleared");
    }

    [Console("clear", "data")]
    public static void ClearData()
    {
        ClearCache();
        PrefsEx.ClearData();
        Log.Info("Data Cleared");
    }

    [Console("path", "data")]
    public static void PathData() => Log.Info(App.DataFolder);

    [Console("path", "cache")]
    public static void PathCache() => Log.Info(App.CacheFolder);

    private static void ShareText(string title, string message)
    {
        try
        {
            Device.ShareText(title, message);
        }
        catch (Exception)
        {
            // The log is already on disk; sharing it is a courtesy.
        }
    }
}
