using System.Collections.Generic;
using System.Linq;
using Halcen;
using Kel;
using Kel.Model;
using Platform;
using Xunit;
using Zorhaven;

namespace Tests;

public class MonsterGrowthTests : ActorTest
{
    private readonly PlayerMonsterInventory inventory;

    public MonsterGrowthTests()
    {
        Tune(
            """{ "profilePreset": { "firstMonstersAsEgg": ["Monsters/0_1_Fire_Flicker", "Monsters/1_1_Water_Drip"] } }"""
        );
        inventory = Scene.Create("Avatar").Add<PlayerMonsterInventory>();
        inventory.HandleDefaultSeed();
    }

    private static IEnumerable<string> Records => Profile.Monsters.Select(Describe);

    [IsolatedFact]
    public void AnEggHatchesLevelsUpAndEvolvesWithItsRecordFollowing()
    {
        Assert.Equal(["0_1 0/0/0 egg", "1_1 0/0/0 egg"], Records);
        Assert.True(GameConditionsManager.IsTutorial_NoMonster);
        var record = Profile.Monsters[0];
        var stage = Point(4, 4);
        var egg = Scene.Create("Egg", stage).Add<MonsterEgg>();
        var shown = new List<MonsterController>();

        var baby = egg.Open(Factory.Monsters.LoadMonsterTemplateById("0_1")!, null, shown.Add);
        inventory.SaveHatchedMonsterProfileByType(baby);
        Host.Run(1.9f);
        Assert.Equal("0_1 1/1/1", Describe(record));
        Assert.Equal((0f, 0), (baby.Transform.LocalScale.X, shown.Count));
        Host.Run(1.5f);
        Assert.Equal(1, baby.Transform.LocalScale.X, 3);
        Assert.False(egg.SceneObject.IsActive);
        Assert.False(GameConditionsManager.IsTutorial_NoMonster);

        baby.SetupLevels(3, 3, 3);
        Assert.False(baby.IsInEvolveLevel);
        baby.LevelUp_Power(null);
        Assert.True(baby.IsInEvolveLevel);

        var grown = baby.Evolve(null, shown.Add);
        inventory.SaveHatchedMonsterProfileByType(grown);
        Host.Run(1.9f);
        Assert.Equal(["0_2 5/4/4", "1_1 0/0/0 egg"], Records);
        Assert.Equal((true, 0f), (baby.IsAlive(), grown.Transform.LocalScale.X));
        Host.Run(1.5f);
        Assert.False(baby.IsAlive());
        Assert.Equal([baby, grown], shown);
        Assert.Same(stage, grown.Transform.Parent);
        AssertNear(stage.Position, grown.Transform.Position);
        Assert.Equal(1 + 2f / 9, grown.Transform.LocalScale.X, 3);
        Assert.Equal("Lv 13", grown.GetInChildren<UiMonsterBillboard>()!.levelText.Text);
    }

    // Speed alone tells its listeners before the caller: a caller that saves on done sees the other two already raised.
    [IsolatedTheory]
    [InlineData("power", "done level")]
    [InlineData("health", "done level")]
    [InlineData("speed", "level done")]
    public void ALevelUpCallsItsCallerAndItsListenersInTheOrderOfItsStat(string stat, string order)
    {
        var monster = Monster(2, 2, 2);
        var heard = new List<string>();
        monster.OnLevelUp += () => heard.Add("level");
        System.Action done = () => heard.Add("done");

        (
            stat switch
            {
                "power" => monster.LevelUp_Power,
                "health" => monster.LevelUp_Health,
                _ => (System.Action<System.Action?>)monster.LevelUp_Speed,
            }
        )(done);

        Assert.Equal(order, string.Join(' ', heard));
        Assert.Equal(7, monster.Level);
    }

    [IsolatedFact]
    public void ADeadMonsterStaysDeadOnItsStageUntilRescued()
    {
        var monster = Monster().Setup(Point(0, 0), false, 2, 4, 2, isDead: true).State_Preview();
        inventory.SaveHatchedMonsterProfileByType(monster);
        Assert.Equal((0, "0_1 2/4/2 dead"), (monster.HealthLeft, Records.First()));

        monster.Rescue(() => inventory.SaveHatchedMonsterProfileByType(monster));
        Assert.Equal((13, "0_1 2/4/2"), (monster.HealthLeft, Records.First()));
    }

    [IsolatedFact]
    public void TheListKeepsOneRecordPerTypeAndIsSeededOnlyOnce()
    {
        inventory.AddMonster("0_2", 0, 2, 2, 2);
        inventory.AddMonster("0_3", 0, 6, 0, 0);
        Assert.Equal(["1_1 0/0/0 egg", "0_2 2/2/2 egg"], Records);

        inventory.RemoveMonster("0_2");
        inventory.RemoveMonsterAt(0);
        inventory.HandleDefaultSeed();
        Assert.Empty(Records);

        inventory.SaveHatchedMonsterProfileByType(Monster(1, 2, 3));
        Assert.Equal(["0_1 1/2/3"], Records);
    }

    [IsolatedFact]
    public void ASavedIdWithoutTemplateGivesNoMonster()
    {
        Assert.Null(Factory.Monsters.CreateMonsterAsHomeStageById("0_9"));
        Assert.Contains(Messages, message => message.Contains("'0_9' has no template"));
    }

    [IsolatedTheory]
    [InlineData(6, false)]
    [InlineData(7, true)]
    public void AnOpponentsLevelIsRedOnlyAboveThePlayers(int level, bool red)
    {
        SpawnAvatar().CurrentMonster = Monster(2, 2, 2);
        var head = Monster(power: level, isEnemy: true).GetInChildren<UiMonsterBillboard>()!;
        Assert.Equal(red ? head.leveTextColor_Enemy_Stronger : head.leveTextColor_Enemy_Weaker, head.levelText.Color);
    }

    private static string Describe(MonsterProfileModel record) =>
        $"{record.id} {record.powerLevel}/{record.healthLevel}/{record.speedLevel}"
        + (record.isEgg ? " egg" : "")
        + (record.isDead ? " dead" : "");
}
