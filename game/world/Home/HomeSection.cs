/*
 * Keeps the garden's stages and finds them by type, living monster or list position. Initialize
 * makes sure the references exist, and Setup then sets up each stage, which creates the monsters
 * that GetStageByMonsterId searches.
 */
using System.Collections.Generic;
using System.Linq;
using Platform;

namespace Zorhaven;

/// <summary>The home garden: one stage per monster type and the avatar's start point.</summary>
public class HomeSection : GameSectionBase
{
    public List<HomeMonsterStage> monsterStages = [];
    public Transform? playerOutdoorPoint;

    public Transform PlayerOutdoorPoint
    {
        get => playerOutdoorPoint!;
        set => playerOutdoorPoint = value;
    }

    public override GameSectionBase Initialize()
    {
        base.Initialize();
        // References assigned beforehand are kept only if both are present; a missing start point
        // alone also causes the stage list to be searched again and replaced.
        if (monsterStages.Count == 0 || playerOutdoorPoint is null)
            FillReferences();
        return this;
    }

    public override GameSectionBase Setup()
    {
        base.Setup();
        SetupStages();
        return this;
    }

    public void FillReferences()
    {
        monsterStages = GetAllInChildren<HomeMonsterStage>();
        playerOutdoorPoint = GetInChildren<PlayerSpawnPoint>()?.Transform;
    }

    public void SetupStages() => monsterStages.ForEach(static stage => stage.Setup());

    public void SyncStagesMonsterInstancesWithProfile() =>
        monsterStages.ForEach(static stage => stage.SyncMonsterInstanceWithProfile());

    public HomeMonsterStage? GetStageByMonsterType(int type) => monsterStages.Find(stage => stage.MonsterType == type);

    /// <summary>
    /// Stages without a living monster are passed over, so an id finds nothing before its stage has
    /// created the monster.
    /// </summary>
    public HomeMonsterStage? GetStageByMonsterId(string id) =>
        monsterStages.Find(stage => stage.MonsterInstance.IsAlive() && stage.MonsterInstance.Id == id);

    public HomeMonsterStage? GetStageByIndex(int index) => monsterStages.ElementAtOrDefault(index);
}
