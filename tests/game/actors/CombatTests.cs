using System.Collections.Generic;
using Platform;
using Xunit;
using Zorhaven;

namespace Tests;

public class CombatTests : ActorTest
{
    [IsolatedTheory]
    [InlineData(0, false, 10, 2, 4, 6, 1f)]
    [InlineData(10, false, 18, 4, 7, 11, 1.75f)]
    [InlineData(20, false, 25, 6, 10, 15, 2.5f)]
    [InlineData(20, true, 25, 5, 10, 15, 2.5f)]
    public void StatsFollowTheirLevels(
        int level,
        bool isEnemy,
        int health,
        int attack,
        int special,
        int magic,
        float speed
    )
    {
        var monster = Monster(level, level, level, isEnemy);
        var attacks = monster.Require<MonsterAttack>();

        Assert.Equal(
            (health, attack, special, magic),
            (monster.HealthLeft, attacks.AttackPower, attacks.SpecialAttackPower, attacks.MagicAttackPower)
        );
        Assert.Equal(speed, attacks.AttackSpeed, 4);
    }

    [IsolatedTheory]
    [InlineData(9, 1, false)]
    [InlineData(10, 0, true)]
    [InlineData(11, 0, true)]
    public void AHitThatLeavesNoHitPointsKills(int damage, int left, bool dies)
    {
        var health = Scene.Create("Target").Add<Health>().Setup(10);
        var deaths = 0;
        health.OnDie += () => deaths++;

        health.TakeDamage(damage);

        Assert.Equal((left, dies, dies ? 1 : 0), (health.HealthLeft, health.IsDead, deaths));
    }

    [IsolatedFact]
    public void AFightRunsThroughShieldDeathAndReviveToAWin()
    {
        // 10 hit points and 2 a blow, against 16 hit points and 5 a blow; both swing once a second.
        var (mine, theirs) = (Monster(), Monster(power: 20, health: 8, isEnemy: true));
        var deaths = new List<MonsterController>();
        mine.OnDeath += () => deaths.Add(mine);
        theirs.OnDeath += () => deaths.Add(theirs);
        FaceOff(mine, theirs);
        Host.Run(2);
        Assert.Equal((10, 16), (mine.HealthLeft, theirs.HealthLeft));

        theirs.State_Attack();
        Host.Run(0.2f);
        mine.State_Attack();
        Host.Run(1.1f);
        Assert.Equal(10, mine.HealthLeft);
        Host.Run(0.7f);
        Assert.Equal((5, 14), (mine.HealthLeft, theirs.HealthLeft));

        mine.HealWithPercent(15);
        Host.Run(1);
        Assert.Equal((7, 12), (mine.HealthLeft, theirs.HealthLeft));

        // The blow that was on its way when its striker fell never lands.
        Assert.True(Host.RunUntil(() => mine.IsDead));
        mine.HealWithPercent(50);
        Host.Run(3);
        Assert.Equal((0, 10), (mine.HealthLeft, theirs.HealthLeft));
        Assert.Equal([mine], deaths);

        mine.ReviveInBattle();
        mine.Battle_MagicAttack();
        Host.Run(0.9f);
        Assert.Equal((10, 4), (mine.HealthLeft, theirs.HealthLeft));

        Assert.True(Host.RunUntil(() => theirs.HealthLeft == 2));
        mine.Battle_SpecialAttack();
        mine.Battle_MagicAttack();
        Host.Run(3);
        Assert.Equal([mine, theirs], deaths);
        Assert.Equal(0, theirs.HealthLeft);
    }

    [IsolatedFact]
    public void WidgetsShowTheHitPointsAndMayBeDestroyedFirst()
    {
        var monster = Monster(health: 10);
        var screen = Scene.Spawn(Element(), Root);
        Image bar = screen.AddUiChild("Bar").Add<Image>();
        Label left = screen.AddUiChild("Left").Add<Label>();
        monster.SetupHealth(bar, null, left, null, 8, 0);

        monster.TakeDamage(9);
        Host.Run(2);
        Assert.Equal("9", left.Text);
        Assert.Equal(0.5f, bar.FillAmount, 2);

        screen.Destroy();
        Host.Step();
        monster.Heal(100);
        Assert.Equal((18, "9"), (monster.HealthLeft, left.Text));
    }

    [IsolatedFact]
    public void AGrownMonsterFlinchesByATenthAndRecoversItsSize()
    {
        var monster = Monster(4, 3, 3);
        Host.Run(1.5f);
        monster.TakeDamage(1);
        Host.Run(0.18f);
        Assert.InRange(monster.Transform.LocalScale.X, 1.8f, 1.95f);
        Host.Run(1.5f);
        Assert.Equal(2, monster.Transform.LocalScale.X, 3);
    }
}
