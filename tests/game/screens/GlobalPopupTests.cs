/*
 * Plays through popups and overlays on their shipped templates: rating, offline, freeze and
 * loading, along with the reward bar and the screen fader. Each test resumes a saved game,
 * triggers the popup through its own entry point, acts through Player and checks
 * GameManager.CurrentPopup or the controls that can still be pressed.
 */
using System.Linq;
using InternetCheck;
using Kel;
using Morwen;
using Platform;
using Tools;
using Xunit;
using Zorhaven;

namespace Tests;

/// <summary>The popups that the shipped settings never call for, on their shipped templates.</summary>
public sealed class GlobalPopupTests : Journey
{
    /// <summary>
    /// After the offer at level 5 the next is due at 10, so level 9 stays quiet. One star keeps the
    /// offers coming and two stars end them.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    public void ARatingIsAskedAtDoublingLevelsUntilTwoStarsAreGiven(int stars, bool askedAgain)
    {
        ResumeInTown(new());
        Profile.Level = 5;
        UiController.Pages.OpenMonster("");
        var offer = Sight.Popup<Popup_Rateus>()!;
        // A star is inactive until it is chosen, so its button has to be searched for with
        // inactive objects included.
        Player.Press(offer.stars[stars - 1].GetInParents<Button>(includeInactive: true));
        Assert.Equal(stars, offer.stars.Count(star => star.IsActive));
        Player.Press(offer.sendButton);
        // The main popup was held back for the offer, and can be closed only if it has now appeared.
        Player.CloseMainPopup();

        Profile.Level = 9;
        Rateus.CheckJoy(null);
        Assert.Null(GameManager.CurrentPopup);
        Profile.Level = 10;
        Rateus.CheckJoy(null);
        Assert.Equal(askedAgain, GameManager.CurrentPopup is Popup_Rateus);
    }

    [IsolatedFact]
    public void TheOfflinePopupWaitsItsTurnAndYieldsOnlyToARetryWhileOnline()
    {
        Resume(new());
        InternetCheckManager.IsOnline = false;
        // Another popup is open, so the check must leave it in place and open nothing.
        Popup_Internet.CheckInternet();
        Assert.IsType<Popup_Main>(GameManager.CurrentPopup);

        Player.CloseMainPopup();
        Popup_Internet.CheckInternet();
        var popup = Assert.IsType<Popup_Internet>(GameManager.CurrentPopup);
        // Neither a retry while offline nor the back key may close the popup or replace it with a
        // new one.
        Player.Press(popup.backButton);
        Player.Back();
        Assert.Same(popup, GameManager.CurrentPopup);

        InternetCheckManager.IsOnline = true;
        Player.Press(popup.backButton);
        Assert.Null(GameManager.CurrentPopup);
    }

    [IsolatedFact]
    public void AFreezeTakesAllInputUntilItIsLifted()
    {
        ResumeInTown(new());
        Popup_FreezeScreen.Show();
        // Freezes are not counted: one Hide lifts both.
        Popup_FreezeScreen.Show();
        Player.Back();
        Player.Wait(1);
        Assert.Empty(Sight.PressableControls);

        Popup_FreezeScreen.Hide();
        Assert.Null(GameManager.CurrentPopup);
    }

    [IsolatedFact]
    public void TheLoadingOverlayNeedsAHideForEveryShowAndOutlastsAForcedUpdate()
    {
        ResumeInTown(new());
        // A Hide without a Show must not push the count below zero. Otherwise the two Shows and
        // one Hide that follow would end at 0 and close the overlay too early.
        Loading.Hide();
        Loading.Show();
        Loading.Show();
        Loading.Hide();
        var overlay = Assert.IsType<Popup_Loading>(GameManager.CurrentPopup);

        Infrastructure.Config.Update.mode = Infrastructure.Model.Update.Mode.Force;
        // This Hide matches the last Show, yet the forced update keeps the overlay open with its
        // update button as the only control.
        Loading.Hide();
        Player.Wait(1);
        Assert.Same(overlay.updateButton, Assert.Single(Sight.PressableControls));

        Infrastructure.Config.Update.mode = Infrastructure.Model.Update.Mode.Null;
        // Once the mode is Null, a further Hide is needed to close the overlay.
        Loading.Hide();
        Assert.Null(GameManager.CurrentPopup);
    }

    [IsolatedFact]
    public void TheRewardBarFillsOnceAndCelebratesAtAHundred()
    {
        ResumeInTown(new());
        var panel = UiController.GetUiElementByType<RewardController>(includeInactive: true)!;
        Profile.CampaignRewardUnlockedPercent = 95;
        panel.GotCampaignReward = false;
        panel.Setup();
        Assert.Equal(("95%", true), (panel.rewardProgressIndicator.Text, panel.showOnReady.IsActive));

        panel.ProcessPrize();
        // The effect waits for the bar to fill, so it is not active right after the call.
        Assert.False(panel.rewardReadyEffect.IsActive);
        Player.Wait(1);
        Assert.Equal(("100%", true), (panel.rewardProgressIndicator.Text, panel.rewardReadyEffect.IsActive));

        // The reward has been reached by now, so a second round must not celebrate again.
        panel.Setup();
        panel.ProcessPrize();
        Player.Wait(1);
        Assert.False(panel.rewardReadyEffect.IsActive);
    }

    [IsolatedFact]
    public void TheFaderGoesDarkAndComesBackByItself()
    {
        ResumeInTown(new());
        var sheet = UiScreenFaderController.Instance.Require<Image>();
        UiScreenFaderController.PlayImmediatelyFadeOutAndDurationFadeIn(2);
        Player.Wait(1.5f);
        // The sheet is still fully dark after 1.5 s and fully clear after 4 s, with no second call
        // to lift it.
        Assert.Equal(1, sheet.Color.A);
        Player.Wait(2.5f);
        Assert.Equal(0, sheet.Color.A);
    }
}
