/*
 * Decides how a battle ends and carries the result to the record, the fighters and the next
 * screen. The opponent's death leads straight to FinishGame, while the player's death first raises
 * a question whose answer either resumes the battle or loses it. FinishGame accepts one outcome
 * and hands over to Win or Lose, which after a configured delay call the game flow and give it
 * ExitPlaying as the way out.
 */
using Halcen;
using Kel;
using Kel.Model;
using Morwen;
using Platform;

namespace Zorhaven;

public partial class State_Battle
{
    public bool BattleIsFinished { get; private set; }

    /// <summary>True while the player is being asked whether to revive.</summary>
    public bool IsInPrelose { get; private set; }

    public void PlayerLosing()
    {
        // Further deaths are ignored while the question is open. Only PlayerRevived clears the
        // flag, so after a revive the next death asks again.
        if (IsInPrelose)
            return;
        IsInPrelose = true;
        PlayInfo.onLosing?.Invoke(exit =>
        {
            if (exit)
                FinishGame_Lose();
            else
                PlayerRevived();
        });
    }

    public void PlayerRevived()
    {
        IsInPrelose = false;
        Log.Info("Player has been Revived");
        UiDashboard.Show();
        CameraController.SetupAsPlayer(Zone.Battle, 1);
    }

    public void FinishGame_Win() => FinishGame(true);

    public void FinishGame_Lose() => FinishGame(false);

    public void FinishGame(bool winner)
    {
        // The first outcome stands: if the opponent dies while the question is open, the win is
        // recorded and a later answer to exit changes nothing.
        if (BattleIsFinished)
            return;
        BattleIsFinished = true;
        // Added before Win runs, so that its Profile.Save covers the result together with the
        // prize.
        Profile.BattleResults.Add(new BattleResultModel(Battle.Mode, winner));
        if (winner)
            Win();
        else
            Lose();
        Analytics.Send.EndBattle(
            opponentMonster,
            Battle.Mode.ToString(),
            winner,
            Battle.playerMagicAttackCount,
            Battle.playerSpecialAttackCount,
            Battle.playerHealCount
        );
    }

    public void Win()
    {
        Battle.IsWinner = true;
        if (Battle.IsChest)
            Profile.OpennedChestBattles.Add(opponent.BattleChest!.Id);
        // Held with the win itself, so that no save holds the one without the other.
        var prize = PlayInfo.content.CityContent.BattleWinPrize();
        Profile.HoldPrize(ResourceBox.CountOf<ResourceItemCoin>(prize), ResourceBox.CountOf<ResourceItemGem>(prize));
        if (Battle.IsBoss)
            Profile.BossCityBeaten = true;
        Profile.Save();
        MonoDelayCall.DelayCall(Config.WinState.openStateDelay, () => PlayInfo.onWin.SafeInvoke(ExitPlaying));
        // The win's screen and its reward open after that wait; halfway through it, both are copied ahead.
        MonoDelayCall.DelayCall(Config.WinState.openStateDelay / 2, CopyWinAhead);
        player.State_Win();
        opponent.State_Lose(0);
        CameraController.SetupAs_Win(1);
    }

    public void Lose()
    {
        Battle.IsWinner = false;
        player.State_Lose(playerMonster);
        opponent.State_Win();
        CameraController.SetupAs_Lose(1);
        MonoDelayCall.DelayCall(Config.LoseState.openStateDelay, () => PlayInfo.onLosed.SafeInvoke(ExitPlaying));
    }

    /// <summary>
    /// The override of Back only reports the key, so leaving has to go through the base method.
    /// </summary>
    private void ExitPlaying() => base.Back();

    private static void CopyWinAhead()
    {
        GameManager.CopyAhead<State_Win>();
        PlayInfo.content.CityContent.CopyRewardBoxAhead(Battle.IsBoss);
    }
}
