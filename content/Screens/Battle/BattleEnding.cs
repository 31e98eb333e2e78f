using Morwen;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>Puts the action buttons away while they are of no use, and stages a defeat, which has no screen of its own.</summary>
public sealed class BattleEnding : Component
{
    public State_Battle Screen = null!;
    public UiRect Defeat = null!;

    private bool wasHalted;

    protected override void OnLateFrame()
    {
        bool isHalted = Screen.IsInPrelose || Screen.BattleIsFinished;
        if (isHalted && !wasHalted)
            UiDashboard.Hide();
        wasHalted = isHalted;
        if (Screen.BattleIsFinished && Kel.PlayInfo.battleInfo.IsWinner == false)
            ShowDefeat();
    }

    private void ShowDefeat()
    {
        Enabled = false;
        Defeat.Reveal();
        // Giving up has already put the monster on its pedestal at home, while the camera is still here.
        Transform point = CameraController.CurrentBattleSection.BattleFieldModel.PlayerMonsterPoint;
        Kel.PlayInfo.player.controller.CurrentMonster!.Transform.MoveTo(point);
    }
}
