using Morwen;
using Platform;

namespace Infrastructure;

/// <summary>The view that announces a rewarded interstitial and lets the player decline it.</summary>
public sealed class Popup_Rewarditial : GameState
{
    public Label title = null!;
    public Label description = null!;
    public Label countingLabel = null!;
    public Button noThanksButton = null!;
}
