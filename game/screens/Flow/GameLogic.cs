using System;
using Halcen;
using Kel;
using Morwen;

namespace Zorhaven;

/// <summary>Starts a play and answers the outcomes that the battle screen reports.</summary>
public static class GameLogic
{
    /// <summary>True from the challenge until the explore screen is back; the return points exist just as long.</summary>
    public static bool BattleIsUnderWay => PlayInfo.exploreInfo.ExplorePlayerAndOponentPoints is not null;

    public static void StartGame()
    {
        InitializeGame();
        Analytics.Send.OpenPage("state_explore", "start_game");
        GameManager.OpenState<State_Explore>(resetStack: true);
    }

    public static void InitializeGame()
    {
        PlayInfo.Reset();
        Playground.Clean();
        PlayInfo.level.mode = Kel.Info.Level.Mode.Campaign;
        PlayInfo.player.playerId = Profile.PlayerId;
        PlayInfo.onLeave = OnLeave;
        PlayInfo.onLosing = OnLosing;
        PlayInfo.onLosed = OnLosed;
        PlayInfo.onWin = OnWin;
        Playground.Setup();
    }

    public static void OnLeave(Action<bool> exitPlaying) { }

    public static void OnLosing(Action<bool> exitPlaying)
    {
        Analytics.Send.OpenPage("state_prelose", "state_battle");
        GameManager.OpenPopup<Popup_Prelose>()?.Setup(keepMove => exitPlaying(!keepMove));
    }

    public static void OnLosed(Action exitPlaying)
    {
        OldAudioPlayer.Play(Factory.Sounds.lose);
        UiIntroBattlePanel.ShowEnd();
        MonoDelayCall.DelayCall(Config.LoseState.closeStateDelay, ReturnToExplore);
    }

    public static void OnWin(Action exitPlaying)
    {
        Analytics.Send.OpenPage("state_win", "state_battle");
        GameManager.OpenState<State_Win>(resetStack: false)?.Setup(ReturnToExplore);
        if (PlayInfo.battleInfo.IsBoss)
            OnBossWin();
    }

    public static void OnBossWin()
    {
        Profile.CityContentId++;
        Profile.BossCityBeaten = false;
        Profile.Save();
        Playground.LoadContent();
        // The camp takes the next city's trainers as soon as the player is back in town.
        Playground.Environment.BattleSectionBossCamp.Setup();
    }

    private static void ReturnToExplore() =>
        GameManager.OpenState<State_Explore>(resetStack: true)?.SetupAsBackFromBattle();
}
