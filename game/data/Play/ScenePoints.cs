using System.Numerics;
using Halcen;
using Platform;

namespace Zorhaven;

/// <summary>Where a character and its monster stood before a battle.</summary>
public class CharacterPointModel
{
    public Vector3 CahracterPosition { get; set; }
    public Quaternion CharacterRotation { get; set; } = Quaternion.Identity;
    public Vector3 MonsterPosition { get; set; }
    public Quaternion MonsterRotation { get; set; } = Quaternion.Identity;
}

/// <summary>The two sides of a battle with the points to which they return.</summary>
public class ExplorePlayerAndOponentPointsModel
{
    public PlayerController Player { get; set; } = null!;
    public NpcController Npc { get; set; } = null!;
    public CharacterPointModel PlayerPoint { get; set; } = null!;
    public CharacterPointModel NpcPoint { get; set; } = null!;
}

/// <summary>One trainer to put in the town.</summary>
public class NpcExploreModel
{
    public NavigationPath Path { get; set; } = null!;
    public NpcController NpcTemplate { get; set; } = null!;
    public string MonsterId { get; set; } = "";
    public int MonsterPowerLevel { get; set; }
    public int MonsterHealthLevel { get; set; }
    public int MonsterSpeedLevel { get; set; }
}

/// <summary>The points of an arena on which the fighters and the reward stand.</summary>
public class BattleFieldModel
{
    public Transform playerPoint = null!;
    public Transform playerMonsterPoint = null!;
    public Transform opponentNpcPoint = null!;
    public Transform opponentMonsterPoint = null!;
    public Transform winRewardPoint = null!;

    public Transform PlayerPoint => playerPoint;
    public Transform PlayerMonsterPoint => playerMonsterPoint;
    public Transform OpponentNpcPoint => opponentNpcPoint;
    public Transform OpponentMonsterPoint => opponentMonsterPoint;
    public Transform WinRewardPoint => winRewardPoint;
}
