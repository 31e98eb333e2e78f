using System;
using System.Collections.Generic;
using Platform;

namespace Morwen;

/// <summary>The HTTP client: logged GET and POST requests with a time-out and retries, answered by callback.</summary>
public partial class Http : Component
{
    private static Http instance = null!;

    /// <summary>Where a request stands, and how it ended.</summary>
    public enum Status
    {
        Ready,
        Downloading,
        Done,
        NetworkError,
        ServerError,
    }

    public static void Download(
        string url,
        Action<Status, DownloadBuffer?>? onCompleted,
        int timeout = 0,
        int efforts = 1
    ) => Download(url, null, null, onCompleted, null, timeout, efforts);

    public static void Download(
        string url,
        string? postdata,
        Dictionary<string, string>? header,
        Action<Status, DownloadBuffer?>? onCompleted,
        Action<float>? onProgress,
        int timeout = 0,
        int efforts = 1
    ) =>
        instance.Download(
            new Request(url, postdata, header, onProgress, timeout, efforts) { onCompleted = onCompleted }
        );

    public static void DownloadText(
        string url,
        string? postdata,
        Dictionary<string, string>? header,
        Action<Status, string?>? onCompleted,
        Action<float>? onProgress,
        int timeout = 0,
        int efforts = 1
    ) =>
        instance.Download(
            new Request(url, postdata, header, onProgress, timeout, efforts) { onCompletedText = onCompleted }
        );

    public static void DownloadText(
        string url,
        string? postdata,
        Dictionary<string, string>? header,
        Action<string?>? onCompleted,
        Action<float>? onProgress,
        int timeout = 0,
        int efforts = 1
    ) => DownloadText(url, postdata, header, (_, text) => onCompleted?.Invoke(text), onProgress, timeout, efforts);

    public static void DownloadText(string url, Action<string?>? onCompleted, int timeout = 0, int efforts = 1) =>
        DownloadText(url, null, null, onCompleted, null, timeout, efforts);

    public static void DownloadText(
        string url,
        string? postdata,
        Action<string?>? onCompleted,
        int timeout = 0,
        int efforts = 1
    ) => DownloadText(url, postdata, null, onCompleted, null, timeout, efforts);

    [RunAtStartup(StartupMoment.BeforeScene)]
    private static void Initialize() => instance = Scene.CreateLasting<Http>("Internet");

    private void Download(Request request) => StartRoutine(Run(request));

    /// <summary>What to ask for, how hard to try, and whom to tell.</summary>
    public class Request(
        string url,
        string? postData,
        Dictionary<string, string>? header,
        Action<float>? onProgress,
        int timeout,
        int efforts
    )
    {
        public Status status = Status.Ready;

        /// <summary>Unscaled seconds that one attempt may take; 0 or less for no limit.</summary>
        public int timeout = timeout;

        /// <summary>The attempts left.</summary>
        public int efforts = efforts;
        public string url = url;

        /// <summary>The JSON body; any text, even an empty one, makes the request a POST.</summary>
        public string? postData = postData;
        public Dictionary<string, string>? header = header;
        public Action<Status, string?>? onCompletedText;
        public Action<Status, DownloadBuffer?>? onCompleted;
        public Action<float>? onProgress = onProgress;
    }
}
