/*
 * Leads the player from a won battle through opening the reward chest and out of the screen. Setup
 * wires the buttons and OnStart presents the box; pressing the chest then either pays at once or
 * opens a panel with a plain claim and an ad claim. These ways meet in ClaimChest, whose payout
 * ends in PutChestAway, then Back and, after a delay, Leave. The flags chestIsPressed,
 * chestIsClaimed and allowBack keep steps from repeating or running too early.
 */
using System;
using System.Collections.Generic;
using Kel;
using Morwen;
using Platform;
using Zorhaven;

/// <summary>The screen after a won battle, where the player opens the reward chest.</summary>
public class State_Win : GameState
{
    /// <summary>
    /// For a reward of 100 coins the ad label shows 100 * (3 - 1) = 200, while OpenAndPay receives
    /// the whole factor of 3.
    /// </summary>
    private const int AdCoinFactor = 3;

    public Button claimChestButton = null!;
    public Transform chestRewardPanel = null!;
    public TextSlidingNumber coinRewardText = null!;
    public TextSlidingNumber gemRewardText = null!;
    public Label adButtonText = null!;
    public UiJuicyButton adButton = null!;
    public Button loseItButton = null!;

    private string adButtonTextFormat = "";
    private Action? onCloseFun;
    private int rewardCoinFactor = 1;
    private bool allowBack;
    private bool chestIsPressed;
    private bool chestIsClaimed;

    /// <summary>
    /// Looked up in PlayInfo.battleInfo on each use, so that battle's info has to stay in place
    /// until Leave has run.
    /// </summary>
    private static ResourceBox Reward => PlayInfo.battleInfo.CurrentReward;

    protected override void OnCreate() => claimChestButton.SceneObject.SetActive(false);

    protected override void OnStart() => StartRoutine(PresentReward());

    public State_Win Setup(Action? onClose)
    {
        adButtonTextFormat = adButtonText.Text;
        allowBack = false;
        onCloseFun = onClose;
        adButton.SceneObject.SetActive(false);
        PaidAction.Guard(adButton.button, loseItButton, claimChestButton);
        adButton.OnClick += ClaimWithAd;
        loseItButton.SceneObject.SetActive(false);
        loseItButton.Clicked.AddListener(ClaimPlainly);
        claimChestButton.Clicked.AddListener(PressChest);
        claimChestButton.Reveal();
        chestRewardPanel.SceneObject.SetActive(false);
        UiShowHide.HideAll(claimChestButton.Transform);
        return this;
    }

    /// <summary>
    /// Does nothing until PutChestAway sets allowBack, so the player cannot leave with the chest
    /// unopened. It only starts the closing: the battle sections end here, and Leave does the rest
    /// after closeStateDelay.
    /// </summary>
    public override void Back()
    {
        if (!allowBack)
            return;
        // Closing takes a while, and the back key must not start it over.
        allowBack = false;
        UiShowHide.HideAll(chestRewardPanel);
        claimChestButton.SetInteractable(false);
        UiIntroBattlePanel.ShowEnd();
        Playground.Environment.BattleSectionCampaign.EndBattle();
        Playground.Environment.BattleSectionBossCamp.EndBattle();
        if (Config.Gameplay.exploreCameraMode == CameraMode.ThirdPerson)
            PlayInfo.player.controller.FpsCameraParent.SceneObject.SetActive(false);
        DelayCall(Config.WinState.closeStateDelay, Leave);
        Analytics.Send.ClosePage("state_win");
    }

    private static IEnumerator<Wait> PresentReward()
    {
        OldAudioPlayer.TransitionTo(OldAudioPlayer.AudioPlayerSnapshots.StateWin, 1);
        PlayInfo.content.CityContent.GiveBattleWinReward(PlayInfo.battleInfo.RewardPoint, PlayInfo.battleInfo.IsBoss);
        yield return Wait.Seconds(0.2f);
        OldAudioPlayer.Play(Factory.Sounds.win);
        Reward.Show();
        Reward.ShowOutLine();
        // The town's screen comes back when this one closes; meanwhile the reward waits to be claimed.
        yield return Wait.Seconds(0.5f);
        GameManager.CopyAhead<State_Explore>();
    }

    private void PressChest()
    {
        if (chestIsPressed)
            return;
        chestIsPressed = true;
        Analytics.Send.ButtonClicked("open_chest", "state_win");
        // In the second battle's tutorial and for a guarded chest there is no choice to make, so
        // the reward is paid at once with the factor still at 1.
        if (GameConditionsManager.IsTutorial_SecondBattle || PlayInfo.battleInfo.IsChest)
            ClaimChest();
        else
            ShowRewardPanel();
        UiShowHide.HideAll(claimChestButton.Transform);
    }

    private void ShowRewardPanel()
    {
        chestRewardPanel.Reveal();
        coinRewardText.SetNumber(Reward.CoinCount);
        gemRewardText.SetNumber(Reward.GemCount);
        // The label names the bonus, which comes on top of the plain reward.
        adButtonText.Text = adButtonTextFormat.Fill(Reward.CoinCount * (AdCoinFactor - 1));
        loseItButton.Reveal();
        adButton.Reveal();
        SetChoicesInteractable(true);
    }

    private void ClaimWithAd()
    {
        if (chestIsClaimed)
            return;
        // Both choices are off while the ad is pending, so the plain claim cannot be pressed
        // meanwhile. The chest counts as claimed only after a rewarded ad; without the reward both
        // buttons come back.
        SetChoicesInteractable(false);
        Analytics.Send.ButtonClicked("ad_claim_win", "state_win");
        Ad.Rewardeds.ClaimReward(rewarded =>
        {
            if (rewarded)
            {
                // Must be set before ClaimChest, which passes the factor on to OpenAndPay.
                rewardCoinFactor = AdCoinFactor;
                ClaimChest();
            }
            else
            {
                SetChoicesInteractable(true);
            }
        });
    }

    private void ClaimPlainly()
    {
        if (chestIsClaimed)
            return;
        ClaimChest();
        Analytics.Send.ButtonClicked("claim", "state_win");
        OldAudioPlayer.Play(Factory.Sounds.buttonClick);
        UiShowHide.HideAll(loseItButton.Transform);
        UiShowHide.HideAll(adButton.Transform);
    }

    /// <summary>
    /// When OpenAndPay returns false, the method stops before ReleasePrize and the held prize stays
    /// in the profile. Otherwise the prize is released and the profile saved straight away, without
    /// waiting for the delayed PutChestAway.
    /// </summary>
    private void ClaimChest()
    {
        chestIsClaimed = true;
        UiShowHide.HideAll(chestRewardPanel);
        Reward.Origin = "battle";
        Reward.SpawnDuration = Config.WinState.claimRewardItemDuration;
        // The chest pays as it opens and takes the place of the prize held since the win.
        if (!Reward.OpenAndPay(rewardCoinFactor, () => DelayCall(Config.WinState.claimRewardEndDelay, PutChestAway)))
            return;
        Profile.ReleasePrize();
        Profile.Save();
    }

    private void PutChestAway()
    {
        // Has to come before the call to Back below, which would otherwise return at once and
        // leave the screen open.
        allowBack = true;
        Reward.Hide();
        Reward.HideOutLine();
        Back();
    }

    private void Leave()
    {
        // A guarded chest's box goes back to town; any other was made for this battle alone.
        if (!PlayInfo.battleInfo.IsChest)
            Reward.SceneObject.Destroy();
        // The town is set up before the callback runs, so the caller continues from the state
        // after the battle. Clearing onCloseFun then drops the callback, so it cannot run twice.
        Playground.Environment.SetupAfterBattle();
        onCloseFun?.Invoke();
        onCloseFun = null;
        // The test panel opens this screen as a popup, which no other screen replaces.
        GameManager.ClosePopup(this);
    }

    private void SetChoicesInteractable(bool interactable)
    {
        adButton.SetInteractable(interactable);
        loseItButton.SetInteractable(interactable);
    }
}
