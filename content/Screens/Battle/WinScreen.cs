/*
 * Builds the victory screen in two stages that share the foot of the window: first a chest button,
 * then a panel with the prizes and two ways to take them. Build creates the pieces and hands them
 * to State_Win, which gets the buttons, the sliding numbers and the panel's transform. The
 * decorations and the chest button show by themselves, while the reward panel does not. AddPrize
 * and AddChestButton return what State_Win needs, and AddConfetti only adds to the root.
 */
using System.Numerics;
using Morwen;
using Platform;

namespace Content;

/// <summary>The victory headline, the button that opens the chest, and the choice between its prize and a bigger one.</summary>
internal static class WinScreen
{
    /// <summary>
    /// Passed to each piece that appears with the screen. The reward panel is animated without it,
    /// since it must wait until the chest has been clicked.
    /// </summary>
    private const UiShowHide.AutoShow ByItself = UiShowHide.AutoShow.This;

    public static SceneObject Build()
    {
        SceneObject root = Ui.Screen(nameof(State_Win));
        // Keeps the joystick from appearing over the arena.
        root.Add<HitArea>();
        root.TopShade().Animated(Transition.Fade, auto: ByItself);
        AddConfetti(root);
        UiRect headline = root.Group("Victory").At(Anchor.Top, 0, -138).Animated(Transition.Pop, 0.25f, ByItself);
        headline.Sunburst(460, Theme.Lemon.WithAlpha(0.8f));
        headline.Icon(Icons.Crown, 96).At(0, 80).Bobbing(0, 6, 1.4f);
        headline.Proclamation("Victory!", Tone.Gold);
        headline.Sparkles(rate: 8, size: 20).Sized(480, 120);

        // It comes late, or the second half of a double click on the chest button would make the choice.
        Image panel = root.Panel("Reward").Sized(900, 132).Dock(Anchor.Bottom, 0, 16).Animated(Transition.Bottom, 0.4f);
        RowLayout row = panel.Row(16).Stretch(20, 10, 20, 18);
        TextSlidingNumber coins = AddPrize(row, "Coins", Icons.Coin);
        TextSlidingNumber gems = AddPrize(row, "Gems", Icons.Gem);
        Button plain = row.Button("Claim", Tone.Green, "Claim").Sized(190, 84);
        // The caption is a pattern with a {0} slot, and its label goes to State_Win as
        // adButtonText.
        Button bonus = row.Button("Bonus", Tone.Blue, "+{0}", Icons.Video).Sized(260, 84).Audible();
        // Added to the caption's parent, so the coin stands beside the text instead of hanging
        // from the label.
        bonus.Caption().Transform.Parent!.Icon(Icons.Coin, 42);

        // The initializer runs in order, so the chest button is created here, after the panel, and
        // lies over it where the two overlap at the bottom.
        root.Add(
            new State_Win
            {
                claimChestButton = AddChestButton(root),
                chestRewardPanel = panel.Transform,
                coinRewardText = coins,
                gemRewardText = gems,
                loseItButton = plain,
                adButtonText = bonus.Caption(),
                adButton = bonus.Juicy(),
            }
        );
        root.Wallet().Animated(Transition.Top, 0.3f, ByItself);
        return root;
    }

    private static Button AddChestButton(SceneObject root)
    {
        Button button = root.Button("OpenChest", Tone.Gold, "Open chest", Icons.Chest, 40).Sized(380, 96);
        // Disabling sets the alpha that the transition left at zero, and would bring the button back.
        button.Colors = button.Colors with
        {
            Disabled = Color.Clear,
        };
        button.Cap().Sparkles(rate: 5, size: 14).Stretch();
        // The delay of 0.9 is the longest on this screen, against 0.25 for the headline and 0.3
        // for the wallet, so the button arrives after them.
        return button.At(Anchor.Bottom, 0, 80).Audible().Animated(Transition.Pop, 0.9f, ByItself);
    }

    private static TextSlidingNumber AddPrize(RowLayout row, string name, Sprite icon)
    {
        Image well = row.Well(name).Sized(170, 76);
        well.Icon(icon, 60).At(Anchor.Left, 38, 0);
        // The left inset of 68 keeps the amount clear of the icon, which leaves 170 - 68 - 10 = 92
        // for the digits.
        Label amount = well.Label("0", 36, "Amount").Stretch(68, 0, 10, 0);
        amount.Wrap = false;
        // Sits on the label's own object, so the caller gets the sliding number and not the label.
        return amount.SceneObject.Add(new TextSlidingNumber { duration = 1.1f });
    }

    private static void AddConfetti(SceneObject root)
    {
        // A renderer has a single Color, so each colour gets a strip, a renderer and an emitter of
        // its own.
        foreach (Color color in new[] { Theme.Gold, Theme.Red, Theme.Blue, Theme.Green, Theme.Violet })
        {
            // The negative offset puts most of the strip above the top edge, and the pieces fall
            // into view from there.
            SceneObject strip = root.Group("Confetti").AlongTop(120, -100).SceneObject;
            strip.Add(
                new UiParticleRenderer
                {
                    spriteSize = new Vector2(8, 4.5f),
                    Color = color.Lighter(0.2f),
                    sizeOverLife = Curve.Smooth((0.75f, 1), (1, 0)),
                    rotateOverLife = new MinMaxCurve(Curve.Linear(0, 0, 1, -900), Curve.Linear(0, 0, 1, 900)),
                    BlocksPointer = false,
                }
            );
            // It runs once: 12 a second for 1.6 seconds gives about 19 pieces a strip besides the
            // burst. The last ones can live 2.8 seconds, so the confetti is over after about 4.4.
            strip.Add(
                new UiParticleEmitter
                {
                    loop = false,
                    duration = 1.6f,
                    rateOverTime = 12,
                    bursts = [new Vector3(0.1f, 10, 12)],
                    startLifetime = new MinMaxCurve(1.8f, 2.8f),
                    startSpeed = new MinMaxCurve(170, 330),
                    startSize = new MinMaxCurve(0.8f, 1.3f),
                    overrideDirection =
                    {
                        active = true,
                        x = new MinMaxCurve(-0.3f, 0.3f),
                        y = -1,
                    },
                }
            );
        }
    }
}
