/*
 * Tests when an interstitial ad may appear and what a rewarded video pays and delays. The
 * constructor registers short ad cards, opens a blank state and then sets up the ad and analytics
 * managers, so every test starts from a game in which ads are switched on. A test then changes
 * conditions or lets the clock run, and reads the outcome from Profile.InterstitialCount,
 * Ad.CanShowInterstitial or the answers passed to a callback.
 */
using System.Collections.Generic;
using Halcen;
using Kel;
using Morwen;
using Platform;
using Xunit;
using Zorhaven;

namespace Tests;

public class AdPolicyTests : ActorTest
{
    public AdPolicyTests()
    {
        Assets.Register(PublisherSdk.InterstitialPath, () => Card(seconds: 0.5f));
        Assets.Register(PublisherSdk.RewardedPath, () => Card(seconds: 3));
        // The element is named State_Explore because the gate judges a state by its name, and
        // under this one interstitials are allowed.
        Assets.Register("States/" + nameof(BlankScreen), () => Element("State_Explore").Add<BlankScreen>().SceneObject);
        DeviceSettings.Current.adsEnabled = true;
        SpawnAvatar();
        GameManager.OpenState<BlankScreen>();
        AdManager.Instance.Setup();
        AnalyticsManager.Instance.Setup();
    }

    /// <summary>
    /// Each case but the first sets one obstacle and leaves the other conditions passing, so a
    /// refusal has a single cause. Popup_Pause is the popup that does not block.
    /// </summary>
    [IsolatedTheory]
    [InlineData("nothing", true)]
    [InlineData("State_Battle", false)]
    [InlineData("State_Win", false)]
    [InlineData("Popup_Main", false)]
    [InlineData("Popup_Pause", true)]
    [InlineData("start gap", false)]
    [InlineData("request", false)]
    [InlineData("switch", false)]
    [InlineData("publisher", false)]
    public void TheGateRefusesAtTheWrongMoments(string obstacle, bool passes)
    {
        // The gap to reach is 60 s: 59.9 is refused and exactly 60 passes.
        AdManager.InterstitialTimer_MinInterval = obstacle == "start gap" ? 59.9f : 60;
        AdManager.IsInShowAdRequest = obstacle == "request";
        DeviceSettings.Current.adsEnabled = obstacle != "publisher";
        Config.AdConfig.interstitialEnable_Default = obstacle != "switch";
        AnalyticsManager.Instance.GetRemoteConfigs();
        if (obstacle.StartsWith("State"))
            GameManager.CurrentState!.Name = obstacle;
        if (obstacle.StartsWith("Popup"))
            GameManager.OpenPopup<BlankScreen>()!.Name = obstacle;

        // Two requests in a row may count only once, so a passing case expects 1 and not 2.
        Ad.Interstitials.Box();
        Ad.Interstitials.EnvTrigger();
        Assert.Equal(passes ? 1 : 0, Profile.InterstitialCount);
    }

    [IsolatedFact]
    public void TimedInterstitialsRetryUntilTheStartGapAndThenKeepTheirInterval()
    {
        // Asked at 40 s and every 3 s after: 61 s is the first try past the gap of 60 s.
        Assert.True(Host.RunUntil(() => Profile.InterstitialCount == 1, 70));
        // The tries fall at 40, 43 and so on up to 58, which is too early, and then 61.
        Assert.InRange(Clock.Time, 61, 61.3f);
        Assert.Null(Scene.Find<PublisherCard>());
        Host.Run(1.2f);
        Assert.NotNull(Scene.Find<PublisherCard>());

        // The clocks stand still for the 2 s of the sequence.
        Assert.True(Host.RunUntil(() => Profile.InterstitialCount == 2, 70));
        // 61 s plus an interval of 40 s plus the 2 s of standstill gives 103 s.
        Assert.InRange(Clock.Time, 103, 103.4f);
        Assert.Equal((false, 1), (Profile.IsFirstAd, Profile.SnapshotNumber));
    }

    [IsolatedFact]
    public void OnlyAWatchedVideoRewardsAndPutsOffTheNextInterstitial()
    {
        var answers = new List<bool>();
        AdManager.InterstitialTimer_MinInterval = 100;
        Ad.Rewardeds.Revive(answers.Add);
        Host.Run(1);
        Assert.False(Ad.CanShowInterstitial);
        // Escape closes the 3 s card after 1 s, which answers false and leaves the next
        // interstitial allowed.
        Host.Tap(Key.Escape);
        Assert.True(Ad.CanShowInterstitial);

        // With rewarded videos switched off the reward is granted at once, and IsFirstAd stays
        // true because no ad was shown.
        Config.AdConfig.RewardedEnable = false;
        Ad.Rewardeds.Revive(answers.Add);
        Assert.Equal([false, true], answers);
        Assert.True(Profile.IsFirstAd);

        Config.AdConfig.RewardedEnable = true;
        Ad.Rewardeds.Revive(answers.Add);
        // Interstitials are still held back 32 s after the request and allowed again at 34 s.
        Host.Run(3 + 29);
        Assert.Equal([false, true, true], answers);
        Assert.False(Ad.CanShowInterstitial);
        Host.Run(2);
        Assert.True(Ad.CanShowInterstitial);
    }

    [IsolatedTheory]
    [InlineData("{}", 1)]
    [InlineData("""{ "interstitial_enable_trigger": 0 }""", 0)]
    [InlineData("""{ "interstitial_enable": 0 }""", 0)]
    [InlineData("""{ "interstitial_start_gap": 100 }""", 0)]
    public void AVolumeInTheWorldAsksForAnInterstitialUnlessTheRemoteSettingsForbidIt(string remote, int shown)
    {
        Services.SetRemoteConfig(remote);
        Services.Launch(Host);
        AnalyticsManager.Instance.GetRemoteConfigs();
        // A timer of 60 s meets the usual gap, so only the remote gap of 100 s makes it too short.
        AdManager.InterstitialTimer_MinInterval = 60;

        var volume = new SceneObject("Volume");
        volume.Add(new SphereCollider { IsTrigger = true });
        var detector = volume.Add(new TriggerDetector { triggerTagsList = [BareActors.AvatarTag] });
        // Nothing moves afterwards, so the avatar must already stand inside the sphere for the
        // "{}" case to count an ad.
        Scene.Spawn(volume.Add(new InterstitialTrigger { triggerDetector = detector }));
        Host.Run(0.1f);
        Assert.Equal(shown, Profile.InterstitialCount);
    }

    private static SceneObject Card(float seconds)
    {
        var card = Element("Card");
        card.Add(new PublisherCard { closeButton = card.Add<Button>(), duration = seconds });
        return card;
    }

    private sealed class BlankScreen : GameState;
}
