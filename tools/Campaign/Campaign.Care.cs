/*
 * Looks after the campaign's monster through the scripted player until no further step applies.
 * TendMonster repeats TendOnce, which takes the first that does: rescue, hatch, evolve, then raise
 * a stat. The properties behind these choices are worked out afresh on every read, so what one
 * step spends or changes shapes the next.
 */
using System.Linq;
using Kel;
using Morwen;
using Zorhaven;
using static Kel.Factory.Monsters;
using static Kel.Factory.Monsters.Data;
using static Tools.ScriptedPlayer;

namespace Tools;

public sealed partial class Campaign
{
    /// <summary>
    /// Prices play no part: a stat that can still rise but costs too much keeps this false, so a
    /// lack of coins alone does not lead to hatching.
    /// </summary>
    private static bool IsFullyGrown => !Monster.IsInEvolveLevel && !Stat.All.Any(stat => stat.CanRise(Monster));

    /// <summary>The lowest stat that can be raised with what the player has.</summary>
    private static Stat? StatToRaise =>
        Monster.IsInEvolveLevel
            ? null
            : Stat
                .All.Where(stat => stat.CanRise(Monster) && CanAfford(stat.NextPrice(Monster)))
                .MinBy(stat => stat.LevelOf(Monster));

    /// <summary>Once the monster has grown all it can and is still no match for the camp: the best egg that will be.</summary>
    private int? EggToHatch =>
        IsFullyGrown && Monster.Level < LevelToDare(NextCampTrainer().Level)
            ? Profile
                .Monsters.Where(egg => egg.isEgg && CanAfford(Prices.ToHatch(egg.type)))
                .Where(egg => Level.GetMaxLevel(egg.type) >= LevelToDare(City.BossLevel))
                .MaxBy(egg => Level.GetMaxLevel(egg.type))
                ?.type
            : null;

    /// <summary>
    /// The price is looked up for the form one evolve level up. The tutorial or a finished timer is
    /// enough without it.
    /// </summary>
    private static bool CanEvolveNow
    {
        get
        {
            var id = MonsterFileInfo.GetIdFromTypeAndLevel(Monster.Type, Monster.EvolveLevel + 1);
            return GameConditionsManager.IsTutorial_FirstMonsterEvolve
                || Timer.Exist(Monster.Type) && Timer.GetRemainSeconds(Monster.Type, 0) <= 0
                || CanAfford(new(Price.GetCoinPriceToEvolve(id), Price.GetGemPriceToEvolve(id)));
        }
    }

    /// <summary>
    /// False while a countdown runs that the player cannot afford to skip. StatToRaise is null then
    /// too, so tending ends instead of looping.
    /// </summary>
    private static bool HasEvolveToSeeTo => Monster.IsInEvolveLevel && (CanEvolveNow || !Timer.Exist(Monster.Type));

    private static bool CanRescueNow =>
        GameConditionsManager.IsTutorial_FirstRescue
        || Price.GetAdPriceToRescue(Monster.Id) <= 0
            && CanAfford(new(Price.GetCoinPriceToRescue(Monster.Id), Price.GetGemPriceToRescue(Monster.Id)));

    private void TendMonster()
    {
        if (Sight.Popup<Popup_Main>() is not null)
            player.OpenMonsterTab();
        while (TendOnce()) { }
        if (Sight.Popup<Popup_Main>() is not null)
            player.CloseMainPopup();
    }

    // The avatar learns of a hatched or evolved monster only when the popup closes.
    private bool TendOnce()
    {
        if (Monster.IsDead)
        {
            // Read once before the rescue, which may change the answer, so that the call and the
            // note agree.
            var pays = CanRescueNow;
            player.Rescue(pays);
            Note(pays ? "rescued" : "rescued by countdown");
        }
        else if (EggToHatch is { } type)
        {
            player.Hatch(type);
            player.CloseMainPopup();
            Note($"hatched {Monster.IdWithTypeName} at {Monster.Level}");
        }
        else if (HasEvolveToSeeTo)
        {
            Evolve();
        }
        else if (StatToRaise is { } stat)
        {
            player.LevelUp(stat);
            Record.LevelUps++;
        }
        else
        {
            return false;
        }
        return true;
    }

    /// <summary>
    /// When it cannot be finished yet, the evolution is only started. That has to leave a timer
    /// behind, or HasEvolveToSeeTo stays true and TendMonster keeps looping.
    /// </summary>
    private void Evolve()
    {
        player.StartEvolving();
        if (!CanEvolveNow)
            return;
        player.Evolve(pays: true);
        Record.FirstEvolveMinutes ??= Minutes;
        player.CloseMainPopup();
        Note($"evolved into {Monster.IdWithTypeName} at {Monster.Level}");
    }
}
