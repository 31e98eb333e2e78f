using Morwen;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>The home screen: a backdrop, one of three tabs, and a bar with the balances, the tab buttons and the way out.</summary>
internal static class MainPopup
{
    /// <summary>The height that the bar takes from the top of the window.</summary>
    public const float BarHeight = 96;

    public static SceneObject Build()
    {
        SceneObject root = Ui.Screen(nameof(Popup_Main));
        Popup_Main popup = root.Add<Popup_Main>();
        // Outlasts the fade, or a double click on the close button would press the pause button under it.
        root.Add<HitArea>();
        AddBackdrops(popup);
        popup.monsterPanel = MonsterTab.Add(root);
        popup.shopPanel = ShopTab.Add(root);
        popup._onChangeTab.Bind(CustomizeTab.Add(root), static tab => tab.FollowTab());
        AddBar(popup);
        return root;
    }

    /// <summary>A column of the given width at one side of a tab, between the bar and the foot of the window.</summary>
    public static UiRect SideColumn(this SceneEntity tab, string name, Anchor side, float width) =>
        tab.Group(name)
            .Sized(width, Canvas.ReferenceSize.Y - BarHeight - Theme.Margin)
            .Dock(side, Theme.Margin, (Theme.Margin - BarHeight) / 2);

    private static void AddBackdrops(Popup_Main popup)
    {
        UiRect backdrops = popup.Group("Backdrops").Stretch().Animated(Transition.Fade);
        backdrops.SceneObject.Add<HitArea>();
        backdrops.SceneObject.Add(new Curtain { Backdrop = backdrops.SceneObject.Add<CanvasGroup>() });
        backdrops.MonsterView().OnlyOn(popup, MainPopupTab.Monster);
        backdrops.Wallpaper(Color.Hex("#ffab45")).OnlyOn(popup, MainPopupTab.Shop);
        backdrops.Wallpaper(Color.Hex("#c58cf5")).OnlyOn(popup, MainPopupTab.Customize);
    }

    private static Wallpaper Wallpaper(this UiRect parent, Color color) =>
        parent.Group("Wallpaper").Stretch().SceneObject.Add(new Wallpaper { sky = color });

    private static void AddBar(Popup_Main popup)
    {
        RowLayout tabs = popup.Row(10, TextAlignment.MiddleRight, "Tabs").Sized(640, 68);
        tabs.Dock(Anchor.TopRight, 112, 16).Animated(Transition.Top);
        popup.monsterFocusedButton = tabs.TabButton(popup, MainPopupTab.Monster, "Monsters", Icons.Monster, Tone.Blue);
        popup.shopFocusedButton = tabs.TabButton(popup, MainPopupTab.Shop, "Shop", Icons.Shop, Tone.Gold);
        Button style = tabs.TabButton(popup, MainPopupTab.Customize, "Style", Icons.Customize, Tone.Violet);
        style.Clicked.Bind(popup, static main => main.SetActiveTab(MainPopupTab.Customize));
        style.SceneObject.Add(new ShowFromBattleSession { session = 1 });

        popup.backButton = popup.RoundButton("Close", Tone.Red, Icons.Close, 72).Audible();
        popup.backButton.Dock(Anchor.TopRight, Theme.Margin, 14).Animated(Transition.Pop);
        // The tabs cannot change while the popup is locked, so they leave with the close button.
        popup.SceneObject.Add(
            new TransitionLink
            {
                Leader = popup.backButton.Require<UiShowHide>(),
                Follower = tabs.Require<UiShowHide>(),
            }
        );

        popup.Wallet().Animated(Transition.Top);
    }

    private static Button TabButton(
        this RowLayout tabs,
        Popup_Main popup,
        MainPopupTab tab,
        string title,
        Sprite icon,
        Tone tone
    )
    {
        Button button = tabs.PlainButton(title).Sized(200, 68).Audible();
        // The game disables the current tab's button, which must look lit and not greyed.
        button.Colors = button.Colors with
        {
            Disabled = Color.White,
        };
        UiRect cap = button.Cap();
        cap.Picture("Unlit", Skin.Rounded, Theme.Ink.WithAlpha(0.6f)).Stretch(2);
        cap.Picture("Lit", Skin.Button(tone)).Stretch(0, 0, 0, -4).OnlyOn(popup, tab);
        RowLayout row = cap.Row(8).Stretch();
        row.Icon(icon, 48);
        row.Headline(title, 26, "Caption").Snug();
        return button;
    }

    private static void OnlyOn(this Component element, Popup_Main popup, MainPopupTab tab) =>
        popup._onChangeTab.Bind(
            element.SceneObject.Add(new ShownOnTab { Popup = popup, Tab = tab }),
            static shown => shown.FollowTab()
        );
}
