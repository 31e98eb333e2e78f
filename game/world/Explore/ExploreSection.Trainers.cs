/*
 * Puts trainers and their monsters into the town and takes them out again, keeping the living ones
 * in Npcs. SetupNpcs starts RefreshNpcs, which sweeps the old trainers, draws new models and
 * spawns them one after another over several frames. A trainer is spawned first and its monster a
 * frame later, when StartWalking sends both along the path. As a second refresh can begin while
 * one is still running, a trainer is checked again after the wait.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Halcen;
using Kel;
using Platform;

namespace Zorhaven;

public partial class ExploreSection
{
    private static PlayerController Player => PlayInfo.player.controller;

    /// <summary>Replaces the trainers by a fresh set matched to the player's monster, if there is one.</summary>
    public void SetupNpcs()
    {
        // Trainer levels are matched to the player's monster, so without one the present trainers
        // are left as they are.
        if (Player.CurrentMonster.IsAlive())
            StartRoutine(RefreshNpcs());
    }

    public NpcController? SpawnOpponentNpc(NpcExploreModel model, NavigationPoint point)
    {
        if (model.NpcTemplate is null)
            return null;
        var npc = Factory.NPCs.CreateNpc(model.NpcTemplate, Playground.Instance.Transform);
        npc.Setup(point.Transform, BattleMode.Campaign);
        // Being in Npcs is what makes a trainer part of the town: sweeping, hiding and showing all
        // go through this list.
        Npcs.Add(npc);
        return npc;
    }

    public MonsterController SpawnOpponentMonster(NpcExploreModel model, NpcController npc) =>
        Factory
            .Monsters.CreateMonsterAsGameplayById(model.MonsterId)
            .Setup(
                npc.MonsterFollowPoint,
                true,
                model.MonsterPowerLevel,
                model.MonsterHealthLevel,
                model.MonsterSpeedLevel,
                Playground.Instance.Transform,
                false
            );

    public void DeactivateCityNpcs(params NpcController[] exceptionNpcs)
    {
        // Trainers destroyed elsewhere can still be in the list, so IsAlive is tested before they
        // are touched. Without arguments, the living ones are all hidden.
        foreach (var npc in Npcs.Where(npc => npc.IsAlive() && !exceptionNpcs.Contains(npc)))
        {
            if (npc.CurrentMonster.IsAlive())
                npc.CurrentMonster.Deactivate();
            npc.Deactive();
        }
    }

    public void ActivateCityNpcs()
    {
        // Dead entries are removed first because the loop below calls Activate without checking
        // again.
        Npcs.RemoveAll(static npc => !npc.IsAlive());
        foreach (var npc in Npcs)
        {
            if (npc.CurrentMonster.IsAlive())
                npc.CurrentMonster.Activate();
            npc.Activate();
        }
    }

    public void CreateTestOpponent()
    {
        var monster = Config.BattleState.testOpponentMonster;
        if (
            CreateTutorialModel(monster.id, monster.powerLevel, monster.healthLevel, monster.speedLevel)
            is not { } model
        )
            return;
        // Starts at the end of the path, as the tutorial opponent does. The path needs at least
        // one point, or the index would be -1.
        var pointIndex = model.Path.Points.Count - 1;
        if (SpawnOpponentNpc(model, model.Path.Points[pointIndex]) is { } npc)
            StartWalking(model, npc, pointIndex);
    }

    private IEnumerator<Wait> RefreshNpcs()
    {
        // The trainer whom the player has selected is spared, so the selection does not vanish
        // during a refresh.
        DestroyNpcsExcept(Player.GetSelectedItem<NpcController>());
        var models = CreateNpcModelList();
        // In the tutorial, a spared trainer already is the single opponent. Dropping the new model
        // prevents a second one.
        if (GameConditionsManager.IsTutorial_FirstBattle && Npcs.Count > 0)
            models.Clear();

        foreach (var model in models)
        {
            // The waits spread the copying, the trainer and the monster over separate frames, so
            // that one frame does not carry all the work.
            yield return Wait.EndOfFrame;
            var points = model.Path.Points;
            var pointIndex = GameConditionsManager.IsTutorial_FirstBattle
                ? points.Count - 1
                : Chance.Range(0, points.Count);
            // The two frames that follow bring in the trainer and then the monster, which are copied meanwhile.
            if (model.NpcTemplate is { } trainer)
                Scene.CopyAhead(trainer);
            Factory.Monsters.CopyAhead(model.MonsterId);

            yield return Wait.EndOfFrame;
            // Without a template there is no trainer, and the routine goes on to the next model.
            if (SpawnOpponentNpc(model, points[pointIndex]) is not { } npc)
                continue;
            if (GameConditionsManager.IsTutorial_FirstBattle)
                Player.ShowPath(npc.NavmeshPoint);

            yield return Wait.EndOfFrame;
            // A newer refresh may have swept the trainer away, who then still lives until the frame is over.
            if (npc.IsAlive() && Npcs.Contains(npc))
                StartWalking(model, npc, pointIndex);
        }
    }

    private void DestroyNpcsExcept(NpcController? kept)
    {
        // Only the town's own trainers are swept; a chest's guard and the camp's trainers belong to others.
        var keep = kept.IsAlive() && Npcs.Contains(kept);
        foreach (var npc in Npcs.Where(npc => npc.IsAlive() && npc != kept))
            npc.DestroyNpc();
        // The keep flag had to be worked out before this, as Contains would fail on an empty list.
        // With A, B and C in town and B selected, A and C are destroyed and the list ends up
        // holding just B.
        Npcs.Clear();
        if (keep)
            Npcs.Add(kept!);
    }

    /// <summary>
    /// Creates the monster as part of this call, so a trainer who was swept away in the meantime
    /// leaves no monster behind without an owner.
    /// </summary>
    private void StartWalking(NpcExploreModel model, NpcController npc, int pointIndex) =>
        npc.State_Explore(
            model.Path,
            pointIndex,
            SpawnOpponentMonster(model, npc),
            GameConditionsManager.IsTutorial_FirstBattle
        );
}
