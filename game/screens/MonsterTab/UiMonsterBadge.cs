using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>Shows whether the previewed monster has unlocked one of the battle actions.</summary>
public class UiMonsterBadge : Component
{
    public EventList _onUnlock = new();
    public EventList _onLock = new();
    public Label unlockLevelText = null!;

    private string? unlockLevelFormat;

    public void UpdateBadge(bool lockStatus, int unlockLevel)
    {
        (lockStatus ? _onLock : _onUnlock).Invoke();
        // Read on first use: a badge can be switched on and updated before it has started.
        unlockLevelFormat ??= unlockLevelText.Text;
        unlockLevelText.Text = unlockLevelFormat.Fill(unlockLevel);
    }
}
