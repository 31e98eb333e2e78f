/*
 * Slows the game after the player's monster falls and waits for one answer: revive for an ad, or
 * give up. Setup starts the slow motion and wires the buttons; Back and Revive both restore the
 * clock and end in Close, which passes the answer to the callback. The isAnswered flag keeps a
 * late ad result or a second back press from answering again.
 */
using System;
using Halcen;
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>Offers, in slow motion, to revive the fallen monster for an advertisement.</summary>
public class Popup_Prelose : GameState
{
    private const float SlowMotion = 0.2f;
    private const float ReviveDelay = 0.6f;

    public UiJuicyButton adButton = null!;
    public Button? nothankButton;

    private Action<bool>? callbackFunc;
    private bool isAnswered;

    public Popup_Prelose Setup(Action<bool>? callback)
    {
        Clock.Scale = SlowMotion;
        callbackFunc = callback;
        OldAudioPlayer.TransitionTo(OldAudioPlayer.AudioPlayerSnapshots.StatePrelose, 1);
        PaidAction.Guard(adButton.button, nothankButton);
        adButton.OnClick += AskToRevive;
        nothankButton?.Clicked.AddListener(GiveUp);
        return this;
    }

    public override void Back()
    {
        if (isAnswered)
            return;
        Clock.Scale = 1;
        Close(false);
        Playground.Environment.SetupAfterBattle();
        Analytics.Send.ClosePage("popup_prelose");
    }

    /// <summary>
    /// Does not touch Clock.Scale, so a caller must set it back to 1 first or the game stays at 0.2
    /// speed. The flag is set before the callback runs, so a Back called from there has no effect.
    /// </summary>
    public void Close(bool keepmove)
    {
        isAnswered = true;
        base.Back();
        callbackFunc?.Invoke(keepmove);
    }

    private void GiveUp()
    {
        Analytics.Send.ButtonClicked("nothank", "popup_prelose");
        Back();
    }

    private void AskToRevive()
    {
        if (isAnswered)
            return;
        Analytics.Send.ButtonClicked("revive", "popup_prelose");
        adButton.SetInteractable(false);
        Ad.Rewardeds.Revive(rewarded =>
        {
            // The player can give up while the ad is still pending; its result then comes too late
            // and must not revive anyone.
            if (isAnswered)
                return;
            if (rewarded)
                Revive();
            else
                adButton.SetInteractable(true);
        });
    }

    private void Revive()
    {
        Clock.Scale = 1;
        var player = PlayInfo.player.controller;
        // The player's controller is taken now, but its CurrentMonster is read only when the delay
        // ends.
        MonoDelayCall.DelayCall(ReviveDelay, () => player.Monster_Revive(player.CurrentMonster!));
        OldAudioPlayer.TransitionTo(OldAudioPlayer.AudioPlayerSnapshots.StatePlaying, 1);
        Close(true);
    }
}
