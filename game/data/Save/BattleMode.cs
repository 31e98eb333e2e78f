namespace Zorhaven;

/// <summary>What a battle is fought for; the numbers are stored in the save file.</summary>
public enum BattleMode
{
    Campaign = 0,
    PreBoss = 1,
    Boss = 2,
    Chest = 3,
}
