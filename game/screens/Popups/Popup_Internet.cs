/*
 * Blocks the game with a window while the device is offline. CheckInternet opens it when
 * CanOpenPopup agrees, and from then on Retry is the way out, since Back is overridden to do
 * nothing. A retry that is still offline restarts the shake that OnFrame plays; one that finds a
 * connection closes the window through base.Back.
 */
using System;
using Kel;
using Morwen;
using Platform;
using Zorhaven;

/// <summary>Tells an offline player so, and closes only on a retry that finds the device online.</summary>
public class Popup_Internet : GameState
{
    private const float ShakeDuration = 0.5f;
    private const float ShakeRange = 10;

    public Label description = null!;
    public Button backButton = null!;

    private UiRect window = null!;
    /// <summary>
    /// Starts at the full duration, so the window also shakes once as it opens.
    /// </summary>
    private float shakeTime = ShakeDuration;

    public static string Text
    {
        get =>
            Preferences.GetString(
                "Popup_Internet.Text",
                "Can't load new levels from server!\n\nPlease check the internet connection."
            );
        set => Preferences.SetString("Popup_Internet.Text", value);
    }

    public static int MinSession
    {
        get => Preferences.GetInt("Popup_Internet.MinSession", 0);
        set => Preferences.SetInt("Popup_Internet.MinSession", value);
    }

    public static int MinLevel
    {
        get => Preferences.GetInt("Popup_Internet.MinLevel", 0);
        set => Preferences.SetInt("Popup_Internet.MinLevel", value);
    }

    public static int LevelInterval
    {
        get => Preferences.GetInt("Popup_Internet.LevelInterval", 1);
        set => Preferences.SetInt("Popup_Internet.LevelInterval", value);
    }

    /// <summary>
    /// Checks that the popup would not interrupt anything: no other popup is open, no battle is
    /// under way and neither the battle nor the win screen is current. With MinSession at its
    /// default of 0, the session test holds back no player.
    /// </summary>
    public static bool CanOpenPopup =>
        !IsOnline
        && Profile.Sessions >= MinSession
        && GameManager.CurrentPopup is null
        && !GameLogic.BattleIsUnderWay
        && !ScreenIs("battle")
        && !ScreenIs("win");

    private static bool IsOnline => InternetCheck.InternetCheckManager.IsOnline;

    public static void CheckInternet()
    {
        if (CanOpenPopup)
            GameManager.OpenPopup<Popup_Internet>();
    }

    protected override void OnStart()
    {
        description.Text = Text;
        backButton.Clicked.AddListener(Retry);
        window = (UiRect)Transform.GetChild(0);
        Report("netpop_open");
    }

    protected override void OnFrame()
    {
        if (shakeTime <= 0)
            return;
        shakeTime -= Clock.UnscaledDelta;
        // The frame that takes shakeTime to zero or below sets the offset to 0, so the window
        // comes to rest in the centre instead of at its last random offset.
        window.AnchoredPosition = new(shakeTime > 0 ? Chance.Range(-ShakeRange, ShakeRange) : 0, 0);
    }

    public override void Back() { }

    private void Retry()
    {
        if (!IsOnline)
        {
            shakeTime = ShakeDuration;
            return;
        }
        Report("netpop_close");
        base.Back();
    }

    /// <summary>
    /// Matches part of the state's name in any letter case; with no current state it gives false,
    /// so it does not hold the popup back.
    /// </summary>
    private static bool ScreenIs(string word) =>
        GameManager.CurrentState?.Name.Contains(word, StringComparison.OrdinalIgnoreCase) == true;

    private static void Report(string eventName) =>
        Analytics.Design.NewEvent(Analytics.Provider.Default, eventName, true);
}
