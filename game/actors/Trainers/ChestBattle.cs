using System.Collections.Generic;
using Kel;
using Platform;

namespace Zorhaven;

/// <summary>A chest that opens, once and for good, when its guard has been beaten.</summary>
public class ChestBattle : Component
{
    private const float SpawnPause = 0.5f;

    /// <summary>Saved when the chest is won, so no two chests may share one.</summary>
    public int id = -1;
    public SceneObject npcTemplate = null!;
    public Transform npcPoint = null!;
    public SceneObject monsterTemplate = null!;
    public Transform monsterPoint = null!;
    public int monsterPowerLevel = 10;
    public int monsterHealthLevel = 10;
    public int monsterSpeedLevel = 10;
    public ResourceBox resourceBox = null!;

    private NpcController? npcInstance;

    public int Id => id;
    public ResourceBox ResourceBox => resourceBox;
    public bool IsOpened => Profile.OpennedChestBattles.Contains(id);
    public bool CanShow =>
        Profile.BattleResults.Count > 0 && GameConditionsManager.PlayerHaveMonsterWithLevel_5_Or_Above;

    public void Setup()
    {
        // A won battle leaves the box on the arena.
        resourceBox.Transform.MoveTo(Transform);
        if (npcInstance.IsAlive())
            npcInstance.DestroyNpc();

        SceneObject.SetActive(CanShow);
        if (!CanShow)
            return;

        if (IsOpened)
        {
            resourceBox.SetupAsOpened();
            return;
        }

        resourceBox.Show();
        StopAllRoutines();
        StartRoutine(PlaceGuard());
    }

    private IEnumerator<Wait> PlaceGuard()
    {
        var world = Playground.Instance.Transform;
        // The guard and its monster come in the pauses that follow, in which they are copied.
        (SceneObject? guard, SceneObject? monster) = (npcTemplate, monsterTemplate);
        if (guard?.Get<NpcController>() is { } trainer)
            Scene.CopyAhead(trainer);
        if (monster?.Get<MonsterController>() is { } guardsMonster)
            Factory.Monsters.CopyAhead(guardsMonster.Id);
        yield return Wait.Seconds(SpawnPause);

        npcInstance = Factory.NPCs.CreateNpc(npcTemplate.Require<NpcController>(), world);
        npcInstance.Setup(npcPoint, BattleMode.Chest);
        npcInstance.BattleChest = this;
        yield return Wait.Seconds(SpawnPause);

        var monsterInstance = Factory.Monsters.CreateMonsterAsGameplayById(
            monsterTemplate.Require<MonsterController>().Id
        );
        monsterInstance.Setup(monsterPoint, true, monsterPowerLevel, monsterHealthLevel, monsterSpeedLevel, world);
        npcInstance.State_BossCamp_Explore(PlayInfo.player.controller.Transform, monsterInstance);
    }
}
