/*
 * Brings the application up along two paths. OnCreate hooks the profile and loader events, and a
 * finished load leads through LoadCompleted to GameLogic.StartGame. Independently, OnStart runs
 * StartServices, which brings in the music, an SDK and the internet check step by step.
 */
using System.Collections.Generic;
using Kel;
using Platform;
using Zorhaven;

namespace Morwen;

/// <summary>The application object: manages the screens, grants the first launch's preset and starts the game.</summary>
public class Game : GameManager
{
    private static Game? instance;

    public static Game Instance => Singleton.InScene(ref instance);

    protected override void OnCreate()
    {
        Kel.Ad.FreezeTimeWhenShowingAd = false;
        Infrastructure.Profile.OnFirstSession += FirstSession;
        Infrastructure.Loader.OnLoadCompleted += LoadCompleted;
        Pointer.MultiTouch = false;
        Analytics.Setup();
    }

    protected override void OnStart() => StartRoutine(StartServices());

    public void FirstSession()
    {
        var preset = Config.ProfilePreset;
        Profile.CharacterId = preset.male ? 0 : 1;
        Profile.PlayerCustomModel = preset.male ? preset.maleDefaultModel : preset.femaleDefaultModel;
        Profile.EarnCoins(preset.firstCoin, "first_session", "");
        Profile.EarnGems(preset.firstGem, "first_session", "");
    }

    public static void LoadCompleted()
    {
        Profile.SaveInterval = 30;
        // The order matters: the record is mended before the held prize is added to it, and the
        // save stores both before play begins.
        Profile.MendLoadedRecord();
        Profile.PayHeldPrize();
        Profile.Save();
        GameLogic.StartGame();
    }

    public static void ExitGame()
    {
        // When the SDK brings its own exit, the popup below is skipped; otherwise the game quits
        // only on a confirmed answer.
        if (PublisherSdk.Instance.ShouldUseSdkExit())
        {
            PublisherSdk.Instance.Exit();
            return;
        }
        OpenPopup<Popup_Confirm>()
            ?.Setup(
                "你确定吗？",
                true,
                true,
                static confirmed =>
                {
                    if (confirmed)
                        App.Quit();
                }
            );
    }

    public IEnumerator<Wait> CheckInternetPopup()
    {
        var interval = Config.AdConfig.InternetPopupInterval;
        // Runs as long as its routine does. It waits first, so the first check comes a full
        // interval after the start, and the interval is read only once.
        while (true)
        {
            yield return Wait.Seconds(interval);
            Popup_Internet.CheckInternet();
        }
    }

    private IEnumerator<Wait> StartServices()
    {
        yield return Wait.Seconds(1);
        OldAudioPlayer.PlaySound2D_Music(Factory.Sounds.exploreMusic.clip, 1, true);
        Sorvane_MyController.Init();
        yield return Wait.Seconds(1);
        if (Config.AdConfig.InternetPopupEnable)
            StartRoutine(CheckInternetPopup());
    }
}
