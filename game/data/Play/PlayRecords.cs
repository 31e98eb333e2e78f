using Zorhaven;

namespace Kel.Info;

/// <summary>Score and resource tallies of a play.</summary>
public class Stats
{
    public int startScore;
    public int grabbedScore;
    public int availableScore;
    public int startGems;
    public int grabbedGems;
    public int availableGems;
    public int startCoins;
    public int grabbedCoins;
    public int availableCoins;
    public int startKeys;
    public int grabbedKeys;
    public int availableKeys;

    public int TotalScore => startScore + grabbedScore;
    public int TotalGems => startGems + grabbedGems;
    public int TotalCoins => startCoins + grabbedCoins;
    public int TotalKeys => startKeys + grabbedKeys;
}

/// <summary>The mode and number of the level being played.</summary>
public class Level
{
    public enum Mode
    {
        Campaign,
    }

    public Mode mode;
    public int number;
}

/// <summary>The player's identity, avatar and the area last entered.</summary>
public class Player
{
    public int playerId;

    /// <summary>Set when the world is built, before anything that reads it exists.</summary>
    public PlayerController controller = null!;
    public string area = "";
}

/// <summary>The reward earned in a play.</summary>
public class Reward;

/// <summary>The gate that every movement and look handler tests first.</summary>
public class Input
{
    private bool allowed = true;

    public bool Allowed
    {
        get => allowed;
        set => allowed = value;
    }
}

/// <summary>The state of a visit home.</summary>
public class HomeInfo
{
    public void Reset() { }
}

/// <summary>Where the avatar and the trainer stood when their battle was requested.</summary>
public class ExploreInfo
{
    public ExplorePlayerAndOponentPointsModel? ExplorePlayerAndOponentPoints { get; set; }

    public void Reset() => ExplorePlayerAndOponentPoints = null;
}

/// <summary>The city that is loaded.</summary>
public class Content
{
    public int CityContentId { get; set; } = -1;
    public CityContent CityContent { get; set; } = null!;
}
