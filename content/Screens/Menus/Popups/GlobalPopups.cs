/*
 * Builds popup screens in code. Each of the screen methods creates a root named after its popup
 * component, lays out the widgets, adds the component with references to them and returns the
 * root. Dialog supplies the dimmer and window for the screens that have one, and other menus call
 * it too. The components hold the behaviour; apart from the star buttons, no click is bound here.
 */
using Morwen;
using Platform;

namespace Content;

/// <summary>The small popups that can open over any screen.</summary>
internal static class GlobalPopups
{
    private const int StarCount = 5;

    public static SceneObject Pause()
    {
        SceneObject root = Ui.Screen(nameof(Popup_Pause));
        ColumnLayout column = root.Dialog("Paused", 480, 330, Tone.Blue, closable: false).Body.Column(18).Stretch();
        root.Add(
            new Popup_Pause
            {
                resumeButton = column.Button("Resume", Tone.Green, "Resume", Icons.Play, 36).Sized(360, 96).Audible(),
                homeButton = column.Button("Monsters", Tone.Blue, "Monsters", Icons.Monster).Sized(360, 84).Audible(),
            }
        );
        return root;
    }

    public static SceneObject RateUs()
    {
        SceneObject root = Ui.Screen(nameof(Popup_Rateus));
        UiRect body = root.Dialog("Having fun?", 640, 400, Tone.Gold, closable: false).Body;
        body.Label("How many stars would you give Zorhaven?").AlongTop(50, 6);
        RowLayout buttons = body.Row(20, name: "Buttons").AlongBottom(76, 4);
        // Added before the stars exist, because the loop below appends each lit icon to this
        // instance's list.
        Popup_Rateus popup = root.Add(
            new Popup_Rateus
            {
                closeButton = buttons.Button("Close", Tone.Neutral, "NOT NOW").Audible(),
                sendButton = buttons.Button("Send", Tone.Green, "SEND", Icons.Check).Audible(),
            }
        );

        RowLayout stars = body.Row(8, name: "Stars").AlongTop(110, 78);
        // Ratings run from 1 to StarCount and the lit icons are appended in the same order, so
        // stars[0] belongs to rating 1 and stars[4] to rating 5.
        for (int rating = 1; rating <= StarCount; rating++)
        {
            Button star = stars.PlainButton("Star " + rating).Sized(100).Audible();
            star.Cap().Icon(Icons.Star, 96, "Unlit").Tinted(Theme.Ink.WithAlpha(0.25f));
            // The lit icon has the same size and parent as the faint one and is added after it, so
            // it covers it. Only the lit one goes into the list; the faint one stays as the
            // background.
            popup.stars.Add(star.Cap().Icon(Icons.Star, 96, "Lit").SceneObject);
            // The rating comes from the button's place in the row: the third star has sibling
            // index 2 and sends 3. Another child placed before the stars in this row would shift
            // every rating. The handler captures nothing and finds its popup through the parents.
            star.Clicked.Bind(
                star,
                static own => own.GetInParents<Popup_Rateus>()!.SetRate(own.Transform.SiblingIndex + 1)
            );
        }
        return root;
    }

    public static SceneObject Offline()
    {
        SceneObject root = Ui.Screen(nameof(Popup_Internet));
        // The game shakes the first child, so the dimmer in it reaches past the window's edges.
        UiRect window = root.Group("Window").Stretch(-20);
        UiRect body = window.Dialog("No connection", 620, 470, Tone.Red, closable: false).Body;
        body.Icon(Icons.Offline, 130).Dock(Anchor.Top, 0, 2);
        root.Add(
            new Popup_Internet
            {
                description = body.Label("").Stretch(0, 136, 0, 96),
                backButton = body.Button("Retry", Tone.Green, "Try again", Icons.Retry)
                    .Sized(280, 80)
                    .Dock(Anchor.Bottom)
                    .Audible(),
            }
        );
        return root;
    }

    public static SceneObject Freeze()
    {
        SceneObject root = Ui.Screen(nameof(Popup_FreezeScreen));
        // There is no window here, just a dimmer that shows itself.
        root.Dimmer().Animated(Transition.Fade, auto: UiShowHide.AutoShow.This);
        root.Add<Popup_FreezeScreen>();
        return root;
    }

    /// <summary>A popup over a dimmer, both of which come in by themselves.</summary>
    public static PopupParts Dialog(
        this SceneEntity parent,
        string title,
        float width,
        float height,
        Tone tone,
        bool closable
    )
    {
        // The dimmer is added first so that it lies behind the window.
        parent.Dimmer().Animated(Transition.Fade, auto: UiShowHide.AutoShow.This);
        // With closable set to true, callers take Close from the returned parts and bind its click
        // themselves; nothing is bound to it here.
        PopupParts popup = parent.Popup(title, width, height, tone, closable);
        popup.Panel.Animated(Transition.Pop, auto: UiShowHide.AutoShow.This);
        return popup;
    }
}
