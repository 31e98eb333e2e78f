using System.Collections.Generic;
using Platform;
using Zorhaven;

namespace Kel.Model;

/// <summary>Which tutorials run, and what the first win pays.</summary>
public sealed class TutorialConfig
{
    public bool enabled = true;
    public bool bossTutorialEnabled;
    public List<FixedResourceItemModel> firstWinReward = [];

    // Nothing reads the remaining fields; they stay because they are part of the asset's layout.
#pragma warning disable CS0414
    [Authored]
    private bool lockCamera0 = false;

    [Authored]
    private bool lockCamera1 = true;
#pragma warning restore CS0414

    public float goToHomeHintInterval_Battle = 30;
    public float goToHomeHintInterval_Explore = 60;
    public int showCameraHintUntilBattleCount_Home = 2;
}
