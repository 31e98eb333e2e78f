/*
 * Takes a trainer through a battle: the request, the move to the arena, the animations for its
 * outcome, and the return to the town. State_Battle makes the trainer unselectable on arrival.
 * ReturnTo puts trainer and monster back at the recorded points, keeps them unselectable and ends
 * in the losing pose.
 */
using System.Collections.Generic;
using Platform;

namespace Zorhaven;

public partial class NpcController
{
    private const float SlumpDelay = 1f;

    public void State_BattleRequest(Transform lookAtTarget)
    {
        anim.PlayBattleRequest();
        navigation.StopAndFace(lookAtTarget);
    }

    public void State_Battle(Transform point, Transform lookAtTarget)
    {
        Transform.MoveTo(point);
        // The navigation agent is warped along with the transform, so that both agree on where the
        // trainer stands.
        navigation.WarpAgent(point.Position);
        anim.SetupAsBattle();
        anim.PlayIntro();
        navigation.StopAndFace(lookAtTarget);

        selectable.Enabled = false;
        // Disabling the component does not go through IsActive, which would raise OnDeselect, so
        // the outline is switched off by hand.
        selectionEffect.ShowAsDeselected();
        tutorialArrow.SceneObject.SetActive(false);
    }

    public void State_Win() => anim.PlayWin();

    public void State_Lose(float delay) => DelayCall(delay, anim.PlayLose);

    public void Action_Attack(float delay) => DelayCall(delay, anim.PlayAttack);

    /// <summary>Goes back to where the battle was requested and stays there, out of play.</summary>
    public void State_BackToExploreFromBatlle(CharacterPointModel pointModel)
    {
        // The world is refreshed before the return, which may already have removed this trainer.
        if (!this.IsAlive() || !SceneObject.IsActiveInScene)
            return;

        // Ends a pending resume from exploring, which would otherwise set the trainer walking
        // again after it has been parked.
        StopAllRoutines();
        StartRoutine(ReturnTo(pointModel));
    }

    private IEnumerator<Wait> ReturnTo(CharacterPointModel point)
    {
        Transform.Position = point.CahracterPosition;
        Transform.Rotation = point.CharacterRotation;
        anim.SetupAsExplore();
        navigation.ParkAt(point.CahracterPosition);

        selectable.IsActive = false;
        selectionEffect.ShowAsDeselected();
        if (currentMonster.IsAlive())
        {
            // A look at the monster leads to this trainer's selectable, so that route is closed
            // too.
            currentMonster.SelectableExtendRef?.Enabled = false;
            currentMonster.State_Npc_BackToExploreFromBatlle(
                monsterFollowPoint,
                point.MonsterPosition,
                point.MonsterRotation
            );
        }

        // The explore setup above comes first and the losing animation a second later, so the
        // slump is what remains.
        yield return Wait.Seconds(SlumpDelay);
        anim.PlayLose();
    }
}
