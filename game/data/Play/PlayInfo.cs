using Kel.Info;

namespace Kel;

/// <summary>The state of the current play; it lives in memory only and is rebuilt when the game starts.</summary>
public class PlayInfo : Infrastructure.PlayInfo
{
    public static Stats stats = new();
    public static Level level = new();
    public static Player player = new();
    public static Reward earnedReward = new();
    public static Input input = new();
    public static HomeInfo homeInfo = new();
    public static ExploreInfo exploreInfo = new();
    public static BattleInfo battleInfo = new();
    public static Info.Content content = new();

    public static void Reset()
    {
        stats = new();
        level = new();
        player = new();
        earnedReward = new();
        input = new();
        homeInfo.Reset();
        exploreInfo.Reset();
        battleInfo.Reset();
        content = new();

        onLeave = null;
        onLosing = null;
        onLosed = null;
        onWin = null;
    }
}
