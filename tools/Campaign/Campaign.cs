using System;
using System.IO;
using Kel;
using Morwen;
using Zorhaven;

namespace Tools;

/// <summary>
/// An eager but plain player: takes on whichever trainer is nearest, spends every prize on the current monster, and
/// tries the camp as soon as it looks within reach. It opens no box and takes no advertisement.
/// </summary>
public sealed partial class Campaign(ScriptedPlayer player)
{
    private const int StarterCount = 3;
    private const float LongestCampaignMinutes = 6 * 60;

    // Half the usual frame rate, for half the work.
    private const float FrameTime = 1 / 30f;

    /// <summary>A camp trainer is challenged once the own level is this share of theirs.</summary>
    private const float Daring = 0.7f;

    private int campWins;
    private int levelAtLastCampDefeat;

    public CampaignRecord Record { get; } = new();
    public TextWriter? Diary { get; init; }

    internal static int CityCount => ResourceFiles.FindAll(Factory.Levels.PATH, false).Count;

    private static CityContent City => PlayInfo.content.CityContent;
    private static MonsterController Monster => Sight.Monster!;
    private double Minutes => player.Seconds / 60;

    /// <summary>Starts a new game and hatches the first egg; the seed picks it, and the way of walking.</summary>
    public void Begin()
    {
        player.FrameTime = FrameTime;
        player.WalksByKeys = player.Seed % 2 == 0;
        player.Launch();
        player.Hatch(Math.Abs(player.Seed % StarterCount));
    }

    public void Play()
    {
        Begin();
        while (Record.BossesBeaten < CityCount)
        {
            player.Expect(Minutes < LongestCampaignMinutes, "the last boss to be beaten by now");
            PlayRound();
        }
    }

    /// <summary>One battle, and the care of the monster after it.</summary>
    public void PlayRound()
    {
        var (mode, level) = NextCampTrainer();
        if (Monster.Level >= LevelToDare(level))
            FightInCamp(mode, level);
        else
            Fight(BattleMode.Campaign, null);
        TendMonster();
    }

    private void FightInCamp(BattleMode mode, int level)
    {
        if (!Fight(mode, trainer => trainer.CurrentMonster!.Level == level))
        {
            levelAtLastCampDefeat = Monster.Level;
            return;
        }
        campWins++;
        if (mode != BattleMode.Boss)
            return;
        Record.FirstBossMinutes ??= Minutes;
        (campWins, levelAtLastCampDefeat) = (0, 0);
    }

    private bool Fight(BattleMode mode, Func<NpcController, bool>? suits)
    {
        player.Challenge(mode, suits);
        var (own, opponent) = (Monster.Level, PlayInfo.battleInfo.Opponent.CurrentMonster!.Level);
        var won = player.Fight();
        Record.Fights.Add(new(mode, own, opponent, won, player.FightDuration));
        if (won)
            player.Claim();
        else
            player.GiveUp();
        Note($"{(won ? "won" : "LOST")} {mode} {own} v {opponent} in {player.FightDuration:0.0} s");
        return won;
    }

    private (BattleMode Mode, int Level) NextCampTrainer() =>
        campWins switch
        {
            0 => (BattleMode.PreBoss, City.PreBoss1Level),
            1 => (BattleMode.PreBoss, City.PreBoss2Level),
            _ => (BattleMode.Boss, City.BossLevel),
        };

    private int LevelToDare(int opponentLevel) =>
        Math.Max((int)Math.Ceiling(Daring * opponentLevel), levelAtLastCampDefeat + 1);

    private void Note(string line) =>
        Diary?.WriteLine($"{Minutes, 6:0.0} min  {line, -40}{Profile.Coins, 6} coins {Profile.Gems, 4} gems");
}
