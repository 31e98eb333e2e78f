/*
 * Decides whether a placement may show, runs interstitial and rewarded shows through the native
 * proxy, and reports the outcome to a callback. ShowRewarded and ShowInterstitial check the type
 * and then share Show, which installs the close handler, may freeze the clock and starts the
 * native show. If that closes without having displayed anything, a cross-promotion gets its turn
 * before the answer is given.
 */
using System;
using Brimlet;
using Infrastructure.CrossAd;
using Morwen;
using Platform;

namespace Infrastructure;

/// <summary>Shows advertisements through the native SDK, falling back to a cross-promotion video.</summary>
public partial class Ad
{
    public static bool FreezTimeWhenShowingAd { get; set; } = true;

    // The time scale from before the first of overlapping shows; a later one would find the frozen scale.
    private static float? timeScaleBeforeShow;

    /// <summary>When set, decides alone whether a placement may show.</summary>
    public static Func<Place, bool>? CanShow { get; set; }

    public static bool IsOnline => Proxy.Ad.IsOnline();

    /// <summary>
    /// A cross-promotion counts for every type, because Show can fall back to it.
    /// </summary>
    public static bool IsLoaded(Type type) => Proxy.Ad.IsReady(AdTypeToString(type)) || CrossAds.IsAvailable;

    /// <summary>
    /// Without a CanShow rule, Profile.NoAds stops interstitials and banners, while rewarded
    /// placements stay open.
    /// </summary>
    public static bool CanShowAdPlace(Place place) =>
        CanShow?.Invoke(place) ?? (place.type is not (Type.Interstitial or Type.Banner) || !Profile.NoAds);

    public static void ShowRewarded(Place place, Action<bool> callback)
    {
        if (place.type != Type.Rewarded)
        {
            Log.Error($"Type mismatch on Ad.ShowRewarded({place})!");
            return;
        }
        Show(
            place,
            rewarded =>
            {
                // False also covers a refused placement and a show closed before its reward, so
                // those lead to this popup too.
                if (!rewarded)
                    GameManager.OpenPopup<Popup_Confirm>()?.Setup("暂无可用广告！", true, false, null);
                callback(rewarded);
            }
        );
    }

    public static void ShowInterstitial(Place place, Action? callback)
    {
        if (place.type == Type.Interstitial)
            Show(place, _ => callback.SafeInvoke());
        else
            Log.Error($"Type mismatch on Ad.ShowInterstitial({place})!");
    }

    private static void Show(Place place, Action<bool> answer)
    {
        if (!CanShowAdPlace(place))
        {
            // A refusal answers before the close handler or the time scale is touched, leaving a
            // show in progress undisturbed.
            answer.SafeInvoke(false);
            return;
        }

        Analytics.Design.UpdateDefaultParams();
        timeScaleBeforeShow ??= Clock.Scale;
        // Installed before the native show starts, so that an immediate close is not missed. It
        // removes itself first, so a repeated close event finds no handler.
        Proxy.Events.OnAdClosed = json =>
        {
            Proxy.Events.OnAdClosed = null;
            var result = ReadResult(json);
            // An unreadable result ends the show without a reward and without the fallback.
            if (result == null || result.displayed == "true")
                Finish(result?.reward_earned == "true");
            else
                CrossAds.Display((displayed, rewarded) => Finish(displayed && rewarded));
        };
        if (FreezTimeWhenShowingAd)
            Clock.Scale = 0;
        Proxy.Ad.Show(AdTypeToString(place.type), place.name);

        // The scale is restored before the answer, so the callback runs with the clock already
        // back. Clearing the saved value lets the next show save its own; if it is already
        // cleared, the current scale stays.
        void Finish(bool rewarded)
        {
            Clock.Scale = timeScaleBeforeShow ?? Clock.Scale;
            timeScaleBeforeShow = null;
            answer.SafeInvoke(rewarded);
        }
    }

    private static AdClosedResult? ReadResult(string json)
    {
        try
        {
            return Json.Read<AdClosedResult>(json);
        }
        catch (DataException exception)
        {
            Log.Exception(exception);
            return null;
        }
    }
}
