/*
 * Runs a battle from its staging to the first blows. Setup takes the opponent, reads both
 * monsters, counts the battle as started, prepares the arena and the buttons, and then places the
 * fighters. The intro plays by itself in a routine, but the monsters attack only after the start
 * button is clicked, which also reveals the dashboard. From then on the monsters' death events
 * drive the battle to its outcome. What other screens and analytics need, such as the mode, the
 * tap counts and the reward point, is kept in the shared PlayInfo.battleInfo.
 */
using System.Collections.Generic;
using Halcen;
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>The screen that stages one battle and reports its outcome to the game flow.</summary>
public partial class State_Battle : GameState
{
    public Button? sampleWinButton;
    public Button? sampleLoseButton;
    public Button? samplePreLoseButton;
    public Button startBattle = null!;

    private UiDashboard dashboard = null!;
    private PlayerController player = null!;
    private MonsterController playerMonster = null!;
    private NpcController opponent = null!;
    private MonsterController opponentMonster = null!;
    private BattleFieldModel battlePointData = null!;

    /// <summary>
    /// Read anew at each use, so callbacks that run later see the battle info that is current then.
    /// </summary>
    private static Kel.Info.BattleInfo Battle => PlayInfo.battleInfo;

    /// <summary>The panel of action buttons, once the screen is in the scene.</summary>
    internal UiDashboard? Dashboard => dashboard;

    protected override void OnCreate()
    {
        dashboard = GetInChildren<UiDashboard>(includeInactive: true)!;
        // Stays inactive through the intro; StartAttacks reveals it once the player starts the
        // fight.
        dashboard.SceneObject.SetActive(false);
    }

    protected override void OnStart()
    {
        UiShowHide.ShowAll(Transform);
        CameraController.SetupAsPlayer(Zone.Battle, 1);
        // A chest battle reads the opponent below, so Setup has to run before OnStart. The box is
        // hidden together with its outline while the battle goes on.
        if (!Battle.IsChest)
            return;
        var box = opponent.BattleChest!.ResourceBox;
        box.Hide();
        box.HideOutLine();
    }

    /// <summary>
    /// Adds each frame's time to the total in the record, so the intro and the wait for the start
    /// button count as battle time too.
    /// </summary>
    protected override void OnFrame() => Profile.BattleTime += Clock.Delta;

    /// <summary>The back key does not leave a battle.</summary>
    public override void Back() => Analytics.Send.ClosePage("state_battle");

    /// <summary>
    /// The order matters: both monsters are assigned before the buttons and health bars use them,
    /// and SetupArena supplies battlePointData before anyone is placed on its points.
    /// </summary>
    public void Setup(NpcController opponent)
    {
        this.opponent = opponent;
        opponentMonster = opponent.CurrentMonster!;
        player = PlayInfo.player.controller;
        playerMonster = player.CurrentMonster!;

        CountBattle();
        SetupArena();
        SetupButtons();
        player.State_Battle(battlePointData.PlayerPoint);
        SetupPlayerMonster();
        opponent.State_Battle(battlePointData.OpponentNpcPoint, player.Transform);
        SetupOpponentMonster();
        Battle.RewardPoint = battlePointData.WinRewardPoint;
        Analytics.Send.StartBattle(opponentMonster, opponent.NpcBattleMode.ToString());
    }

    /// <summary>
    /// Every battle raises the total, and the three modes below raise their own count as well. The
    /// result is added only at the end, so a quit during the fifth battle leaves 5 started against
    /// 4 results, which MendLoadedRecord brings back to 4.
    /// </summary>
    private static void CountBattle()
    {
        Profile.BattleSession++;
        switch (Battle.Mode)
        {
            case BattleMode.Campaign:
                Profile.CampaignBattleSession++;
                break;
            case BattleMode.PreBoss:
                Profile.PreBossBattleSession++;
                break;
            case BattleMode.Boss:
                Profile.BossBattleSession++;
                break;
        }
    }

    private void SetupArena()
    {
        var arena = CameraController.CurrentBattleSection;
        battlePointData = arena.BattleFieldModel;
        arena.StartBattle();
        arena.ShowIntroEffect();
        Playground.Environment.ExploreSection.DeactivateCityNpcs(opponent);
        StartRoutine(PlayIntro());
        StartRoutine(PrepareVibration());
    }

    /// <summary>
    /// Hands each action button the player's monster and a callback for its tap counter; FinishGame
    /// sends the three counters to analytics.
    /// </summary>
    private void SetupButtons()
    {
        // The action buttons are the dashboard's own, and no other screen has any: looking for them from the dashboard
        // finds the ones that a search of the whole interface would, without crossing every other screen on the way.
        dashboard
            .GetInChildren<UiButton_Battle_MagicAttack>(includeInactive: true)
            ?.Setup(playerMonster, static () => Battle.playerMagicAttackCount++);
        dashboard
            .GetInChildren<UiButton_Battle_SpecialAttack>(includeInactive: true)
            ?.Setup(playerMonster, static () => Battle.playerSpecialAttackCount++);
        dashboard
            .GetInChildren<UiButton_Battle_Heal>(includeInactive: true)
            ?.Setup(playerMonster, static () => Battle.playerHealCount++);
        startBattle.Clicked.AddListener(StartAttacks);
        sampleWinButton?.SceneObject.SetActive(false);
        sampleLoseButton?.SceneObject.SetActive(false);
        samplePreLoseButton?.SceneObject.SetActive(false);
    }

    private IEnumerator<Wait> PlayIntro()
    {
        OldAudioPlayer.Play(
            Battle.IsBossCamp ? Factory.Sounds.bossCampBattleStateOpen : Factory.Sounds.battleStateOpen
        );
        // The opponent is presented first: with a camera move of 2 seconds, its effect starts at 2
        // seconds and the player's at 2.8.
        yield return Wait.Seconds(Config.BattleState.introCameraMoveDuration);
        opponentMonster.ShowIntroEffect();
        yield return Wait.Seconds(0.8f);
        playerMonster.ShowIntroEffect();
    }

    // The first blow vibrates; a quiet frame of the intro asks the device beforehand what it can do.
    private static IEnumerator<Wait> PrepareVibration()
    {
        yield return Wait.Seconds(0.6f);
        Vibration.Prepare();
    }

    private void StartAttacks()
    {
        Analytics.Send.ButtonClicked("start_battle", "state_battle");
        // Each monster draws its own delay between 0 and its configured limit, so who strikes
        // first can differ from battle to battle. With limits of 1 and 2, draws of 0.7 and 0.4 let
        // the opponent begin.
        MonoDelayCall.DelayCall(
            Chance.Range(0f, Config.BattleState.playerBattleStartDelay),
            playerMonster.State_Attack
        );
        MonoDelayCall.DelayCall(
            Chance.Range(0f, Config.BattleState.opponentBattleStartDelay),
            opponentMonster.State_Attack
        );
        startBattle.SceneObject.SetActive(false);
        UiDashboard.Show();
    }
}
