using Morwen;

namespace Kel.Model;

/// <summary>The stats of a battle, from level 0 ("base") to the top level ("max", "min"), and its pacing.</summary>
public sealed class BattleStateConfig
{
    public MonsterProfileModel testOpponentMonster = null!;

    public int healUnlockLevel = 3;
    public int specialAttackUnlockLevel = 5;
    public int magicAttackUnlockLevel = 10;

    public int baseAttackPower = 2;
    public int baseSpecialAttackPower = 4;
    public int baseMagicAttackPower = 6;

    [AboveZero]
    public int baseHealth = 10;

    /// <summary>Attacks per second.</summary>
    [AboveZero]
    public int baseAttackSpeed = 1;

    public int maxAttackPower = 20;
    public int maxSpecialAttackPower = 40;
    public int maxMagicAttackPower = 60;

    [AboveZero]
    public int maxHealth = 100;

    [AboveZero]
    public int maxAttackSpeed = 10;

    [AboveZero]
    public int baseHealCoolDown = 3;

    [AboveZero]
    public int baseSpecialAttackCoolDown = 5;

    [AboveZero]
    public int baseMagicAttackCoolDown = 10;

    [AboveZero]
    public int minHealCoolDown = 1;

    [AboveZero]
    public int minSpecialAttackCoolDown = 2;

    [AboveZero]
    public int minMagicAttackCoolDown = 3;

    /// <summary>The longest random wait before the opponent's first attack.</summary>
    public float opponentBattleStartDelay = 0.2f;
    public float opponentHealShildDuration = 1;
    public float opponentAttackFactor = 1.2f;

    /// <summary>The longest random wait before the player's first attack.</summary>
    public float playerBattleStartDelay;
    public float playerReviveShildDuration = 1;
    public float playerHealShildDuration = 1;

    [AtMost(100)]
    public int playerHealPercent = 20;

    public float introCameraMoveDuration = 2;
    public float showStateDelay = 2;
    public float healDelay = 2;

    [AboveZero]
    public float monsterSpeed = 9;
    public float giveBattleItemsDelay = 2.5f;
}
