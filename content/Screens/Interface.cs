/*
 * Connects the screens to the game in two steps. Register files a builder for each screen of a
 * play under a name, which has to happen before that name is asked for. AddRoot creates the
 * application object and two canvases, one for the screens and one for what must stay above them.
 */
using Morwen;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>The application object, the canvases that outlast every screen, and the screens of a play.</summary>
public static class Interface
{
    /// <summary>Above screens and popups, below the publisher's banner and cards.</summary>
    private const int OverlayOrder = 100;

    public static void Register()
    {
        // Hands over the method without calling it, so no screen is built here. The key ends in
        // the name of the state's type, which the builders shown here also give their root.
        Assets.Register("States/" + nameof(Popup_Loading), LoadingScreen.Build);
        Assets.Register("States/" + nameof(State_Explore), ExploreScreen.Build);
        Assets.Register("States/" + nameof(State_Battle), BattleScreen.Build);
        Assets.Register("States/" + nameof(Popup_Prelose), PrelosePopup.Build);
        Assets.Register("States/" + nameof(State_Win), WinScreen.Build);
    }

    public static void AddRoot(SceneObject scene)
    {
        SceneObject application = scene.AddChild("Game");
        application.Add<Game>();
        application.Add<Kel.Loader>();
        application.Add<GameCheats>();

        SceneObject screens = AddCanvas(scene, "Screens", 0);
        screens.Add<GameCanvas>();
        TouchControls.AddJoystick(screens);
        MoreCoinsOffer.Add(screens);
        RewardPanel.Add(screens);

        SceneObject overlay = AddCanvas(scene, "Overlay", OverlayOrder);
        Counters.AddToasts(overlay);
        TestPanel.Add(overlay);
        BattleBanners.Add(overlay);
        Overlays.AddBreakTime(overlay);
        // Added last, so the fader covers the toasts, banners and everything else on this canvas.
        Overlays.AddFader(overlay);
    }

    private static SceneObject AddCanvas(SceneObject scene, string name, int order)
    {
        SceneObject canvas = scene.AddUiChild(name);
        canvas.Layer = Layers.Ui;
        canvas.Add(new Canvas { SortOrder = order });
        return canvas;
    }
}
