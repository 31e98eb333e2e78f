using System.Linq;
using System.Numerics;
using Morwen.Widgets;
using Platform;

namespace Content;

/// <summary>One monster's portrait, name, level and health bar at the top of the battle screen.</summary>
internal sealed record FighterPanel(Image Portrait, Image Health, Image Loss, Label Left, Label Most)
{
    public const float Height = 112;

    /// <summary>Outward, where the lunging monsters do not meet, and apart, so that quick blows can all be read.</summary>
    private static readonly Vector2[] leaps = [new(125, 45), new(165, 105), new(150, -15), new(215, 45)];

    public static FighterPanel Add(UiRect parent, bool isOpponent)
    {
        Anchor side = isOpponent ? Anchor.Right : Anchor.Left;
        UiRect panel = parent.Group(isOpponent ? "Opponent" : "Player").Sized(550, Height).Dock(side);
        panel.Animated(isOpponent ? Transition.Right : Transition.Left, 1);

        BarParts bar = panel.Bar("Health", Color.White);
        bar.Track.Sized(456, 42).Dock(side, 94, -6);
        Image health = bar.Track.BarFill("Left", isOpponent ? Theme.Red : Theme.Green);
        bar.Fill.FillReversed = health.FillReversed = isOpponent;
        RowLayout numbers = bar.Track.Row(5, name: "Numbers").Stretch();
        Label left = numbers.Headline("0", 24, "Left").Snug();
        numbers.Headline("/", 24).Snug();
        Label most = numbers.Headline("0", 24, "Most").Snug();

        Image frame = panel.Picture("Frame", Skin.Disc, Theme.Ink).Sized(Height).Dock(side);
        Image portrait = AddPortrait(frame, isOpponent);
        Image tag = frame.Plate("Level", Theme.Ink).Sized(84, 30).At(Anchor.Bottom, 0, 2);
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
                Numbers = [.. leaps.Select(leap => AddNumber(parent, leap with { X = isOpponent ? leap.X : -leap.X }))],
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

    private static FloatingNumber AddNumber(UiRect parent, Vector2 leap)
    {
        Label label = parent.Headline("", 46, "Number").Sized(200, 64).Hidden();
        return label.SceneObject.Add(new FloatingNumber { Label = label, Leap = leap });
    }
}
