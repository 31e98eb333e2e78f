/*
 * Checks the publisher's advertisement cards, banner and customer service button as the player
 * meets them. A request for a reward goes through PublisherSdk and puts a PublisherCard in the
 * scene; its callbacks add false or true to the shared answers list, whose order shows which
 * request was answered when. Host runs the frames and supplies keys and clicks, and settings or
 * assets must be changed before Sorvane_MyController.Init.
 */
using System.Collections.Generic;
using System.Linq;
using Platform;
using Xunit;

namespace Tests;

public sealed class PublisherTests : SceneTest
{
    private readonly List<bool> answers = [];

    public PublisherTests() => Content.GameContent.Register();

    private static PublisherCard? Card => Scene.Find<PublisherCard>();

    [IsolatedFact]
    public void ARewardedCardRewardsOnceAfterThreeUnscaledSecondsAndRefusesASecondRequest()
    {
        // Game time stands still, so a countdown that finishes must be using unscaled time.
        Clock.Scale = 0;
        AskForReward();
        // Refused at once because a card is already open, which is why false comes before true in
        // the answers.
        AskForReward();

        Host.Run(2.9f);
        Assert.Equal([false], answers);
        // A tenth of a second is left at 2.9 of 3 seconds, and the countdown rounds it up to 1.
        Assert.Equal("1", Card!.countdown!.Text);
        Host.Run(1);

        Assert.Equal([false, true], answers);
        Assert.Null(Card);
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingEarlyAnswersUnrewardedAndNothingReachesTheGameUnderTheCard(bool byKey)
    {
        var game = Scene.Create("Game").Add<BackKeyWatcher>();
        AskForReward();
        Host.Run(1);
        // A point in the corner still hits the card, so it covers the game's own controls.
        Assert.True(UiInput.HitTest(new(5, 5))!.Transform.IsUnder(Card!.Transform));

        if (byKey)
            Host.Tap(Key.Escape);
        else
            Host.Click(Card.closeButton.Transform.Position.ToVector2());
        // Runs past the full three seconds, so a reward that arrived after closing would show up
        // as a second answer.
        Host.Run(4);

        Assert.Equal([false], answers);
        Assert.Equal(0, game.Presses);
        // With the card gone, the same key must reach the game again.
        Host.Tap(Key.Escape);
        Assert.Equal(1, game.Presses);
    }

    [IsolatedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void StartingShowsTheBannerOnlyWhenAdvertisementsAreSwitchedOn(bool switchedOn)
    {
        DeviceSettings.Current.adsEnabled |= switchedOn;

        Sorvane_MyController.Init();
        Host.StepFrames(2);

        Assert.True(Sorvane_MyController.InitializedRef);
        Assert.Equal(switchedOn, Scene.FindAll<Label>().Any());
    }

    [IsolatedFact]
    public void AFailedStartIsLoggedAndShowsNoBanner()
    {
        DeviceSettings.Current.adsEnabled = true;
        // An empty file in the banner's place makes the start fail while advertisements are on.
        Assets.Register(PublisherSdk.BannerPath, () => new DataFile(() => []));

        Sorvane_MyController.Init();
        Host.StepFrames(2);

        Assert.False(Sorvane_MyController.InitializedRef);
        Assert.Contains(Logged, entry => entry.Message.Contains("Sorvane Initialize Failed! Advertisements are on"));
    }

    [IsolatedTheory]
    [InlineData("help@sorvane.example")]
    [InlineData("")]
    public void TheCustomerServiceButtonShowsTheContactOrHidesWithoutOne(string contact)
    {
        DeviceSettings.Current.customerService = contact;
        var button = Scene.Create("Screen").AddUiChild("Support").Add<Button>();
        button.SceneObject.Add(new Sorvane_UiCustomerServiceButton { mainButton = button });
        Host.Step();
        Assert.Equal(contact != "", button.IsRunning);

        // Invoked directly, so the card is also checked for the hidden button, where the message
        // is empty.
        button.Clicked.Invoke();

        Assert.Equal(("客服信息", contact), (Card!.title!.Text, Card.message!.Text));
    }

    private void AskForReward() =>
        PublisherSdk.Instance.RewardedVideoAd(new AdsListener(() => answers.Add(false), () => answers.Add(true)));

    private sealed class BackKeyWatcher : Component
    {
        public int Presses { get; private set; }

        /// <summary>
        /// Looks late in the frame, so a press that the card has used up is no longer counted here.
        /// </summary>
        protected override void OnLateFrame() => Presses += Keyboard.WentDown(Key.Escape) ? 1 : 0;
    }
}
