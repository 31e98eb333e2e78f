/*
 * Describes a city as an asset: its monsters and trainers, its camp's boss and two pre-bosses, and
 * the rewards for winning a battle. The town's trainer draws read the template lists, the trainer
 * count and the difficulty band from here. After a win, GiveBattleWinReward places the reward box
 * and stores it in battleInfo as the current reward. It uses the chest's own box in a chest battle
 * and otherwise spawns one filled by BattleWinPrize. CopyRewardBoxAhead can be called beforehand
 * to have that box copied early.
 */
using System.Collections.Generic;
using Kel;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>The data of one city: who lives there, how strong they are and what beating them pays.</summary>
public class CityContent : DataAsset
{
    public List<SceneObject> monsters = [];
    public List<SceneObject> npcs = [];

    public SceneObject bossNpc = null!;
    public SceneObject bossNpcMonster = null!;
    public int bossNpcMonsterPowerLevel = 10;
    public int bossNpcMonsterHealthLevel = 10;
    public int bossNpcMonsterSpeedLevel = 10;

    public SceneObject preBossNpc1 = null!;
    public SceneObject preBossNpcMonster1 = null!;
    public int preBossNpcMonster1PowerLevel = 8;
    public int preBossNpcMonster1HealthLevel = 8;
    public int preBossNpcMonster1SpeedLevel = 8;

    public SceneObject preBossNpc2 = null!;
    public SceneObject preBossNpcMonster2 = null!;
    public int preBossNpcMonster2PowerLevel = 8;
    public int preBossNpcMonster2HealthLevel = 8;
    public int preBossNpcMonster2SpeedLevel = 8;

    [Signed]
    public IntRange difficultyCurve = new(-10, 10);
    public IntRange npcCount = new(8, 12);

    public SceneObject battleWinRewardBox = null!;
    public SceneObject bossBattleWinRewardBox = null!;

    /// <summary>
    /// Built anew from the fields at each read, so two reads give separate objects. The levels go
    /// in the order power, health, speed, and all are plain integers, so a swap would compile
    /// unnoticed.
    /// </summary>
    public CampTrainer Boss =>
        new(
            bossNpc,
            bossNpcMonster,
            new(bossNpcMonsterPowerLevel, bossNpcMonsterHealthLevel, bossNpcMonsterSpeedLevel)
        );
    public CampTrainer PreBoss1 =>
        new(
            preBossNpc1,
            preBossNpcMonster1,
            new(preBossNpcMonster1PowerLevel, preBossNpcMonster1HealthLevel, preBossNpcMonster1SpeedLevel)
        );
    public CampTrainer PreBoss2 =>
        new(
            preBossNpc2,
            preBossNpcMonster2,
            new(preBossNpcMonster2PowerLevel, preBossNpcMonster2HealthLevel, preBossNpcMonster2SpeedLevel)
        );

    /// <summary>The band of level offsets around the player's monster that trainers are drawn from.</summary>
    public IntRange DifficultyCurve => difficultyCurve;

    public int BossLevel => Boss.Levels.Total;
    public int PreBoss1Level => PreBoss1.Levels.Total;
    public int PreBoss2Level => PreBoss2.Levels.Total;

    /// <summary>A fresh draw at every read.</summary>
    public int NpcCount => npcCount.Draw();

    /// <summary>Asked after the result has been saved, so the first battle shows as one entry.</summary>
    public bool IsTutorial_FirstBattle => Config.TutorialConfig.enabled && Profile.BattleResults.Count == 1;

    /// <summary>What the battle that has just been won pays: the contents that its reward box is given.</summary>
    public List<FixedResourceItemModel> BattleWinPrize()
    {
        var battle = PlayInfo.battleInfo;
        // The chest is checked first, so its contents win even in the first tutorial battle. The
        // list returned is the chest box's own, not a copy, and changing it would change the
        // chest.
        if (battle.IsChest)
            return battle.Opponent.BattleChest!.ResourceBox.fixedResourceItems;
        return IsTutorial_FirstBattle ? Config.TutorialConfig.firstWinReward : GetPrizes();
    }

    public void GiveBattleWinReward(Transform point, bool isBoss)
    {
        OldAudioPlayer.Play(Factory.Sounds.battleWinReward);
        var battle = PlayInfo.battleInfo;
        // A chest already has its box in the world, so that one is moved to the point and isBoss
        // plays no part. Otherwise a new box is made.
        var box = battle.IsChest ? battle.Opponent.BattleChest!.ResourceBox : CreateRewardBox(isBoss);
        box.Transform.MoveTo(point);
        box.CanOpen = true;
        box.AutoCollect = true;
        // Stored last, when the box is in place and can be opened.
        battle.CurrentReward = box;
    }

    /// <summary>Copies the box that a won battle will bring, ahead of it; a chest's battle brings none.</summary>
    public void CopyRewardBoxAhead(bool isBoss)
    {
        // Picks the template by the same rule as CreateRewardBox. Pass the same isBoss here and to
        // GiveBattleWinReward, or the copy made ahead is of the wrong box.
        if (!PlayInfo.battleInfo.IsChest)
            Scene.CopyAhead(RewardBoxTemplate(isBoss));
    }

    private SceneObject RewardBoxTemplate(bool isBoss) => isBoss ? bossBattleWinRewardBox : battleWinRewardBox;

    private ResourceBox CreateRewardBox(bool isBoss)
    {
        var template = RewardBoxTemplate(isBoss);
        var box = Scene.Spawn(template, Playground.Instance.Transform).Require<ResourceBox>();
        // The prize is worked out now, at the spawn, so battleInfo must still describe the battle
        // that was won.
        box.Setup(null, BattleWinPrize(), null, true);
        return box;
    }

    private static List<FixedResourceItemModel> GetPrizes()
    {
        // Needs the opponent's monster to be still set, because the prize grows out of its level.
        // Give the reward before the opponent is cleared away.
        var level = PlayInfo.battleInfo.Opponent.CurrentMonster!.Level;
        var coins = Factory.Monsters.Data.Battle.GetDefeatCoinPrize(level);
        var gems = Factory.Monsters.Data.Battle.GetDefeatGemPrize(level);
        // This reads the battle's own flag, while the isBoss argument of the callers chooses the
        // look of the box. The two should agree.
        if (PlayInfo.battleInfo.IsBoss)
        {
            // Rounds up, so a fraction counts in the player's favour: 15 coins at a factor of 1.5
            // make 22.5 and pay 23.
            coins = Maths.CeilToInt(coins * Config.WinState.bossRewardCoinFactor);
            gems = Maths.CeilToInt(gems * Config.WinState.bossRewardGemFactor);
        }
        return
        [
            new() { item = Factory.ResourceItemCoin.SceneObject, count = coins },
            new() { item = Factory.ResourceItemGem.SceneObject, count = gems },
        ];
    }
}
