/*
 * Builds the overlay of the town and hands its buttons and hints to State_Explore. Build adds the
 * pieces from back to front, since later ones are drawn over earlier ones, and the other parts of
 * the class supply the hints and the action buttons. Much of what is shown depends on components
 * attached here, which react to the camera mode or the battle session. ShownIn is the shared
 * helper for anything that belongs to a single camera mode.
 */
using Morwen;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>What lies over the town: balances, menus, hints, and the button for whatever the avatar looks at.</summary>
internal static partial class ExploreScreen
{
    private const float MenuSize = 92;
    /// <summary>
    /// Shared by the menu and the Monsters button, so their lower edges are level although one is
    /// 92 high and the other 128.
    /// </summary>
    private const float Foot = Theme.Margin + 8;

    public static SceneObject Build()
    {
        SceneObject root = Ui.Screen(nameof(State_Explore));
        root.Wallet().Animated(Transition.Top);
        AddSystemButtons(root);
        UiRect firstSteps = AddFirstSteps(root);
        AddNextSteps(root);
        AddTurnButtons(root);

        // Two buttons of 92 and a gap of 14 make the width 198. The offset of 162 clears the
        // Monsters button, which is docked in the same corner.
        UiRect menu = root.Group("Menu").Sized(2 * MenuSize + 14, MenuSize).Dock(Anchor.BottomLeft, 162, Foot);
        menu.Animated(Transition.Bottom, 0.08f);
        // The members are evaluated in the order written, which is also the order in which the
        // pieces are created and drawn. State_Explore is added only once they are all set.
        State_Explore screen = root.Add(
            new State_Explore
            {
                joystickHint = AddDragHint(root),
                openShopButton = AddShopButton(menu),
                openCustomizerButton = AddStyleButton(menu),
                homeResourceBoxButton = AddBoxButton(root),
                battleButton = AddBattleButton(root),
                // Last, because its hint dims everything before it.
                monstersButton = AddMonstersButton(root),
            }
        );
        // Bound after the initializer, because battleButton does not exist earlier. Once the
        // battle button shows, the first goal and the controls have done their work and give way
        // to its hint.
        screen.battleButton._OnShow.Bind(firstSteps, static hints => UiShowHide.HideAll(hints));
        return root;
    }

    private static void AddSystemButtons(SceneObject root)
    {
        RowLayout row = root.Row(12, TextAlignment.MiddleRight, "System").Sized(160, 68);
        row.Dock(Anchor.TopRight, Theme.Margin, Theme.Margin).Animated(Transition.Top);
        row.IconButton("Settings", Tone.Neutral, Icons.Settings, 68).Audible().SceneObject.Add<UiSettingsButton>();
        row.IconButton("Pause", Tone.Neutral, Icons.Pause, 68).Audible().SceneObject.Add<UiPauseButton>();
    }

    private static void AddTurnButtons(SceneObject root)
    {
        // Each group answers to one camera mode, so the turn buttons are made twice. The Rts mode
        // gets none, as there the player drags in the direction to walk.
        TouchControls.AddTurnButtons(ShownIn(root, CameraMode.ThirdPerson));
        TouchControls.AddTurnButtons(ShownIn(root, CameraMode.FirstPerson));
    }

    private static UiButton_Explore_OpenShop AddShopButton(UiRect menu)
    {
        Button button = menu.IconButton("Shop", Tone.Gold, Icons.Shop, MenuSize).Named("Shop").Dock(Anchor.Left);
        return button
            .Audible()
            .SceneObject.Add(new UiButton_Explore_OpenShop { mainButton = button, filter = ShopCategoryFilter.All });
    }

    private static UiButton_Explore_Customizer AddStyleButton(UiRect menu)
    {
        Button button = menu.IconButton("Customize", Tone.Violet, Icons.Customize, MenuSize).Named("Style");
        // Like the shop beside it, it would only distract from the first battle.
        button.Dock(Anchor.Right).Audible().SceneObject.Add(new ShowFromBattleSession { session = 1 });
        return button.SceneObject.Add(new UiButton_Explore_Customizer { mainButton = button });
    }

    private static UiMainPopupMonsterButton AddMonstersButton(SceneObject root)
    {
        // Created before the holder, so the button and its hint stay bright above it while
        // everything built earlier is dimmed. It starts disabled and goes to the button's
        // component as tutorialBackground.
        Image dimmer = root.Dimmer().Tinted(Theme.Dim.WithAlpha(0.45f));
        dimmer.Enabled = false;
        UiRect holder = root.Group("MonstersButton").Sized(128).Dock(Anchor.BottomLeft, Theme.Margin, Foot);
        Button button = holder.IconButton("Monsters", Tone.Blue, Icons.Monster, 128).Named("Monsters", 25);

        // A child of the holder with a transition of its own, so it can stay hidden while the
        // button is on show.
        UiRect hint = holder.Animated(Transition.Bottom).Group("Hint").Animated(Transition.Pop).Hidden();
        hint.Bubble("An egg is wobbling!\nClick here to hatch it.", 350, 96, Anchor.Left, 28).At(280, -8);
        hint.PointingHand(150).At(34, 44);
        return holder.SceneObject.Add(
            new UiMainPopupMonsterButton
            {
                button = button,
                tutorialPanel = hint,
                tutorialBackground = dimmer,
            }
        );
    }

    /// <summary>
    /// Returns a group that fills its parent and follows the given mode. Callers put their content
    /// inside it and need no code for a change of camera.
    /// </summary>
    private static UiRect ShownIn(SceneEntity parent, CameraMode mode)
    {
        UiRect group = parent.Group(mode.ToString()).Stretch();
        group.SceneObject.Add(new ActiveBasedOnCameraMode { cameraMode = mode });
        return group;
    }
}
