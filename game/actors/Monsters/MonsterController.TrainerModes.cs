/*
 * Handles a monster that belongs to a trainer, both in the open world and after a battle.
 * JoinTrainer does what the two exploring modes share: it marks the monster as not the player's,
 * turns navigation on and ties selection to the trainer. The callers decide whether it follows.
 */
using System.Numerics;
using Halcen;
using Kel;
using Platform;

namespace Zorhaven;

public partial class MonsterController
{
    private const float TrainerStoppingDistance = 0.9f;

    public void State_Npc_Explore(NpcController npc)
    {
        // A dead monster is left wholly as it is.
        if (IsDead)
            return;

        JoinTrainer(npc);
        navigation.AutoBraking = false;
        navigation.SetNavmeshAndLookAtTarget(npc.MonsterFollowPoint);
        SetCollidersEnabled(true);
    }

    public void State_Npc_BossCamp_Explore(NpcController npc)
    {
        if (IsDead)
            return;

        // Ends any earlier following, and no new target is set, so the monster stays at its place
        // in the camp.
        navigation.StopNavmeshAndLookAt();
        JoinTrainer(npc);
    }

    public void State_Npc_ExploreLoockAtOpponent(Transform lookAtTarget) => navigation.StopAndFace(lookAtTarget);

    public void State_Npc_BackToExploreFromBatlle(
        Transform lookAtPoint,
        Vector3 monsterPosition,
        Quaternion monsterRotation
    )
    {
        Transform.Position = monsterPosition;
        Transform.Rotation = monsterRotation;
        IsPlayerMonster = false;
        IsActive = false;

        // Hiding first restarts the show transition.
        billboardUi.HideHeadUi();
        billboardUi.ShowHeadUi();

        // Given the same position as the transform above, so navigation and the model agree on the
        // place.
        navigation.ParkAt(monsterPosition);
        HideSelection();
        AttackComponent.State_Idle();
    }

    /// <summary>Makes looking at the monster select its trainer, and outlines the two together.</summary>
    public void SetupSelection(Selectable selectable, SelectionEffect selectionEffect)
    {
        ForwardSelectionTo(selectable);
        npcSelection.SelectionEffectExtendRef.SelectionEffectRef = selectionEffect;
        npcSelection.SelectionEffectExtendRef.Setup();
    }

    private void JoinTrainer(NpcController npc)
    {
        IsPlayerMonster = false;
        IsActive = true;
        billboardUi.ShowHeadUi();

        navigation.Switch(on: true);
        navigation.Speed = Config.ExploreState.npcMonsterSpeed;
        navigation.StoppingDistance = TrainerStoppingDistance;

        ForwardSelectionTo(npc.Selectable);
        npcSelection.SceneObject.SetActive(true);
        npcSelection.OutlineRef.RendererParent = Transform;
        // Rebuilt only after RendererParent is set, so that the outline is made from this monster.
        npcSelection.OutlineRef.Rebuild();
        npcSelection.SelectionEffectExtendRef.Setup();
        AttackComponent.State_Idle();
    }

    /// <summary>
    /// Reuses the component if there is one, so calling this again changes the target instead of
    /// adding a second component.
    /// </summary>
    private void ForwardSelectionTo(Selectable selectable) =>
        (SelectableExtendRef ?? SceneObject.Add<SelectableExtend>()).SelectableRef = selectable;

    /// <summary>
    /// Used on entering a battle and on coming back from one; JoinTrainer switches the object on
    /// again.
    /// </summary>
    private void HideSelection()
    {
        npcSelection.OutlineRef.Enabled = false;
        npcSelection.SceneObject.SetActive(false);
    }
}
