using System;
using System.Threading.Tasks;
using Morwen;
using Platform;

namespace Infrastructure.CrossAd;

/// <summary>Plays videos that promote other apps, taking turns among those that the remote configuration lists.</summary>
public static partial class CrossAds
{
    internal const string logName = "[CrossAd] ";

    private const string IndexKey = "CrossAds.Index";

    private static Model model = new();
    private static string adId = "";

    public static int Index
    {
        get => Preferences.GetInt(IndexKey, 0);
        set => Preferences.SetInt(IndexKey, value);
    }

    /// <summary>Whether the next video is cached; asking uses up that video's turn.</summary>
    public static bool IsAvailable => NextVideo() is { } video && GetFileFromCache(video.videoUrl) != null;

    /// <summary>Plays the next video and answers whether it was displayed and whether it was watched to its end.</summary>
    public static void Display(Action<bool, bool>? onClose)
    {
        if (
            NextVideo() is { } video
            && GetFileFromCache(video.videoUrl) is { } filename
            && GameManager.OpenPopup<Popup_CrossAds>() is { } popup
        )
            popup.Setup(video, filename, onClose);
        else
            onClose?.Invoke(false, false);
    }

    public static void Clicked(Model.Item item) =>
        Device.OpenUrl(
            item.installUrl.Replace("{adid}", adId).Replace("{source}", Core.GameName).Replace("{version}", App.Version)
        );

    private static Model.Item? NextVideo() =>
        model.videos.Count == 0 ? null : model.videos[Index++ % model.videos.Count];

    [RunAtStartup(StartupMoment.AfterScene)]
    private static void OnRuntimeInitialized()
    {
        Loader.OnLoadCompleted += () => FetchVideos().Forget();
        Device.RequestAdvertisingId(id => adId = id);
    }

    private static async Task FetchVideos()
    {
        while (Analytics.RemoteConfig.Status == Analytics.RemoteConfig.State.Fetching && Clock.UnscaledTime < 30)
            await TaskEx.Yield(1);

        Log.Info(logName + "Check cross remote config...");
        if (Analytics.RemoteConfig.Get("adcross", "") is { Length: >= 5 } json)
        {
            Log.Info(logName + "Remote config -> adcross received! " + Log.Excerpt(json));
            model = Json.Read<Model>(json);
            model.videos.RemoveAll(video => video is null);
        }
        await CheckFilesInCache();
    }
}
