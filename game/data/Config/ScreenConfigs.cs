using System.Numerics;
using Morwen;

namespace Kel.Model;

/// <summary>The pacing of the home area.</summary>
public sealed class HomeStateConfig
{
    public float lookatStageRotationDuration = 0.5f;
}

/// <summary>How trainers and their monsters stroll through the town.</summary>
public sealed class ExploreStateConfig
{
    [AboveZero]
    public float npcMonsterSpeed = 1.8f;

    [AboveZero]
    public float npcSpeed = 1.8f;
    public float npcDelayOnDeselect = 3.5f;
}

/// <summary>The pacing of a win, and the bonus for beating a boss.</summary>
public sealed class WinStateConfig
{
    public float bossRewardCoinFactor = 1.5f;
    public float bossRewardGemFactor = 1.1f;
    public float openStateDelay;
    public float closeStateDelay = 2;
    public float claimRewardEndDelay = 1;
    public float claimRewardItemDuration = 3;
    public Vector3 cameraPositionOnRewardPreiview = new(500, 503.5f, 493);
}

/// <summary>The pacing of a defeat.</summary>
public sealed class LoseStateConfig
{
    public float openStateDelay = 0.2f;
    public float closeStateDelay = 2;
}

/// <summary>The section of the upgrade screen, which has nothing to tune.</summary>
public sealed class UpgradeStateConfig;
