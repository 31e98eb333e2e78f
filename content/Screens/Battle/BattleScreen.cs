/*
 * Assembles the battle screen and wires it to State_Battle, which runs it. The fighters' panels
 * are built first because their pictures, bars and texts are passed to State_Battle, and the
 * panels are then tied to the events of that same object. BattleEnding is added last: it watches
 * the state each frame, hides the action buttons when the fight is decided and reveals the defeat
 * notice made here. Build returns the finished root.
 */
using Platform;
using Zorhaven;

namespace Content;

/// <summary>Both monsters' portraits and health above the arena, the start button, and the action buttons.</summary>
internal static class BattleScreen
{
    public static SceneObject Build()
    {
        SceneObject root = Ui.Screen(nameof(State_Battle));
        // Keeps the joystick from appearing over the arena.
        root.Add<HitArea>();
        root.TopShade().Animated(Transition.Fade);
        // Both panels share this strip, so its width sets how far apart they stand.
        UiRect top = root.Group("Fighters").Sized(1240, FighterPanel.Height).Dock(Anchor.Top, 0, 16);
        FighterPanel own = FighterPanel.Add(top, isOpponent: false);
        FighterPanel rival = FighterPanel.Add(top, isOpponent: true);
        top.Headline("VS", 52).Sized(110, 70).At(0, -4).Tinted(Theme.Gold).Tilted(6).Animated(Transition.Pop, 1.1f);
        ActionButtons.AddDashboard(root);

        // Each side gives two bars: Health follows at speed 14 and Loss at 2.5, so after a blow
        // the slower one lags behind and shows how much was lost.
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
        // Comes after State_Battle is made, since the events are its own. Each panel answers to
        // the attacks of its own side's monster, so keep the pairs matched.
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

    private static Button AddStartButton(SceneObject root)
    {
        // The entrance plays on the holder and the pulse on the button, so the two animations
        // never drive the same object. Its delay of 1.3 lets the VS sign, at 1.1, come first.
        UiRect holder = root.Group("Start").At(Anchor.Bottom, 0, 88).Animated(Transition.Pop, 1.3f);
        Button button = holder.Button("Fight", Tone.Green, "Fight!", Icons.Battle, 46).Sized(330, 104);
        UiRect hint = button.PointingHand(50).At(136, -8);
        // The pointing hand is tied to battle session 1 alone.
        hint.SceneObject.Add(new ShowHideAtBattleSessions { sessions = [1] });
        return button.Audible().Pulsing();
    }

    private static UiRect AddDefeat(SceneObject root)
    {
        // Stays hidden until BattleEnding reveals it, which happens only if the battle is finished
        // and IsWinner is false. A win leaves it unseen.
        UiRect notice = root.Group("Defeat").At(Anchor.Bottom, 0, 116).Animated(Transition.Pop).Hidden();
        notice.Proclamation("Defeat", Tone.Neutral);
        notice.Plate().Sized(520, 44).At(0, -78).Headline("Rescue your monster and level it up!", 24).Stretch();
        return notice;
    }
}
