/*
 * Assembles the offer under the canvas and hands its two buttons and the claim caption to
 * TostMoreCoinPanel, which gets no click handlers from here.
 */
using Platform;

namespace Content;

/// <summary>The offer of a box's second helping for an advertisement.</summary>
internal static class MoreCoinsOffer
{
    public static void Add(SceneObject canvas)
    {
        SceneObject root = canvas.Group("MoreCoins").Stretch().SceneObject;
        root.Add<InFront>();
        // Built without Dialog, whose dimmer and window show themselves; here neither asks for
        // that.
        root.Dimmer().Animated(Transition.Fade);
        PopupParts popup = root.Popup("More coins?", 580, 430, Tone.Gold, closable: false);
        popup.Panel.Animated(Transition.Pop);
        UiRect prize = popup.Body.Group("Prize").At(Anchor.Top, 0, -88);
        prize.Sunburst(270, Theme.Gold);
        prize.Icon(Icons.CoinsLarge, 160).Pulsing();
        popup.Body.Label("Watch a short video to get them all again!", 24).AlongBottom(56, 92);

        RowLayout buttons = popup.Body.Row(20, name: "Buttons").AlongBottom(76);
        Button decline = buttons.Button("NoThanks", Tone.Neutral, "No thanks").Sized(220, 76).Audible();
        // The caption is a format with a place for the amount. It is not filled in here, which is
        // why the panel also receives the label.
        Button claim = buttons.Button("Claim", Tone.Blue, "+{0}", Icons.Video).Sized(260, 76).Audible();
        // Goes into the caption's parent, so that the coin sits beside the text.
        claim.Caption().Transform.Parent!.Icon(Icons.Coin, 42);
        root.Add(
            new TostMoreCoinPanel
            {
                claim = claim,
                lsoeIt = decline,
                claimButtonText = claim.Caption(),
            }
        );
    }
}
