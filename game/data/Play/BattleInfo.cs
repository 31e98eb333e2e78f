/*
 * Keeps the counters, fighters, reward and outcome of a battle, and derives its kind from the
 * opponent at each read, so changing the opponent changes the mode at once.
 */
using Platform;
using Zorhaven;

namespace Kel.Info;

/// <summary>The current battle; its mode has a meaning only once an opponent is set.</summary>
public class BattleInfo
{
    public int playerMagicAttackCount;
    public int playerSpecialAttackCount;
    public int playerHealCount;

    public ResourceBox CurrentReward { get; set; } = null!;
    public bool? IsWinner { get; set; }
    public NpcController Opponent { get; set; } = null!;
    public Transform RewardPoint { get; set; } = null!;

    public BattleMode Mode => Opponent.NpcBattleMode;
    public bool IsBossCamp => Mode is BattleMode.Boss or BattleMode.PreBoss;
    public bool IsBoss => Mode == BattleMode.Boss;
    public bool IsChest => Mode == BattleMode.Chest;

    /// <summary>
    /// Clears the outcome only; the counters, opponent and reward keep their values.
    /// </summary>
    public void Reset() => IsWinner = null;
}
