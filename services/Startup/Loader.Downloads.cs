/*
 * Fetches registered texts while the game starts and remembers a digest of each, so that callers
 * can tell whether a text differs from the last one received. The loader starts the downloads
 * together after the pre-load steps and then awaits them, so their 5 seconds of patience run side
 * by side. A text must therefore be registered before those steps end.
 */
using System.Collections.Generic;
using System.Threading.Tasks;
using Morwen;
using Platform;

namespace Infrastructure;

public partial class Loader
{
    private const float DownloadPatience = 5;

    private static readonly List<DownloadText> downloadTexts = [];

    /// <summary>Registers a text to fetch between the pre-load and the post-load steps.</summary>
    public static void AddDownload(string name, string url) => downloadTexts.Add(new() { name = name, url = url });

    /// <summary>The text fetched under a name: empty when the download failed, null for an unknown name.</summary>
    public static string? GetDownloadedText(string name, bool onlyChanged)
    {
        var download = downloadTexts.Find(download => download.name == name);
        return download == null || (onlyChanged && !download.changed) ? null : download.text;
    }

    private static async Task Download(DownloadText download)
    {
        var waiting = true;
        Http.DownloadText(
            download.url,
            (string? text) =>
            {
                waiting = false;
                Keep(download, text);
            },
            0,
            1
        );

        var watch = Morwen.Utils.StopWatch.Create(0);
        // Running out of patience ends only the waiting; Keep still stores a text that arrives
        // later.
        while (waiting && watch.RealtimeTimer < DownloadPatience)
            await TaskEx.Yield(1);
    }

    private static void Keep(DownloadText download, string? text)
    {
        // A failed request leaves the stored digest alone, so the next good text is compared with
        // the last good one.
        if (string.IsNullOrEmpty(text))
            return;

        var key = "Kelmora.Loader.Request." + download.name;
        var digest = text.ComputeMD5("");
        download.text = text;
        // True for the first text under a name, when no digest is stored; the same text on the
        // next run gives false.
        download.changed = digest != Preferences.GetString(key, "");
        if (download.changed)
            Preferences.SetString(key, digest);
    }

    private sealed class DownloadText
    {
        public bool changed;
        public string name = "";
        public string url = "";
        public string text = "";
    }
}
