using Kel;
using Platform;
using Zorhaven;

/// <summary>A button that keeps turning the avatar while it is held.</summary>
public abstract class UiTurnButton : Component
{
    private bool isTurning;

    public bool IsTurning
    {
        get => isTurning;
        set => isTurning = value;
    }

    protected override void OnFrame()
    {
        if (isTurning)
            Turn(PlayInfo.player.controller);
    }

    protected abstract void Turn(PlayerController player);
}

/// <summary>Turns the avatar left while held.</summary>
public class UiTurnLeft : UiTurnButton
{
    protected override void Turn(PlayerController player) => player.TurningLeftContinuse();
}

/// <summary>Turns the avatar right while held.</summary>
public class UiTurnRight : UiTurnButton
{
    protected override void Turn(PlayerController player) => player.TurningRightContinuse();
}
