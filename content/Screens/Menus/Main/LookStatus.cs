using Kel;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>Tells the player whether the look on display is the saved one, and how to keep it if not.</summary>
public sealed class LookStatus : Component
{
    public UiMain_Customizer Tab = null!;
    public Label Note = null!;

    private bool IsSaved =>
        Tab.characters.FindIndex(static body => body.visual.IsActive) == Profile.CharacterId
        && Tab.custom.CurrentModel == Profile.PlayerCustomModel;

    protected override void OnLateFrame() =>
        Note.Text = (IsSaved, Tab.applyButton.Interactable) switch
        {
            (true, true) => "Try something new with the arrows!",
            (true, false) => "Looking great!\nYour look is saved.",
            (false, true) => "Watch a short video to keep this look.",
            (false, false) => "One new look a visit: close and come back to keep this one.",
        };
}
