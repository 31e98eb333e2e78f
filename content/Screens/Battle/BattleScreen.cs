using System.Numerics;
using Morwen.Widgets;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>Both monsters' portraits and health above the arena, the start button, and the action buttons.</summary>
internal static class BattleScreen
{
    private const float PortraitSize = 112;

    public static SceneObject Build()
    {
        SceneObject root = Ui.Screen(nameof(State_Battle));
        // Keeps the joystick from appearing over the arena.
        root.Add<HitArea>();
        UiRect top = root.Group("Fighters").Sized(1240, PortraitSize).Dock(Anchor.Top, 0, 16);
        Fighter own = AddFighter(top, isOpponent: false);
        Fighter rival = AddFighter(top, isOpponent: true);
        top.Headline("VS", 52).Sized(110, 70).At(0, -4).Tinted(Theme.Gold).Tilted(6).Animated(Transition.Pop, 1.1f);
        ActionButtons.AddDashboard(root);

        State_Battle screen = root.Add(
            new State_Battle
            {
                startBattle = AddStartButton(root),
                playerMonsterPicture = own.Portrait,
                playerHealthbar = own.Health,
                playerDelayedHealthbar = own.Loss,
                playerHealthLeftText = own.Left,
                playerMaxHealthText = own.Most,
                opponentMonsterPicture = rival.Portrait,
                opponentHealthbar = rival.Health,
                opponentDelayedHealthbar = rival.Loss,
                opponentHealthLeftText = rival.Left,
                opponentMaxHealthText = rival.Most,
                updateHealthBarValueSpeed = 14,
                updateDelayedHealthBarValueSpeed = 2.5f,
            }
        );
        own.JoltOn(
            screen._OnPlayerMonsterAttack,
            screen._OnPlayerMonsterSpecialAttack,
            screen._OnPlayerMonsterMagicAttack
        );
        rival.JoltOn(
            screen._OnOpponentMonsterAttack,
            screen._OnOpponentMonsterSpecialAttack,
            screen._OnOpponentMonsterMagicAttack
        );
        root.Add(new BattleEnding { Screen = screen, Defeat = AddDefeat(root) });
        return root;
    }

    private static Fighter AddFighter(UiRect top, bool isOpponent)
    {
        Anchor side = isOpponent ? Anchor.Right : Anchor.Left;
        Tone tone = isOpponent ? Tone.Red : Tone.Blue;
        UiRect group = top.Group(isOpponent ? "Opponent" : "Player").Sized(550, PortraitSize).Dock(side);
        group.Animated(isOpponent ? Transition.Right : Transition.Left, 0.9f);

        BarParts bar = group.Bar("Health", Color.White);
        bar.Track.Sized(456, 42).Dock(side, 94, -6);
        Image health = bar.Track.BarFill("Left", isOpponent ? Theme.Red : Theme.Green);
        bar.Fill.FillReversed = health.FillReversed = isOpponent;
        RowLayout numbers = bar.Track.Row(5, name: "Numbers").Stretch();
        Label left = numbers.Headline("0", 24, "Left").Snug();
        numbers.Headline("/", 24).Snug();
        Label most = numbers.Headline("0", 24, "Most").Snug();

        Label name = group.Headline("", 28, "Name").Sized(400, 38).Dock(side, 122, 35);
        name.Aligned(isOpponent ? TextAlignment.MiddleRight : TextAlignment.MiddleLeft);
        Image frame = group.Picture("Frame", Skin.Disc, Theme.Ink).Sized(PortraitSize).Dock(side);
        frame
            .Picture("Rim", Skin.Disc, Theme.ColorOf(tone))
            .Stretch(4)
            .Picture("Back", Skin.Disc, Theme.Cream)
            .Stretch(6);
        Image portrait = frame.Icon(Icons.Monster, PortraitSize - 6, "Portrait").At(0, 4);
        portrait.SceneObject.Add(new UiShaker { scaleRange = new Vector3(0.6f, 0.6f, 0), speed = 5 });
        Label level = frame
            .Plate("Level", Theme.Ink)
            .Sized(78, 30)
            .At(Anchor.Bottom, 0, 2)
            .Headline("Lv {0}", 20)
            .Stretch();
        group.SceneObject.Add(
            new FighterCaption
            {
                IsOpponent = isOpponent,
                NameText = name,
                LevelText = level.Tinted(Theme.Lemon),
            }
        );
        return new Fighter(portrait, health, bar.Fill, left, most);
    }

    private static Button AddStartButton(SceneObject root)
    {
        UiRect holder = root.Group("Start").At(Anchor.Bottom, 0, 104).Animated(Transition.Pop, 1.3f);
        Button button = holder.Button("Fight", Tone.Green, "Fight!", Icons.Battle, 46).Sized(330, 104);
        UiRect hint = button.PointingHand(50).At(136, -8);
        hint.SceneObject.Add(new ShowHideAtBattleSessions { sessions = [1] });
        return button.Audible().Pulsing();
    }

    private static UiRect AddDefeat(SceneObject root)
    {
        UiRect notice = root.Group("Defeat").At(Anchor.Bottom, 0, 120).Animated(Transition.Pop).Hidden();
        notice.Headline("Defeat", 96).At(0, 24).Tinted(Theme.Slate.Lighter(0.6f));
        notice.Headline("Rescue your monster and level it up!", 28).Sized(700, 40).At(0, -54);
        return notice;
    }

    private sealed record Fighter(Image Portrait, Image Health, Image Loss, Label Left, Label Most)
    {
        public void JoltOn(EventList attack, params EventList[] heavyAttacks)
        {
            UiShaker shaker = Portrait.Require<UiShaker>();
            attack.Bind(shaker, static portrait => portrait.Shake(0.2f));
            foreach (EventList heavy in heavyAttacks)
                heavy.Bind(shaker, static portrait => portrait.Shake(0.5f));
        }
    }
}
