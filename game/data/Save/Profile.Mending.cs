using System;
using System.Collections.Generic;
using System.Linq;
using Kel.Model;
using Platform;
using Zorhaven;

namespace Kel;

public partial class Profile
{
    private const int FirstCityContentId = 1;

    /// <summary>
    /// Brings the values of a loaded record that would break the start into range, and logs each: a save edited by
    /// hand, or written by another version, still starts and is then saved in a form that reads back.
    /// </summary>
    public static void MendLoadedRecord()
    {
        var data = Data;
        if (data.cityContentId < FirstCityContentId)
        {
            Warn($"city id {data.cityContentId} is below {FirstCityContentId}, so the first city is loaded");
            data.cityContentId = FirstCityContentId;
        }
        if (data.playerId < 0)
        {
            Warn($"player id {(int)data.playerId} is negative, so the first player is loaded");
            data.playerId = 0;
        }
        data.lastUsedMonsterId ??= "";
        data.monsters = WithoutGaps(data.monsters, "monsters");
        data.battleResults = WithoutGaps(data.battleResults, "battle results");
        data.opennedChestBattles ??= [];
        data.items = WithoutGaps(data.items, "markers");
        data.values = WithoutGaps(data.values, "values");
        ForgetUnfinishedBattles(data);
    }

    /// <summary>
    /// A battle that the last run left without a result counted as started but never ended. It is fought again, so it
    /// is forgotten: the counts of started battles, which the tutorial's screens follow, agree with the results again.
    /// </summary>
    private static void ForgetUnfinishedBattles(ProfileModel data)
    {
        var results = data.battleResults;
        if (data.battleSession > results.Count)
            Log.Info(
                $"{logName}Battles that the last run left unfinished, now forgotten: {data.battleSession - results.Count}."
            );
        data.battleSession = Math.Min(data.battleSession, results.Count);
        data.campaignBattleSession = Math.Min(data.campaignBattleSession, Ended(BattleMode.Campaign));
        data.preBossBattleSession = Math.Min(data.preBossBattleSession, Ended(BattleMode.PreBoss));
        data.bossBattleSession = Math.Min(data.bossBattleSession, Ended(BattleMode.Boss));

        int Ended(BattleMode mode) => results.Count(result => result.Type == mode);
    }

    private static List<T> WithoutGaps<T>(List<T>? list, string name)
        where T : class
    {
        if (list is null)
        {
            Warn($"list of {name} is missing, so it starts empty");
            return [];
        }
        var gaps = list.RemoveAll(static entry => entry is null);
        if (gaps > 0)
            Warn($"list of {name} held empty entries, which are left out: {gaps}");
        return list;
    }

    private static void Warn(string problem) => Log.Warning(logName + "The saved " + problem + ".");
}
