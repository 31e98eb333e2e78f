/*
 * Builds the list of parameters that describes the player's current situation, from Profile, the
 * selected monster and the open screen. GetDefaults adds them in a fixed order through
 * AddParameter and AddNumber, which keep each name directly before its value. Numbers are written
 * in the invariant culture, so the text doesn't change with the device's language.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using InternetCheck;
using Morwen;
using Platform;
using Zorhaven;

namespace Kel;

/// <summary>The game's analytics: its hooks and the parameters that describe the player's situation.</summary>
public partial class Analytics : Infrastructure.Analytics
{
    public static void Setup() { }

    /// <summary>Names and values, alternating.</summary>
    public static string[] GetDefaults()
    {
        var avatar = PlayInfo.player.controller;
        // The selected item is asked for only while the avatar is alive; with no avatar or no
        // selected monster, the five monster parameters below all read -1.
        var monster = avatar.IsAlive() ? avatar.GetSelectedItem<MonsterController>() : null;
        var wins = Profile.BattleResults.Count(result => result.Won);

        var list = new List<string>();
        // The doubled braces print as single ones, so 5 coins and 2 gems give "{coins= 5, gems =2
        // }".
        AddParameter(
            list,
            "currencies",
            FormattableString.Invariant($"{{coins= {Profile.Coins}, gems ={Profile.Gems} }}")
        );
        AddParameter(list, "current_monster", monster?.IdWithTypeName ?? "-1");
        AddNumber(list, "current_monster_power", monster?.PowerLevel ?? -1);
        AddNumber(list, "current_monster_health", monster?.HealthLevel ?? -1);
        AddNumber(list, "current_monster_speed", monster?.SpeedLevel ?? -1);
        AddNumber(list, "current_monster_evolve", monster?.EvolveLevel ?? -1);
        AddParameter(list, "area", PlayInfo.player.area);
        AddParameter(list, "ui_page", CurrentPage());
        AddNumber(list, "total_battle", Profile.BattleSession);
        AddNumber(list, "win_count", wins);
        // Whatever isn't a win counts as a loss, so the two counts add up to the number of stored
        // results.
        AddNumber(list, "lose_count", Profile.BattleResults.Count - wins);
        // The cast drops the fraction: 59.9 is reported as 59.
        AddNumber(list, "home_time", (int)Profile.HomeTime);
        AddNumber(list, "explore_time", (int)Profile.ExploreTime);
        AddNumber(list, "battle_time", (int)Profile.BattleTime);
        AddNumber(list, "intrestitial_count", Profile.InterstitialCount);
        AddNumber(list, "rewarded_count", Profile.RewardedCount);
        AddParameter(list, "internet", InternetCheckManager.IsOnline.ToString());
        return [.. list];
    }

    /// <summary>
    /// Adds exactly two entries, which keeps names at even positions and values at odd ones.
    /// </summary>
    public static void AddParameter(List<string> list, string name, string value)
    {
        list.Add(name);
        list.Add(value);
    }

    private static void AddNumber(List<string> list, string name, int value) =>
        AddParameter(list, name, value.ToString(CultureInfo.InvariantCulture));

    /// <summary>
    /// An open popup takes precedence over the screen behind it. The main popup must be matched
    /// before the general case, because it reports its current tab rather than its name; with
    /// neither popup nor state the result is empty.
    /// </summary>
    private static string CurrentPage() =>
        GameManager.CurrentPopup switch
        {
            Popup_Main main => main.CurrentTab.ToString(),
            { } popup => popup.Name,
            null => GameManager.CurrentState?.Name ?? "",
        };
}
