namespace Kel.Model;

/// <summary>How long the device vibrates for each event, in milliseconds.</summary>
public sealed class Vibration
{
    public int lose = 80;
    public int monsterAttack = 90;
    public int monsterSpecialAttack = 90;
    public int monsterMagicAttack = 90;
    public int monsterEvolve = 90;
    public int monsterLevelUp = 70;
    public int openEgg = 150;
    public int openBox = 80;
}
