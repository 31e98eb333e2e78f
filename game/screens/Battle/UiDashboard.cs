using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>The panel of action buttons on the battle screen.</summary>
public class UiDashboard : Component
{
    public static UiDashboard? Dashboard => UiController.GetUiElementByType<UiDashboard>(includeInactive: true);

    public static void Show()
    {
        if (GameManager.CurrentState.IsAlive())
            Dashboard?.Reveal();
    }

    public static void Hide()
    {
        if (GameManager.CurrentState.IsAlive() && Dashboard is { } dashboard)
            UiShowHide.HideAll(dashboard.Transform);
    }
}
