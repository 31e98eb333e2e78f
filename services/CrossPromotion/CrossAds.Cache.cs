using System;
using System.Globalization;
using System.IO;
using System.Text;
using System.Text.RegularExpressions;
using System.Threading.Tasks;
using Morwen;
using Platform;

namespace Infrastructure.CrossAd;

public static partial class CrossAds
{
    private const float DownloadPatience = 30;
    private const float PauseAfterFailure = 5;
    private const long VideoLimit = 64 * 1024 * 1024;

    /// <summary>
    /// Where the video at an address is cached: under its last segment where that is a plain name that no other listed
    /// address ends in, otherwise under a digest of the whole address.
    /// </summary>
    public static string UrlToFilename(string url)
    {
        // The address comes from outside, and the folder also holds the saves and settings.
        var name = LastSegment(url);
        var isPlain =
            PlainVideoName().IsMatch(name)
            && !model.videos.Exists(video =>
                video.videoUrl != url
                && string.Equals(LastSegment(video.videoUrl), name, StringComparison.OrdinalIgnoreCase)
            );
        var digest = Convert.ToHexString(Digest.Md5(Encoding.UTF8.GetBytes(url)));
        return Path.Combine(App.DataFolder, isPlain ? name : digest + ".video");
    }

    private static string LastSegment(string url) => url[(url.LastIndexOf('/') + 1)..];

    public static string? GetFileFromCache(string url)
    {
        var filename = UrlToFilename(url);
        return File.Exists(filename) ? filename : null;
    }

    [GeneratedRegex(@"\A[A-Za-z0-9][A-Za-z0-9._-]{0,99}\.(mp4|m4v|mov|webm|mkv|ogv)\z")]
    private static partial Regex PlainVideoName();

    private static async Task CheckFilesInCache()
    {
        foreach (var video in model.videos)
            if (GetFileFromCache(video.videoUrl) == null)
                await Download(video);
    }

    private static async Task Download(Model.Item video)
    {
        Analytics.Design.NewEvent(Analytics.Provider.Default, "download_started", true, "name", video.EventName);
        var watch = Morwen.Utils.StopWatch.Create(0);
        var succeeded = false;
        var progress = 0f;
        using (var request = WebRequest.Get(video.videoUrl).SaveTo(UrlToFilename(video.videoUrl), VideoLimit))
        {
            request.SetHeader("Accept", "*/*");
            request.Send();
            while (!request.IsDone && watch.UnscaledTimer < DownloadPatience)
                await TaskEx.DelayInSeconds(1);
            succeeded = request.ResponseCode == 200;
            progress = request.Progress;
        }

        // The request is let go of before the pause, so that a failed one holds no connection while the game waits.
        if (succeeded)
            Report("download_completed", video, "duration", watch.UnscaledTimer);
        else
        {
            Report("download_failed", video, "progress", progress * 100);
            await TaskEx.DelayInSeconds(PauseAfterFailure);
        }
    }

    private static void Report(string eventName, Model.Item video, string key, float value)
    {
        var rounded = Maths.RoundToInt(value).ToString(CultureInfo.InvariantCulture);
        Analytics.Design.NewEvent(Analytics.Provider.Default, eventName, true, "name", video.EventName, key, rounded);
    }
}
