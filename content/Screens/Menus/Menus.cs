/*
 * Registers the builder of each popup under "States/" followed by the name of the popup's type, so
 * that renaming such a type through nameof changes the path it is found by as well.
 */
using Platform;
using Zorhaven;

namespace Content;

/// <summary>The main popup and the popups that can open over any screen.</summary>
public static class Menus
{
    public static void Register()
    {
        Assets.Register("States/" + nameof(Popup_Main), MainPopup.Build);
        Assets.Register("States/" + nameof(Popup_Pause), GlobalPopups.Pause);
        Assets.Register("States/" + nameof(Popup_Settings), SettingsPopup.Build);
        Assets.Register("States/" + nameof(Popup_Rateus), GlobalPopups.RateUs);
        Assets.Register("States/" + nameof(Popup_Internet), GlobalPopups.Offline);
        Assets.Register("States/" + nameof(Popup_FreezeScreen), GlobalPopups.Freeze);
    }
}
