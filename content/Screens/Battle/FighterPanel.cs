/*
 * Builds one side's panel for the battle and returns a record of the pieces that other code drives
 * later. Add lays out the bar, the portrait and the level tag, then attaches a FighterView, which
 * writes the name and level when it starts and launches the floating numbers made here. The
 * isOpponent flag mirrors the whole panel: side, transition, fill direction, colours and lanes.
 * JoltOn works on a finished panel, because it needs the UiShaker that AddPortrait puts on the
 * portrait.
 */
using System.Linq;
using System.Numerics;
using Morwen.Widgets;
using Platform;

namespace Content;

/// <summary>One monster's portrait, name, level and health bar at the top of the battle screen.</summary>
internal sealed record FighterPanel(Image Portrait, Image Health, Image Loss, Label Left, Label Most)
{
    public const float Height = 112;

    public static FighterPanel Add(UiRect parent, bool isOpponent)
    {
        Anchor side = isOpponent ? Anchor.Right : Anchor.Left;
        UiRect panel = parent.Group(isOpponent ? "Opponent" : "Player").Sized(550, Height).Dock(side);
        panel.Animated(isOpponent ? Transition.Right : Transition.Left, 1);

        BarParts bar = panel.Bar("Health", Color.White);
        bar.Track.Sized(456, 42).Dock(side, 94, -6);
        Image health = bar.Track.BarFill("Left", isOpponent ? Theme.Red : Theme.Green);
        // The opponent's bar hangs on the right, so its two fills, health and loss, are both
        // reversed to mirror the player's. Reversing just one would make them shrink towards
        // different ends.
        bar.Fill.FillReversed = health.FillReversed = isOpponent;
        RowLayout numbers = bar.Track.Row(5, name: "Numbers").Stretch();
        Label left = numbers.Headline("0", 24, "Left").Snug();
        numbers.Headline("/", 24).Snug();
        Label most = numbers.Headline("0", 24, "Most").Snug();

        Image frame = panel.Picture("Frame", Skin.Disc, Theme.Ink).Sized(Height).Dock(side);
        Image portrait = AddPortrait(frame, isOpponent);
        Image tag = frame.Plate("Level", Theme.Ink).Sized(84, 30).At(Anchor.Bottom, 0, 2);
        // The sign outward sends wounds and healing up opposite sides of a monster: the opponent's
        // wounds rise in lane 40 and its healing in lane -90, the player's in -40 and 90.
        var (wound, outward) = isOpponent ? (Theme.Lemon, 1) : (Theme.Red.Lighter(0.4f), -1);
        panel.SceneObject.Add(
            new FighterView
            {
                IsOpponent = isOpponent,
                NameText = panel
                    .Headline("", 30, "Name")
                    .Sized(400, 40)
                    .Dock(side, 122, 36)
                    .Aligned(isOpponent ? TextAlignment.MiddleRight : TextAlignment.MiddleLeft),
                LevelText = tag.Headline("Lv {0}", 20).Stretch().Tinted(Theme.Lemon),
                Wounds = [.. Enumerable.Range(0, 3).Select(_ => AddNumber(parent, wound, 40 * outward))],
                Healing = AddNumber(parent, Theme.Green.Lighter(0.4f), -90 * outward),
            }
        );
        return new FighterPanel(portrait, health, bar.Fill, left, most);
    }

    /// <summary>Makes the portrait jump whenever its monster strikes.</summary>
    public void JoltOn(EventList attack, params EventList[] heavyAttacks)
    {
        UiShaker shaker = Portrait.Require<UiShaker>();
        attack.Bind(shaker, static portrait => portrait.Shake(0.2f));
        foreach (EventList heavy in heavyAttacks)
            heavy.Bind(shaker, static portrait => portrait.Shake(0.5f));
    }

    private static Image AddPortrait(Image frame, bool isOpponent)
    {
        // Later pictures cover earlier ones, so the cream disc, inset 10 against the rim's 4,
        // leaves a coloured ring 6 wide.
        frame.Picture("Rim", Skin.Disc, isOpponent ? Theme.Red : Theme.Blue).Stretch(4);
        frame.Picture("Back", Skin.Disc, Theme.Cream).Stretch(10);
        Image portrait = frame
            .Group("Mount")
            .At(0, 6)
            .Mirrored(isOpponent)
            .Icon(Icons.Monster, Height - 10, "Portrait");
        portrait.SceneObject.Add(new UiShaker { scaleRange = new Vector3(0.6f, 0.6f, 0), speed = 5 });
        return portrait;
    }

    private static FloatingNumber AddNumber(UiRect parent, Color color, float lane)
    {
        // Starts hidden; FloatingNumber.Launch switches its object on and OnLateFrame switches it
        // off again.
        Label label = parent.Headline("", 50, "Number").Sized(200, 68).Tinted(color).Hidden();
        return label.SceneObject.Add(new FloatingNumber { Label = label, Lane = lane });
    }
}
