using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>The panel of action buttons on the battle screen.</summary>
public class UiDashboard : Component
{
    // Only a battle's screen has a dashboard, and only one such screen is open at a time, so the battle's own is the
    // one that a search of the whole interface would find.
    public static UiDashboard? Dashboard =>
        GameManager.CurrentState is State_Battle { Dashboard: { } own }
            ? own
            : UiController.GetUiElementByType<UiDashboard>(includeInactive: true);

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
