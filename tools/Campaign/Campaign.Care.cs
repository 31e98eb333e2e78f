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
    private static bool IsFullyGrown => !Monster.IsInEvolveLevel && !Stat.All.Any(stat => stat.CanRise(Monster));

    /// <summary>The lowest stat that can be raised with what the player has.</summary>
    private static Stat? StatToRaise =>
        Monster.IsInEvolveLevel
            ? null
            : Stat
                .All.Where(stat => stat.CanRise(Monster) && CanAfford(stat.NextPrice(Monster)))
                .MinBy(stat => stat.LevelOf(Monster));

    /// <summary>The best egg within the player's means that starts out stronger, or at least goes further.</summary>
    private static int? EggToHatch =>
        Profile
            .Monsters.Where(egg => egg.isEgg && CanAfford(Prices.ToHatch(egg.type)))
            .Where(egg => Level.GetMaxLevel(egg.type) > Level.GetMaxLevel(Monster.Type))
            .Where(egg => IsFullyGrown || Level.GetInitLevel(egg.type) > Monster.Level)
            .MaxBy(egg => Level.GetMaxLevel(egg.type))
            ?.type;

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

    private bool TendOnce()
    {
        // The avatar learns of a hatched or evolved monster only when the popup closes.
        if (Monster.IsDead)
        {
            var pays = CanRescueNow;
            player.Rescue(pays);
            Note(pays ? "rescued" : "rescued by countdown");
        }
        else if (EggToHatch is { } type)
        {
            player.Hatch(type);
            player.CloseMainPopup();
            levelAtLastCampDefeat = 0;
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
