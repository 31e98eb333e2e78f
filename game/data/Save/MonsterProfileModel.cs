namespace Kel.Model;

/// <summary>One of the player's monsters; its level is the sum of its three stat levels.</summary>
public sealed class MonsterProfileModel
{
    /// <summary>Type and evolve stage, such as "3_2".</summary>
    public string id = "";
    public int type = -1;
    public int powerLevel;
    public int healthLevel;
    public int speedLevel;
    public bool isDead;
    public bool isEgg = true;
}
