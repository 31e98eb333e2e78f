using Morwen;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>Holds back hints until the player has a monster and is back in town to follow them.</summary>
public sealed class AfterHatching : Component
{
    public UiRect Hints = null!;

    protected override void OnFrame()
    {
        if (GameConditionsManager.IsTutorial_NoMonster || GameManager.CurrentPopup is not null)
            return;
        Enabled = false;
        Hints.Reveal();
    }
}
