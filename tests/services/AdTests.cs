/*
 * Checks how showing an advertisement stops game time and gives it back, how often the caller is
 * answered, and what a profile without advertisements still gets. The rewarded tests launch the
 * services and then play the advertising SDK's part by calling OnAdClosed on the scene's Proxy
 * with JSON. The host has to run before the result is looked at. Callbacks add to the answers
 * list, so its length shows how often they ran.
 */
using System.Collections.Generic;
using System.Linq;
using Brimlet;
using Infrastructure;
using Morwen;
using Platform;
using Xunit;

namespace Tests;

public sealed class AdTests : SceneTest
{
    private readonly List<bool> answers = [];

    [IsolatedTheory]
    [InlineData("""{"displayed":"true","reward_earned":"true"}""", true)]
    [InlineData("""{"displayed":"true","reward_earned":"false"}""", false)]
    [InlineData("""{"displayed":"false","reward_earned":"true"}""", false)]
    [InlineData("unreadable", false)]
    public void EveryCloseAnswerRestoresTimeAndAnswersOnce(string json, bool rewarded)
    {
        if (json == "unreadable")
            ExpectError("DataException");
        Services.Launch(Host);
        Clock.Scale = 0.2f;

        // The scale drops to 0 within this call, before an answer exists. Starting from 0.2 rather
        // than 1 proves that the earlier scale is restored and not a default.
        Ad.ShowRewarded(new Ad.Place(Ad.Type.Rewarded, "revive"), answers.Add);
        Assert.Equal(0, Clock.Scale);
        Scene.Find<Proxy>()!.OnAdClosed(json);
        Host.Run(1);

        Assert.Equal([rewarded], answers);
        Assert.Equal(0.2f, Clock.Scale);
        Assert.Equal(!rewarded, GameManager.CurrentPopup is Popup_Confirm);
    }

    [IsolatedFact]
    public void ASecondShowBeforeTheFirstAnswerStillGivesBackTheTimeFromBeforeTheFirst()
    {
        Services.Launch(Host);
        Clock.Scale = 0.2f;
        var place = new Ad.Place(Ad.Type.Rewarded, "revive");

        Ad.ShowRewarded(place, answers.Add);
        // The second show finds the clock already at 0. If it remembered that value, time would
        // stay stopped after the answer.
        Ad.ShowRewarded(place, answers.Add);
        Scene.Find<Proxy>()!.OnAdClosed("""{"displayed":"true","reward_earned":"true"}""");
        Host.Run(1);
        Assert.Equal([true], answers);
        Assert.Equal(0.2f, Clock.Scale);

        // The next show starts afresh from the time it finds.
        Clock.Scale = 1;
        Ad.ShowRewarded(place, answers.Add);
        Scene.Find<Proxy>()!.OnAdClosed("""{"displayed":"true","reward_earned":"false"}""");
        Host.Run(1);
        Assert.Equal(1, Clock.Scale);
    }

    [IsolatedFact]
    public void APlayerWithoutAdsIsSparedInterstitialsButMayStillAskForRewards()
    {
        ExpectError("Type mismatch on Ad.ShowRewarded(");
        Profile.NoAds = true;
        var interstitial = new Ad.Place(Ad.Type.Interstitial, "timer");

        Ad.ShowRewarded(interstitial, answers.Add);
        Assert.Empty(answers);
        // The refused call above left the list empty, so the single entry comes from this
        // callback, which runs without a host step.
        Ad.ShowInterstitial(interstitial, () => answers.Add(true));

        Assert.Single(answers);
        Assert.Equal(1, Clock.Scale);
        Assert.True(Ad.CanShowAdPlace(new Ad.Place(Ad.Type.Rewarded, "revive")));
    }

    [IsolatedFact]
    public void TheBannerIsAskedForOncePerChangeAndGetsABackdropOfTheRemoteHeight()
    {
        Display.Resize(1080, 1920);
        Services.SetRemoteConfig("""{ "ad_banner_height": 0.1 }""");
        Services.Launch(Host);
        var backdrop = Scene.Find<TextureImage>()!;

        Ad.Banner = true;
        Host.Run(1);
        Assert.True(backdrop.IsRunning);
        // A height of 0.1 on a 1920 pixel screen is 192. The length of the lower corner is 0 only
        // if the strip starts at the origin.
        var strip = backdrop.Rect.ScreenRect();
        AssertNear(new(0, 1080, 192), new(strip.Min.Length(), strip.Width, strip.Height), 0.01f);

        Profile.NoAds = true;
        Host.Run(1);
        Assert.False(backdrop.IsRunning);
        Assert.Equal(2, Logged.Count(entry => entry.Message.StartsWith("[Device] No banner")));
    }
}
