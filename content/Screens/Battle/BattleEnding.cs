using Platform;
using Zorhaven;

namespace Content;

/// <summary>Puts the action buttons away once the battle is decided, and announces a defeat, which has no screen.</summary>
public sealed class BattleEnding : Component
{
    public State_Battle Screen = null!;
    public UiRect Defeat = null!;

    protected override void OnLateFrame()
    {
        if (!Screen.BattleIsFinished)
            return;
        Enabled = false;
        UiDashboard.Hide();
        if (Kel.PlayInfo.battleInfo.IsWinner == false)
            Defeat.Reveal();
    }
}
