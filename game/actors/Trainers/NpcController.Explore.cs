/*
 * Covers a trainer's life outside battle: walking a path, standing guard, and pausing to face the
 * avatar. State_Explore and State_BossCamp_Explore start the two modes and tie the monster to the
 * trainer's selection. State_ExploreLoockAtOpponent interrupts either one, and State_ExploreResume
 * later picks the way back by battle mode. The resume runs as a routine, which a new look or
 * resume cancels.
 */
using System.Collections.Generic;
using Halcen;
using Kel;
using Platform;

namespace Zorhaven;

public partial class NpcController
{
    private const float WalkStoppingDistance = 1f;
    private const float GuardStoppingDistance = 5f;

    /// <summary>Walks the path in either direction; the tutorial's trainer always heads down from its first point.</summary>
    public void State_Explore(
        NavigationPath path,
        int initializePointIndex,
        MonsterController? monster,
        bool isTutorial
    )
    {
        StartNavigating();
        navigation.FollowPath(
            path,
            isTutorial ? false : null,
            isTutorial ? 0 : initializePointIndex,
            WalkStoppingDistance
        );

        // Replaces the monster even with null, unlike State_BossCamp_Explore, which then keeps the
        // present one.
        currentMonster = monster;
        monster?.State_Npc_Explore(this);
        monster?.SetupSelection(selectable, selectionEffect);
        selectionEffect.ResetEffect();
        anim.SetupAsExplore();
    }

    /// <summary>Stands guard, watching the target; without a new monster the present one stays.</summary>
    public void State_BossCamp_Explore(Transform lookatTargetPoint, MonsterController? monster)
    {
        StartNavigating();
        currentMonster = monster ?? currentMonster;
        currentMonster?.State_Npc_BossCamp_Explore(this);
        currentMonster?.SetupSelection(selectable, selectionEffect);
        currentMonster?.SetLookAtTarget(lookatTargetPoint);

        selectionEffect.ResetEffect();
        anim.SetupAsExplore();
        navigation.StoppingDistance = GuardStoppingDistance;
        navigation.LookAtTarget = lookatTargetPoint;
    }

    public void State_ExploreLoockAtOpponent(Transform lookAtTarget)
    {
        // Drops a resume still waiting out its delay; otherwise a trainer looked at again within
        // that time would walk off while facing the avatar.
        StopAllRoutines();
        navigation.StopAndFace(lookAtTarget);
        currentMonster?.State_Npc_ExploreLoockAtOpponent(lookAtTarget);
    }

    public void State_ExploreResume(float delay)
    {
        StopAllRoutines();
        // Only Campaign trainers have a path to resume; other modes, such as Boss and Chest, go
        // back to guarding.
        StartRoutine(npcBattleMode == BattleMode.Campaign ? ResumeWalking(delay) : ResumeGuarding(delay));
    }

    private IEnumerator<Wait> ResumeWalking(float delay)
    {
        // Trainer and monster both wait out the delay here, whereas ResumeGuarding sends the
        // monster back at once and delays only the trainer.
        yield return Wait.Seconds(delay);
        currentMonster?.State_Npc_Explore(this);
        StartNavigating();
        navigation.ResumeFollowPath();
        anim.SetupAsExplore();
    }

    private IEnumerator<Wait> ResumeGuarding(float delay)
    {
        currentMonster?.State_Npc_BossCamp_Explore(this);
        yield return Wait.Seconds(delay);
        anim.SetupAsExplore();
        navigation.IsActive = true;
        navigation.StoppingDistance = WalkStoppingDistance;
        navigation.StopNavmeshAndLookAt();
    }

    private void StartNavigating()
    {
        navigation.Speed = Config.ExploreState.npcSpeed;
        navigation.IsActive = true;
    }
}
