/*
 * Builds the two round buttons in the bottom right corner, one to challenge a rival and one to
 * open a box. Both go through AddAction for the button and its holder and through AddActionHint
 * for the tutorial bubble, and Build stores the resulting components in State_Explore.
 */
using Platform;
using Zorhaven;

namespace Content;

internal static partial class ExploreScreen
{
    private const float ActionSize = 164;

    private static UiButton_Explore_Battle AddBattleButton(SceneObject root)
    {
        var (holder, button) = AddAction(root, "Battle", Tone.Red, Icons.Battle, 0);
        return holder.Add(
            new UiButton_Explore_Battle
            {
                mainButton = button,
                tutorialPanel = AddActionHint(holder, "A rival! Click to\nchallenge them."),
            }
        );
    }

    private static UiButton_Explore_ResourceBox AddBoxButton(SceneObject root)
    {
        // A box and a trainer can be in reach together, so each button has a place of its own.
        var (holder, button) = AddAction(root, "Open", Tone.Gold, Icons.Chest, ActionSize + 20);
        return holder.Add(
            new UiButton_Explore_ResourceBox
            {
                mainButton = button.Audible(),
                adPanel = button.Cap().Icon(Icons.Video, 66, "Advertisement").At(Anchor.TopRight, -22, -20).Rect,
                tutorialPanel = AddActionHint(holder, "Treasure! Click to\nopen it."),
            }
        );
    }

    private static (SceneObject Holder, Button Button) AddAction(
        SceneObject root,
        string name,
        Tone tone,
        Sprite icon,
        float fromCorner
    )
    {
        UiRect holder = root.Group(name + "Button").Sized(ActionSize);
        // The battle button passes 0 and lands at -118; the box button passes 164 + 20 = 184 and
        // lands at -302, which leaves a gap of 20 between them.
        holder.At(Anchor.BottomRight, -118 - fromCorner, 122).Animated(Transition.Pop);
        holder.Sunburst(290, Theme.Lemon);
        // The holder is returned too, because the game's component belongs on it, together with
        // the transition, the sunburst and the hint.
        return (holder.SceneObject, holder.RoundButton(name, tone, icon, ActionSize).Named(name + "!", 36).Pulsing());
    }

    private static UiRect AddActionHint(SceneObject holder, string text)
    {
        // Starts hidden and is handed over as tutorialPanel. Its contents have negative offsets
        // because the button is near the right edge.
        UiRect hint = holder.Group("Hint").Animated(Transition.Pop, 0.3f).Hidden();
        hint.Bubble(text, 290, 92, Anchor.Right, 28).At(-272, -20);
        hint.PointingHand(205).At(-24, 62);
        return hint;
    }
}
