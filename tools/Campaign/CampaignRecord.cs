using System;
using System.Collections.Generic;
using System.Linq;
using Zorhaven;

namespace Tools;

/// <summary>One battle of a campaign.</summary>
public readonly record struct FightRecord(BattleMode Mode, int OwnLevel, int OpponentLevel, bool Won, float Seconds);

/// <summary>How a campaign has gone so far.</summary>
public sealed class CampaignRecord
{
    public List<FightRecord> Fights { get; } = [];
    public double? FirstEvolveMinutes { get; set; }
    public double? FirstBossMinutes { get; set; }
    public int LevelUps { get; set; }

    public int BossesBeaten => Fights.Count(fight => fight is { Mode: BattleMode.Boss, Won: true });
    public double? WinRate => Fights.Count == 0 ? null : (double)Wins / Fights.Count;
    public double? LevelUpsPerWin => Wins == 0 ? null : (double)LevelUps / Wins;

    private int Wins => Fights.Count(fight => fight.Won);

    /// <summary>The length of the fight at a rank from 0, the shortest, to 1, the longest.</summary>
    public double? FightSeconds(double rank) =>
        Fights.Count == 0
            ? null
            : Fights.Select(fight => fight.Seconds).Order().ElementAt((int)Math.Round(rank * (Fights.Count - 1)));
}
