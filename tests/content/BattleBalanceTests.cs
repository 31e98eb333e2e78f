/*
 * Simulates whole battles to check that the shipped numbers let the player win in a reasonable
 * time. The constructor reads the game's configuration and applies its battle section; a test then
 * builds two monsters and passes them to `SecondsToWin`, which steps the clock until one is dead.
 * Button presses, where a test wants them, are made before a step.
 */
using System;
using System.Text.Json;
using System.Text.Json.Nodes;
using Kel;
using Platform;
using Xunit;
using Zorhaven;
using static Kel.Factory.Monsters.Data;

namespace Tests;

/// <summary>Fights with the shipped battle tuning.</summary>
public class BattleBalanceTests : ActorTest
{
    private readonly JsonNode shipped;

    public BattleBalanceTests()
    {
        var text = System.IO.File.ReadAllText(
            System.IO.Path.Combine(AppContext.BaseDirectory, "resources/Configs/Config.json")
        );
        var options = new JsonDocumentOptions
        {
            CommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
        };
        // The shipped file may hold comments and trailing commas, which strict parsing would
        // reject.
        shipped = JsonNode.Parse(text, documentOptions: options)!["staticModel"]!;
        // Doubled braces insert the value here, while single ones are plain JSON, so the section
        // is passed on under its own name.
        Tune($$"""{ "battleState": {{shipped["battleState"]}} }""");
    }

    [IsolatedFact]
    public void TheFirstBattleIsWonWithoutPressingAnything()
    {
        var opponent = Monster(TutorialLevel("Power"), TutorialLevel("Health"), TutorialLevel("Speed"), isEnemy: true);
        Assert.InRange(SecondsToWin(Monster(1, 1, 1), opponent), 8, 30);

        int TutorialLevel(string stat) => (int)shipped["profilePreset"]![$"tutorialOpponentMonster{stat}Level"]!;
    }

    [IsolatedTheory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(12)]
    [InlineData(40)]
    public void AnEqualIsBeatenInGoodTimeWithTheButtons(int stat)
    {
        var mine = Monster(stat, stat, stat);
        var seconds = SecondsToWin(
            mine,
            Monster(stat, stat, stat, isEnemy: true),
            Button(
                Battle.GetHealUnlockLevel(),
                Battle.GetBaseHealCoolDown(),
                Battle.GetHealCoolDownCoefficient(),
                () => mine.HealWithPercent(Config.BattleState.playerHealPercent)
            )
                + Button(
                    Battle.GetSpecialAttackUnlockLevel(),
                    Battle.GetBaseSpecialAttackCoolDown(),
                    Battle.GetSpecialAttackCoolDownCoefficient(),
                    mine.Battle_SpecialAttack
                )
                + Button(
                    Battle.GetMagicAttackUnlockLevel(),
                    Battle.GetBaseMagicAttackCoolDown(),
                    Battle.GetMagicAttackCoolDownCoefficient(),
                    mine.Battle_MagicAttack
                )
        );
        Assert.InRange(seconds, 8, 30);

        // Returns a press attempt with its own cooldown. It does nothing below the unlock level or
        // before `readyAt`, and a press sets the next time to now + base + coefficient × stat. The
        // three attempts are added into one delegate that runs them in turn.
        Action Button(int unlockLevel, int baseCooldown, float coefficient, Action press)
        {
            var readyAt = 0f;
            return () =>
            {
                if (mine.Level < unlockLevel || Clock.Time < readyAt)
                    return;
                readyAt = Clock.Time + baseCooldown + coefficient * stat;
                press();
            };
        }
    }

    /// <summary>
    /// Asserts that the player's monster survives and returns the battle's length in game seconds.
    /// The loop gives up after 60 s; a draw then returns about 60, which the callers' limit of 30
    /// rejects.
    /// </summary>
    private float SecondsToWin(MonsterController mine, MonsterController theirs, Action? pressButtons = null)
    {
        FaceOff(mine, theirs);
        var start = Clock.Time;
        theirs.State_Attack();
        mine.State_Attack();
        while (!mine.IsDead && !theirs.IsDead && Clock.Time - start < 60)
        {
            pressButtons?.Invoke();
            Host.Step();
        }
        Assert.False(mine.IsDead);
        return Clock.Time - start;
    }
}
