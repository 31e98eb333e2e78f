/*
 * Turns the selection of a trainer or a resource box into a reaction, through the hooks that
 * SelectorHandlerBase calls once it has found the matching component. An enemy trainer gets a
 * sound, its monster's intro and the battle button; a box is just notified. Clearing IsActive
 * silences both hooks, including the one that would hide the button.
 */
using Halcen;
using Kel;
using Platform;

namespace Zorhaven;

/// <summary>Makes a trainer notice the avatar's look and offers the battle.</summary>
public class PlayerSelectorHandler_EnemyNpc : SelectorHandlerBase<NpcController>
{
    private const float TutorialStopDelay = 0.2f;

    private static UiButton_Explore_Battle? BattleButton =>
        UiController.GetUiElementByType<UiButton_Explore_Battle>(true);

    protected override void OnSelect(NpcController selectedNpc)
    {
        if (!IsActive || !selectedNpc.IsEnemy)
            return;

        var avatar = PlayInfo.player.controller;
        // A boss does not turn towards the avatar, and so OnDeselect does not make one resume
        // either.
        if (selectedNpc.NpcBattleMode != BattleMode.Boss)
            selectedNpc.State_ExploreLoockAtOpponent(avatar.Transform);
        OldAudioPlayer.Play(Factory.Sounds.npcLookAtPlayer);
        if (selectedNpc.CurrentMonster.IsAlive())
            selectedNpc.CurrentMonster.ShowIntroEffect();

        if (BattleButton is { } button)
        {
            button.Setup(selectedNpc);
            button.Show();
        }

        if (GameConditionsManager.IsTutorial_FirstBattle)
            MonoDelayCall.DelayCall(TutorialStopDelay, avatar.StopMove);
    }

    protected override void OnDeselect(NpcController selectedNpc)
    {
        if (!IsActive || !selectedNpc.IsEnemy)
            return;

        // The trainer may have been destroyed while selected, so only the resume is guarded; the
        // button is hidden regardless.
        if (selectedNpc.IsAlive() && selectedNpc.NpcBattleMode != BattleMode.Boss)
            selectedNpc.State_ExploreResume(Config.ExploreState.npcDelayOnDeselect);
        BattleButton?.Hide();
    }
}

/// <summary>Tells a resource box when the avatar looks at it and away.</summary>
public class PlayerSelectorHandler_ResourceBox : SelectorHandlerBase<ResourceBox>
{
    protected override void OnSelect(ResourceBox selectedBox)
    {
        if (IsActive)
            selectedBox.OnSelectSelector();
    }

    protected override void OnDeselect(ResourceBox selectedBox)
    {
        if (IsActive)
            selectedBox.OnDeselectSelector();
    }
}
