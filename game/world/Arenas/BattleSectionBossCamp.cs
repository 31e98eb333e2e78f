/*
 * Setup can run repeatedly: it stops pending routines, spawns the boss afresh, prepares the door
 * and raises the open or closed event. The pre-bosses come through CreatePreBossNpcs. Both spawn
 * routines copy templates ahead, wait, hold back while a battle is under way, replace the earlier
 * trainer and station the new one with its monster. The NPC fields keep the current trainers so
 * that the next spawn can destroy them. CanOpen has to be set before Setup, because both the event
 * and the door's display read it there.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Kel;
using Platform;

namespace Zorhaven;

/// <summary>The boss camp: an arena where the city's boss and two pre-bosses wait behind a door.</summary>
public class BattleSectionBossCamp : BattleSectionBase
{
    private const float SpawnDelay = 1;

    public Transform castle = null!;
    public Transform bossPoint = null!;
    public Transform bossMonsterPoint = null!;
    public Transform preBossPoint1 = null!;
    public Transform preBossMonsterPoint1 = null!;
    public Transform preBossPoint2 = null!;
    public Transform preBossMonsterPoint2 = null!;
    public Transform door = null!;
    public EventList onBossCampOpen = new();
    public EventList onBossCampClose = new();
    public EventList onFirstBossCampOpen = new();

    private NpcController? bossNpc;
    private NpcController? preBossNpc1;
    private NpcController? preBossNpc2;

    public BossCampDoorTrigger? Door { get; private set; }
    public bool CanOpen { get; set; } = true;

    public override GameSectionBase Setup()
    {
        // Without this, a second Setup within the spawn delay would leave two boss routines
        // running, and the boss would be replaced twice. It also cancels waiting pre-boss spawns,
        // so CreatePreBossNpcs belongs after Setup.
        StopAllRoutines();
        base.Setup();
        CreateBossNpcs();
        // Inactive objects are searched too, so a door that is switched off still counts; with
        // none at all the setup stops here, before Door is used.
        Door =
            GetInChildren<BossCampDoorTrigger>(includeInactive: true)
            ?? throw new InvalidOperationException("The boss camp has no door.");
        Door.Setup();
        (CanOpen ? onBossCampOpen : onBossCampClose).Invoke();
        if (GameConditionsManager.IsFirsBossCampUnlock)
        {
            PlayInfo.player.controller.ShowPath(Door.NavmeshPoint);
            onFirstBossCampOpen.Invoke();
        }
        return this;
    }

    public void CreateBossNpcs() => StartRoutine(SpawnBoss());

    public void CreatePreBossNpcs() => StartRoutine(SpawnPreBosses());

    /// <summary>
    /// Places the trainer first, then creates the monster by id and sets it up at its own point
    /// with the given levels. State_BossCamp_Explore comes last because it takes the finished
    /// monster along with the door.
    /// </summary>
    public void SetupNpc(
        NpcController npc,
        Transform npcPoint,
        BattleMode npcMode,
        string monsterId,
        int monsterPowerLevel,
        int monsterHealthLevel,
        int monsterSpeedLevel,
        Transform monsterPoint
    )
    {
        npc.Setup(npcPoint, npcMode);
        var monster = Factory.Monsters.CreateMonsterAsGameplayById(monsterId);
        monster.Setup(
            monsterPoint,
            true,
            monsterPowerLevel,
            monsterHealthLevel,
            monsterSpeedLevel,
            Playground.Instance.Transform,
            false
        );
        npc.State_BossCamp_Explore(door, monster);
    }

    public void IgnoreCastleGrayscaleEffect()
    {
        // The castle's own layer is set here because the recursion only changes children, not the
        // transform it is given.
        castle.SceneObject.Layer = PhysicsLayer.IgnoreGrayscale;
        IgnoreGrayscaleBelow(Transform);
        IgnoreGrayscaleBelow(castle);
    }

    private static void IgnoreGrayscaleBelow(Transform parent)
    {
        // An inactive child is skipped with its whole branch, so objects have to be active before
        // this runs to be included.
        foreach (var child in parent.Children.Where(static child => child.SceneObject.IsActive))
        {
            child.SceneObject.Layer = PhysicsLayer.IgnoreGrayscale;
            IgnoreGrayscaleBelow(child);
        }
    }

    private IEnumerator<Wait> SpawnBoss()
    {
        if (PlayInfo.content.CityContent is { } camp)
            CopyAhead(camp.Boss);
        yield return Wait.Seconds(SpawnDelay);
        // The trainer about to be replaced may have been challenged during the wait.
        while (GameLogic.BattleIsUnderWay)
            yield return Wait.NextFrame;

        // Read again after the waits instead of reusing the value from above, since the city
        // content may have changed in the meantime.
        var city = PlayInfo.content.CityContent;
        bossNpc = Replace(bossNpc, city.Boss);
        yield return Wait.EndOfFrame;
        Station(bossNpc, city.Boss, BattleMode.Boss, bossPoint, bossMonsterPoint);
    }

    private IEnumerator<Wait> SpawnPreBosses()
    {
        // On the first unlock no pre-bosses are spawned, so copying their templates would be
        // wasted work.
        if (PlayInfo.content.CityContent is { } camp && !GameConditionsManager.IsFirsBossCampUnlock)
        {
            CopyAhead(camp.PreBoss1);
            CopyAhead(camp.PreBoss2);
        }
        yield return Wait.Seconds(SpawnDelay);
        while (GameLogic.BattleIsUnderWay)
            yield return Wait.NextFrame;
        // Tested again because the condition can change during the wait. This test decides whether
        // the pre-bosses appear; the earlier one only governs the copying.
        if (GameConditionsManager.IsFirsBossCampUnlock)
            yield break;

        var city = PlayInfo.content.CityContent;
        preBossNpc1 = Replace(preBossNpc1, city.PreBoss1);
        yield return Wait.EndOfFrame;
        Station(preBossNpc1, city.PreBoss1, BattleMode.PreBoss, preBossPoint1, preBossMonsterPoint1);

        yield return Wait.EndOfFrame;
        // A battle may have begun since the first pre-boss was stationed, and replacing the second
        // one now could destroy a trainer who is in it.
        while (GameLogic.BattleIsUnderWay)
            yield return Wait.NextFrame;
        preBossNpc2 = Replace(preBossNpc2, city.PreBoss2);
        yield return Wait.EndOfFrame;
        Station(preBossNpc2, city.PreBoss2, BattleMode.PreBoss, preBossPoint2, preBossMonsterPoint2);
    }

    // The camp's trainers come in together a second after the camp is set up, which has the time to copy them.
    private static void CopyAhead(CampTrainer trainer)
    {
        // A missing template is passed over, since this step only prepares copies and creates no
        // trainer.
        if (trainer.Npc is { } npc)
            Scene.CopyAhead(npc);
        if (trainer.Monster?.Get<MonsterController>() is { } monster)
            Factory.Monsters.CopyAhead(monster.Id);
    }

    private static NpcController Replace(NpcController? previous, CampTrainer trainer)
    {
        // There is nothing to destroy on the first spawn, or when the earlier trainer is already
        // gone.
        if (previous.IsAlive())
            previous.DestroyNpc();
        return Factory.NPCs.CreateNpc(trainer.Npc.Require<NpcController>(), Playground.Instance.Transform);
    }

    private void Station(
        NpcController npc,
        CampTrainer trainer,
        BattleMode mode,
        Transform point,
        Transform monsterPoint
    )
    {
        // The monster template only supplies the id here; SetupNpc has the factory create the
        // actual monster from it, and the strength comes from the trainer's levels.
        var monsterId = trainer.Monster.Require<MonsterController>().Id;
        var (power, health, speed) = trainer.Levels;
        SetupNpc(npc, point, mode, monsterId, power, health, speed, monsterPoint);
    }
}
