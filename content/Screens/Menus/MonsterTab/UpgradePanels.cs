/*
 * Builds the hatch, evolve and rescue panels, and the pieces that the level-up panel shares with
 * them. Each starts from AddSheet, gets a showcase above and a foot below, and puts its buttons in
 * that foot through PayChoice. Evolve and rescue also go through AddCountdown, which fills the
 * fields of their common base type. Notes and hints do not track the state themselves: they fade
 * by which buttons are switched on, so the buttons of a panel decide what else can be seen.
 */
using Platform;
using Zorhaven;

namespace Content;

/// <summary>The four panels that take turns on the right of the monster tab.</summary>
internal static partial class UpgradePanels
{
    /// <summary>
    /// As a tint this darkens a portrait to its bare outline, so the player sees the shape of a
    /// monster but not its looks.
    /// </summary>
    private static readonly Color Silhouette = new(0.06f, 0.07f, 0.2f, 1);

    public static UiMonsterHatch AddHatch(UiRect slot, SelectionDetails details)
    {
        Image sheet = AddSheet(slot, "Hatch", Tone.Green);
        Image showcase = AddShowcase(sheet, 190, Color.Hex("#b4ec96"));
        // The picture starts empty; SelectionDetails sets it when a stage without a monster is
        // selected.
        details.Hatchling = showcase.Icon(null, 176, "Hatchling").Tinted(Silhouette);
        showcase.Headline("?", 64).Sized(84).At(0, -8).Tinted(Theme.Lemon);

        UiRect foot = AddFoot(sheet);
        var pay = PayChoice.Add(foot, 36);
        // Hatching shows by elimination: the note has full alpha only while none of the three
        // buttons is on.
        AddBusyNote(foot, "Hatching...").ShownWithout(pay.Free, pay.Coin, pay.Gem);
        UiRect hint = foot.PointingHand(35).At(96, -8).ShownWith(pay.Free, pay.Coin, pay.Gem);
        hint.SceneObject.Add(new ShowHideAtBattleSessions { sessions = [0] });
        return sheet.SceneObject.Add(
            new UiMonsterHatch
            {
                descText = AddNote(sheet, "Who is inside? It can grow all the way to level {0}!", 68),
                adButton = pay.Free,
                coinButton = pay.Coin,
                coinPriceText = pay.Coin.Caption(),
                gemButton = pay.Gem,
                gemPriceText = pay.Gem.Caption(),
            }
        );
    }

    public static UiMonsterEvolve AddEvolve(UiRect slot, SelectionDetails details)
    {
        Image sheet = AddSheet(slot, "Evolve", Tone.Violet);
        Image showcase = AddShowcase(sheet, 160, Color.Hex("#dcbdfb"));
        // Current and Evolved are filled by SelectionDetails once the selected monster is at its
        // evolve level, and they keep their pictures after that.
        details.Current = showcase.Icon(null, 116, "Current").At(-102, -4);
        showcase.Icon(Icons.ArrowRight, 44).At(-26, 0).Bobbing(8, 0);
        details.Evolved = showcase.Icon(null, 152, "Evolved").At(84, 0).Tinted(Silhouette);

        UiRect foot = AddFoot(sheet);
        var pay = PayChoice.Add(foot, 34);
        // It covers the same foot as the pay buttons, so only one of them should be switched on at
        // a time.
        Button evolve = foot.Button("Evolve", Tone.Green, "Evolve!", Icons.Evolve, 36).Stretch().Audible();
        AddNote(sheet, "The wait is over.\nMeet its new form!", 90).ShownWith(evolve);

        // Away from the pay buttons that replace it, so that a double click buys nothing.
        Button start = sheet.Button("Start", Tone.Green, "Start", Icons.Evolve, 36).AlongBottom(84, 128, 36).Audible();
        // The foot is free while Start is offered, because Start itself stands higher up on the
        // sheet; this text fills the gap.
        foot.Label("It has outgrown this form. Evolve it to keep levelling up.", 22).Stretch().ShownWith(start);
        UiRect busy = foot.Group("Evolving").Stretch();
        busy.Icon(Icons.Evolve, 104).At(0, 88).Bobbing(0, 8, 0.5f);
        AddBusyNote(busy, "Evolving...");
        // Evolving is what remains when none of the five buttons is on. A further button on this
        // panel must join the list, or the busy note would show together with it.
        busy.ShownWithout(pay.Free, pay.Coin, pay.Gem, evolve, start);

        UiMonsterEvolve panel = sheet.SceneObject.Add(
            new UiMonsterEvolve { evolveStartButton = start, evolveButton = evolve }
        );
        // The free button doubles as the ad button here. It then appears twice among the
        // countdown's leaders, which changes nothing, as one active leader is enough.
        AddCountdown(panel, pay, "Wait it out, or evolve right now:", pay.Free);
        return panel;
    }

    public static UiMonsterRescue AddRescue(UiRect slot)
    {
        Image sheet = AddSheet(slot, "Rescue", Tone.Red);
        Image showcase = AddShowcase(sheet, 160, Color.Hex("#ffc6c4"));
        showcase.Icon(Icons.Rescue, 108).At(0, 16).Bobbing(0, 8, 1.8f);
        showcase.Label("Fainted in battle!", 24).AlongBottom(32, 6);

        UiRect foot = AddFoot(sheet);
        var pay = PayChoice.Add(foot, 34);
        // Rescue, unlike evolve, has a free button apart from the one for watching, so
        // AddCountdown is given a Watch button of its own.
        UiMonsterRescue panel = sheet.SceneObject.Add(new UiMonsterRescue { freeButton = pay.Free });
        AddCountdown(
            panel,
            pay,
            "Let it rest, or wake it now:",
            foot.Button("Watch", Tone.Blue, "Watch", Icons.Video, 34).Stretch().Audible()
        );
        return panel;
    }

    /// <summary>
    /// The caller attaches the panel component first, because the countdown is grouped under it and
    /// its fields are set here. The offer is the line of text beneath the clock.
    /// </summary>
    private static void AddCountdown(UiMonsterCountdownPanel panel, PayChoice pay, string offer, Button adButton)
    {
        // Clock and offer are seen only while there is something to pay with, so they vanish once
        // the panel moves on to its other buttons or the busy note.
        UiRect countdown = panel
            .Group("Countdown")
            .AlongBottom(96, 120, 24)
            .ShownWith(pay.Free, pay.Coin, pay.Gem, adButton);
        Image plate = countdown.Plate("Clock", Theme.Ink).Sized(190, 50).Dock(Anchor.Top, 8, 2);
        countdown.Label(offer, 22).AlongBottom(30, 4);
        panel.timerText = plate.Counter(Icons.Clock, "{0}");
        panel.adButton = adButton;
        (panel.coinButton, panel.coinPriceText) = (pay.Coin, pay.Coin.Caption());
        (panel.gemButton, panel.gemPriceText) = (pay.Gem, pay.Gem.Caption());
    }

    /// <summary>
    /// Every sheet stretches over the whole slot, so the panels lie on top of one another and only
    /// one should be on.
    /// </summary>
    private static Image AddSheet(UiRect slot, string title, Tone tone)
    {
        // It comes late, or the second half of the double click that brought it up would pay.
        Image sheet = slot.Panel(title).Stretch().Animated(Transition.Right, 0.2f);
        sheet.Ribbon(title, tone, 340);
        return sheet;
    }

    private static Image AddShowcase(Image sheet, float height, Color color)
    {
        Image showcase = sheet.Picture("Showcase", Skin.Rounded, color).AlongTop(height, 50, 24);
        // The sunburst of 340 is larger than a showcase of 160 or 190 is high, and the clip cuts
        // off what stands out.
        showcase.SceneObject.Add<ClipRect>();
        showcase.Sunburst(340, Color.White.WithAlpha(0.8f));
        return showcase;
    }

    /// <summary>
    /// The note starts at 124, which is 8 above the top edge of the foot.
    /// </summary>
    private static Label AddNote(Image sheet, string text, float height) =>
        sheet.Label(text, 24, "Note").AlongBottom(height, 124, 32);

    private static Label AddBusyNote(UiRect foot, string text) =>
        foot.Label(text, 36, "Busy").Stretch().Pulsing(0.06f, 0.5f);

    /// <summary>
    /// The foot reaches from 30 to 30 + 86 = 116 above the sheet's edge; the note at 124 and the
    /// countdown at 120 are placed to clear it, so they must move if it grows.
    /// </summary>
    private static UiRect AddFoot(Image sheet) => sheet.Group("Foot").AlongBottom(86, 30, 36);

    /// <summary>Three buttons in one place, of which the game shows one.</summary>
    private sealed record PayChoice(Button Free, Button Coin, Button Gem)
    {
        /// <summary>
        /// All three buttons stretch over the same place. The order Free, Coin, Gem matters to
        /// AddLevelUp, which takes the record apart by position.
        /// </summary>
        public static PayChoice Add(UiRect place, float textSize)
        {
            // The game calls this one the ad button, but it plays none.
            Button free = place.Button("Free", Tone.Green, "FREE", textSize: textSize).Stretch().Audible();
            free.Cap().Sparkles(rate: 5, size: 13).Stretch();
            return new PayChoice(
                free,
                place.PriceButton(PayOption.Coin, textSize).Stretch(),
                place.PriceButton(PayOption.Gem, textSize).Stretch()
            );
        }
    }
}
