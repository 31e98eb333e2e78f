/*
 * Builds the texts that guide a new player: a goal at the top right, a line on the controls for
 * each camera mode, and a picture of a dragging hand. ShowHideAtBattleSessions ties the first goal
 * to session 0 and the second to sessions 1 and 2, so both can use the same spot.
 */
using Platform;
using Zorhaven;

namespace Content;

internal static partial class ExploreScreen
{
    private const string WalkAndTurn = "Drag up or hold W to walk. Drag sideways or hold A / D to turn.";

    /// <summary>The goal and the controls, on show until the first battle.</summary>
    private static UiRect AddFirstSteps(SceneObject root)
    {
        SceneObject holder = root.Group("FirstSteps").Stretch().SceneObject;
        // Hidden separately from its holder, because AfterHatching sits on the holder and has to
        // run while the hints are still out of sight.
        UiRect hints = holder.Group("Hints").Stretch().Hidden();
        holder.Add(new ShowHideAtBattleSessions { sessions = [0] });
        holder.Add(new AfterHatching { Hints = hints });

        AddGoal(hints, "Follow the trail to your first rival");
        UiRect controls = hints.Group("Controls").AlongBottom(42, 54).Animated(Transition.Bottom, 0.3f);
        // The three lines lie on top of each other, and ShownIn ties each to its own camera mode.
        AddControlsLine(controls, CameraMode.ThirdPerson, WalkAndTurn, 700);
        AddControlsLine(controls, CameraMode.FirstPerson, WalkAndTurn, 700);
        AddControlsLine(controls, CameraMode.Rts, "Drag the way you want to walk.", 380);
        return hints;
    }

    /// <summary>Says where the game is heading, for the two outings after the first battle.</summary>
    private static void AddNextSteps(SceneObject root) =>
        AddGoal(root, "Beat rivals, then storm the castle!")
            .SceneObject.Add(new ShowHideAtBattleSessions { sessions = [1, 2] });

    /// <summary>
    /// Returns the plate so that AddNextSteps can put the session condition on it; for the first
    /// steps the holder carries that condition.
    /// </summary>
    private static Image AddGoal(SceneEntity parent, string text)
    {
        Image goal = parent.Plate("Goal").Sized(520, 46).Dock(Anchor.TopRight, 196, 27).Animated(Transition.Top, 0.3f);
        goal.Counter(Icons.Flag, text);
        return goal;
    }

    private static void AddControlsLine(UiRect parent, CameraMode mode, string text, float width) =>
        ShownIn(parent, mode).Plate().Sized(width, 42).Headline(text, 21).Stretch(18, 0, 18, 0);

    private static UiRect AddDragHint(SceneObject root)
    {
        UiRect hint = root.Group("DragHint").At(Anchor.Center, 260, -90).Animated(Transition.Fade);
        hint.Icon(Icons.ArrowUp, 56).At(-8, 120);
        hint.Icon(Icons.Hand, 96).At(0, -30).Bobbing(0, 80, 1.6f);
        hint.Headline("Drag to walk", 24).At(0, -96);
        return hint;
    }
}
