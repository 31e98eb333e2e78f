/*
 * Adds two full-size sheets to a canvas. The break notice is a dimmer with an icon and two
 * headlines, run by UiBreakTime. The fader is a single picture without a sprite, whose colour
 * CU_ColorFader changes through a list of fades that UiScreenFaderController picks from by
 * position.
 */
using Dravel.Core.CU;
using Platform;

namespace Content;

/// <summary>The two sheets that can cover everything: the notice before an advertisement, and the fader.</summary>
internal static class Overlays
{
    public static void AddBreakTime(SceneObject canvas)
    {
        SceneObject root = canvas.Group("BreakTime").Stretch().SceneObject;
        root.Add<UiBreakTime>();
        root.Dimmer().Animated(Transition.Fade);
        UiRect notice = root.Group("Notice").Animated(Transition.Pop);
        notice.Icon(Icons.Video, 130).At(0, 90);
        notice.Headline("Break time!", 72).At(0, -30);
        notice.Headline("Back after a short advertisement", Theme.BodyText).Sized(600, 40).At(0, -100);
    }

    public static void AddFader(SceneObject canvas)
    {
        // Ink with zero alpha, so that a fade between this and Ink changes the opacity but not the
        // hue.
        Color clear = Theme.Ink.WithAlpha(0);
        // Rises from 0 to 1 over 0.4 and is shared by all the fades.
        Curve ease = Curve.EaseInOut(0, 0, 0.4f, 1);
        SceneObject sheet = canvas.Picture("Fader", null, clear).Stretch().SceneObject;
        sheet.Add(
            new CU_ColorFader
            {
                InitializeType = CU_ColorFader.Initialize.None,
                // In the controller's order: out, in, alert, clear, out at once.
                FadeContents =
                [
                    new(clear, Theme.Ink, ease),
                    new(Theme.Ink, clear, ease),
                    new(Theme.Red.WithAlpha(0.4f), Theme.Red.WithAlpha(0), ease),
                    new(clear, clear, ease),
                    new(Theme.Ink, Theme.Ink, ease),
                ],
            }
        );
        // Added after the fader, which by then is on the same object with its list filled.
        sheet.Add<UiScreenFaderController>();
    }
}
