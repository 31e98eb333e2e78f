using System.Linq;
using Kel;
using Kel.Model;
using Zorhaven;
using static Kel.Factory.Monsters;

namespace Tools;

/// <summary>A saved game past the tutorial, for plays that need not start from the first egg.</summary>
public sealed record PreparedSave
{
    /// <summary>The hatched monsters, the current one first; every other type is still an egg.</summary>
    public MonsterProfileModel[] Monsters { get; init; } = [Monster(type: 0, step: 1, statLevel: 3)];
    public int Coins { get; init; }
    public int Gems { get; init; }
    public int City { get; init; } = 1;

    public static MonsterProfileModel Monster(int type, int step, int statLevel, bool isDead = false) =>
        new()
        {
            id = MonsterFileInfo.GetIdFromTypeAndLevel(type, step),
            type = type,
            powerLevel = statLevel,
            healthLevel = statLevel,
            speedLevel = statLevel,
            isDead = isDead,
            isEgg = false,
        };

    /// <summary>Writes the save file; pass this to <see cref="ScriptedPlayer.Launch"/>.</summary>
    public void Write()
    {
        Profile.Initialize();
        var data = Profile.Data;
        (data.sessions, data.isFirstTime, data.coins, data.gems) = (1, false, Coins, Gems);
        (data.cityContentId, data.lastUsedMonsterId) = (City, Monsters[0].id);
        data.playerCustomModel = Config.ProfilePreset.maleDefaultModel;
        data.monsters = [.. Enumerable.Range(0, Config.Gameplay.monsterTypeCount).Select(RecordOf)];
        data.battleResults = [new(BattleMode.Campaign, won: true), new(BattleMode.Campaign, won: true)];
        data.battleSession = data.campaignBattleSession = data.battleResults.Count;
        Analytics.Send.FTUE_PowerLevelUp();
        Analytics.Send.FTUE_HealthUp();
        Analytics.Send.FTUE_SpeedLevelUp();
        Analytics.Send.FTUE_Evolve();
        Analytics.Send.FTUE_Rescue();
        Profile.Save();
    }

    private MonsterProfileModel RecordOf(int type) =>
        Monsters.FirstOrDefault(monster => monster.type == type)
        ?? new() { id = MonsterFileInfo.GetIdFromTypeAndLevel(type, 1), type = type };
}
