/*
 * Takes a press on the battle button through to the battle screen. Setup stores the trainer and
 * the player; a press then either challenges the trainer or, if the player has no living monster,
 * opens the monster tab. Challenge resets the battle info, hides the explore screen and runs
 * RequestBattle, which poses both sides, records where they stand, shows the banner and opens
 * State_Battle.
 */
using System.Collections.Generic;
using Halcen;
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>Challenges the trainer in sight and leads over to the battle screen.</summary>
public class UiButton_Explore_Battle : UiButtonBase
{
    private const float RetryDelay = 0.5f;
    private const float BannerDuration = 1;

    public UiRect tutorialPanel = null!;

    private NpcController? selectedNpc;
    private PlayerController player = null!;

    private static bool IsBattleTutorial => GameConditionsManager.IsTutorial_FirstBattle;

    /// <summary>
    /// True from the first recorded campaign or pre-boss battle until a boss battle is recorded,
    /// won or lost.
    /// </summary>
    private static bool IsBossTutorial =>
        Config.TutorialConfig.enabled
        && Profile.BattleResults.Exists(static result => result.Type is BattleMode.Campaign or BattleMode.PreBoss)
        && !Profile.BattleResults.Exists(static result => result.Type == BattleMode.Boss);

    public void Setup(NpcController selectedNpc)
    {
        Setup();
        this.selectedNpc = selectedNpc;
        player = PlayInfo.player.controller;
        tutorialPanel.SceneObject.SetActive(IsBattleTutorial);
        if (IsBattleTutorial)
            UiShowHide.ShowAll(tutorialPanel);
    }

    public override void Show()
    {
        base.Show();
        // Closes the input while the tutorial's button is up. Hide opens it again under the same
        // condition, so the two calls must come in pairs while that condition holds.
        if (IsBattleTutorial)
            PlayInfo.input.Allowed = false;
    }

    public override void Hide()
    {
        base.Hide();
        if (IsBattleTutorial)
            PlayInfo.input.Allowed = true;
    }

    protected override void MainButtonOnClickEnabled()
    {
        // Trainers are replaced now and then, and a chest's guard arrives ahead of its monster.
        if (!selectedNpc.IsAlive() || !selectedNpc.CurrentMonster.IsAlive())
            return;
        // Stops a second press. SendToMonsterTab lifts this after half a second; Challenge leaves
        // it in place.
        interactable = false;
        // The pattern also fails on null, so a player without a monster is sent to the tab like
        // one whose monster is dead.
        if (player.CurrentMonster is { IsDead: false })
            Challenge(selectedNpc);
        else
            SendToMonsterTab();

        if (IsBattleTutorial)
            Analytics.Send.FTUE_Battle();
        if (IsBossTutorial)
            Analytics.Send.FTUE_Explore_Battle_Boss();
    }

    protected override void MainButtonOnClickDisabled() { }

    private void SendToMonsterTab()
    {
        Analytics.Send.ButtonClicked("start_battle", "state_explore_is_dead");
        UiController.Pages.OpenMonster("start_battle");
        MonoDelayCall.DelayCall(RetryDelay, () => interactable = true);
    }

    private void Challenge(NpcController npc)
    {
        Analytics.Send.ButtonClicked("start_battle", "state_explore");
        // Reset comes before the opponent is set, so that it cannot undo that choice.
        PlayInfo.battleInfo.Reset();
        PlayInfo.battleInfo.Opponent = npc;
        UiShowHide.HideAll(GameManager.CurrentState!.Transform);
        Hide();
        StartRoutine(RequestBattle(npc));
    }

    private IEnumerator<Wait> RequestBattle(NpcController npc)
    {
        player.State_BattleRequest();
        npc.State_BattleRequest(player.Transform);
        OldAudioPlayer.Play(
            npc.NpcBattleMode == BattleMode.Campaign
                ? Factory.Sounds.battleStateClick
                : Factory.Sounds.bossCampBattleStateClick
        );
        // Setting this makes GameLogic.BattleIsUnderWay true, which keeps the exit dialog and the
        // monster tab from opening over the coming battle. State_Explore.SetupAsBackFromBattle
        // later hands the points back to both characters.
        PlayInfo.exploreInfo.ExplorePlayerAndOponentPoints = new()
        {
            Player = player,
            PlayerPoint = RecordPoint(player.Transform, player.CurrentMonster!.Transform),
            Npc = npc,
            NpcPoint = RecordPoint(npc.Transform, npc.CurrentMonster!.Transform),
        };

        yield return Wait.Seconds(Config.BattleState.showStateDelay);
        UiIntroBattlePanel.ShowStart();
        // Runs beside this routine: the copy is made 0.5 seconds into the banner, and the screen
        // opens at 1 second.
        StartRoutine(CopyBattleAhead());
        yield return Wait.Seconds(BannerDuration);
        Analytics.Send.OpenPage("state_battle", "battle_button_explore");
        GameManager.OpenState<State_Battle>(resetStack: true)?.Setup(npc);
    }

    // The battle's screen opens as the banner ends; halfway through, the banner's frames have the time to copy it.
    private static IEnumerator<Wait> CopyBattleAhead()
    {
        yield return Wait.Seconds(BannerDuration / 2);
        GameManager.CopyAhead<State_Battle>();
    }

    private static CharacterPointModel RecordPoint(Transform character, Transform monster) =>
        new()
        {
            CahracterPosition = character.Position,
            CharacterRotation = character.Rotation,
            MonsterPosition = monster.Position,
            MonsterRotation = monster.Rotation,
        };
}
