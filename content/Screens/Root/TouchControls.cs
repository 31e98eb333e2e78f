/*
 * Adds the touch input widgets: a joystick over the whole canvas and a turn button at each side of
 * a given parent. The joystick's parts go to ScreenJoystick. Each turn button carries a
 * UiTurnButton, which HoldToTurn switches on at the press and off at the release.
 */
using Platform;
using Zorhaven;

namespace Content;

/// <summary>The joystick that appears under the finger, and the buttons that turn the avatar while held.</summary>
internal static class TouchControls
{
    public static void AddJoystick(SceneObject canvas)
    {
        UiRect area = canvas.Group("Joystick").Stretch();
        area.SceneObject.Add<HitArea>();
        Image pad = area.Picture("Base", Skin.Disc, Theme.Ink.WithAlpha(0.25f)).Sized(150);
        // The rim is a child of the pad and follows it; the stick is a sibling of the pad, so it
        // can move on its own.
        pad.Picture("Rim", Skin.Ring, Color.White.WithAlpha(0.55f)).Stretch();
        Image stick = area.Picture("Stick", Skin.Disc, Color.White.WithAlpha(0.8f)).Sized(64);
        area.SceneObject.Add(
            new ScreenJoystick
            {
                baseTransform = pad.Rect,
                stickTransform = stick.Rect,
                hideOnRelease = true,
            }
        );
    }

    public static void AddTurnButtons(UiRect parent)
    {
        AddTurnButton<UiTurnLeft>(parent, "TurnLeft", Icons.TurnLeft, Anchor.Left);
        AddTurnButton<UiTurnRight>(parent, "TurnRight", Icons.TurnRight, Anchor.Right);
    }

    private static void AddTurnButton<T>(UiRect parent, string name, Sprite icon, Anchor side)
        where T : UiTurnButton, new()
    {
        Button button = parent.PlainButton(name).Sized(68).Dock(side, Theme.Margin).Animated(Transition.Fade);
        button.Cap().Picture("Disc", Skin.Disc, Theme.Ink.WithAlpha(0.35f)).Stretch().Icon(icon, 44);
        // The turner is created while the initializer runs, so it is already on the button when
        // HoldToTurn is attached.
        button.SceneObject.Add(new HoldToTurn { Turner = button.SceneObject.Add<T>() });
    }
}
