/*
 * Builds the row of three action buttons at the bottom right of the battle screen. AddDashboard
 * lays out the row and calls Add once for each action, with the component type that carries it
 * out. Add stacks the cooldown shade, the lock, the hint and the message on one button, then hands
 * each to the component that drives it. Those components all sit on the button's own object.
 */
using System.Numerics;
using Halcen;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>The heal, special and magic buttons with their locks, cooldowns, messages and hints.</summary>
internal static class ActionButtons
{
    /// <summary>
    /// Hints are 4 narrower than this, so those of neighbouring buttons, 16 apart, never touch.
    /// </summary>
    private const float Size = 124;

    public static void AddDashboard(SceneObject root)
    {
        // Three buttons and the two gaps of 16 between them: 3 * 124 + 32 = 404.
        RowLayout row = root.Row(16, TextAlignment.MiddleRight, "Dashboard").Sized(3 * Size + 32, Size);
        row.Dock(Anchor.BottomRight, Theme.Margin + 4, Theme.Margin + 8).Animated(Transition.Bottom);
        // BattleEnding puts the row away through this component's static Hide once the fight is
        // decided.
        row.SceneObject.Add<UiDashboard>();
        Add<UiButton_Battle_Heal>(row, "Heal", Tone.Green, Icons.Heal, "Restores health");
        Add<UiButton_Battle_SpecialAttack>(row, "Special", Tone.Gold, Icons.Special, "A heavy blow");
        Add<UiButton_Battle_MagicAttack>(row, "Magic", Tone.Violet, Icons.Magic, "A mighty spell");
    }

    private static void Add<T>(RowLayout row, string name, Tone tone, Sprite icon, string purpose)
        where T : UiBattleButton, new()
    {
        Button button = row.RoundButton(name, tone, icon, Size);
        // Made before the padlock, so that the lock is drawn over a running cooldown. The radial
        // fill lets the component uncover the button as a sweep.
        Image shade = AddShade(button, "Cooldown");
        (shade.Fill, shade.FillReversed) = (FillMode.Radial, true);
        Image padlock = AddShade(button, "Lock");
        padlock.Icon(Icons.Lock, 52).At(0, 18);
        // The level lock is given this label to fill in the number at {0}.
        Label level = padlock.Headline("Lv {0}", 24).Sized(96, 32).At(0, -20).Tinted(Theme.Lemon);
        button.Named(name, 24);

        // The hint also shows over a locked button, so it says what the action is and not "tap here".
        UiRect hint = button.Bubble(purpose, Size - 4, 56, textSize: 19).At(Anchor.Top, 0, 48);
        SceneObject holder = button.Audible().SceneObject;
        // T is created here with its fields already set, which is why the method asks for new().
        holder.Add(new T { mainButton = button, tutorialPanel = hint.Animated(Transition.Pop, 0.3f) });
        holder.Add(new UiButtonCoolDown { useCoolDown = true, coolDownImage = shade });
        holder.Add(new UiButtonLevelLock { lockPanel = padlock.Rect, lockPanelText = level });
        holder.Add(new UiButtonDisableMessage { uiMessagePanel = AddMessage(button) });
    }

    /// <summary>
    /// Dark but see-through, so that the action's icon can still be made out beneath.
    /// </summary>
    private static Image AddShade(Button button, string name) =>
        button.Cap().Picture(name, Skin.Disc, Theme.Ink.WithAlpha(0.6f)).Stretch(2);

    private static UiMessagePanel AddMessage(Button button)
    {
        Image plate = button.Plate("Message", Theme.Ink).Sized(230, 44).At(Anchor.TopRight, -104, 8);
        // Starts at no size, so the plate stays unseen until a message scales it up. The added
        // curve swells it by up to 0.15 on the way and ends at 0, so it settles at its true size.
        plate.Transform.LocalScale = Vector3.Zero;
        plate.SceneObject.Add(
            new ScaleShowHideEffect { additive = Curve.Smooth((0, 0), (0.3f, 0.15f), (1, 0)), timeScale = 3.5f }
        );
        return plate.SceneObject.Add(new UiMessagePanel { uiText = plate.Headline("{0}", 24).Stretch(14, 0, 14, 0) });
    }
}
