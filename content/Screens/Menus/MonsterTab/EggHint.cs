/*
 * Lays a welcome over the monster tab: an egg at each spot, a pointing hand, and a side sheet with
 * three steps. The eggs decide nothing themselves. A click goes on to the monster card with the
 * same index, so that the choice runs through the card's own button.
 */
using Platform;
using Zorhaven;

namespace Content;

/// <summary>The first lesson: the three starting eggs stand on the empty isle, and each presses its card.</summary>
internal static class EggHint
{
    /// <summary>
    /// The index of a spot is also the egg type that its portrait is drawn from.
    /// </summary>
    private static readonly (float X, float Y)[] spots = [(-140, -104), (0, -134), (140, -104)];

    public static SceneObject Add(UiMain_Monster tab)
    {
        UiRect hint = tab.Group("EggHint").Stretch().Animated(Transition.Fade);
        hint.Headline("Pick your first egg!", 44).Sized(430, 64).At(0, 96);
        // The eggs have a group to themselves because PressCard reads an egg's place among its
        // siblings; anything added before them here would shift the index.
        UiRect eggs = hint.Group("Eggs");
        for (int type = 0; type < spots.Length; type++)
        {
            Button egg = eggs.PlainButton("Egg").Sized(140, 180).At(spots[type].X, spots[type].Y).Audible();
            egg.Cap().Picture("Shadow", Skin.Disc, Theme.Ink.WithAlpha(0.25f)).Sized(104, 28).At(0, -76);
            // The lag of 0, 0.2 and 0.4 keeps the three eggs from bobbing in step.
            egg.Cap().Icon(Eggs.Portrait(type), 190).Bobbing(0, 14, 1.2f, lag: 0.2f * type);
            egg.Clicked.Bind(egg, PressCard);
        }
        hint.PointingHand(20).At(26, -196);

        UiRect welcome = hint.SideColumn("Welcome", Anchor.Right, 392);
        Image sheet = welcome.Panel().AlongTop(438, 44);
        sheet.Ribbon("Welcome!", Tone.Green, 340);
        ColumnLayout steps = sheet.Column(8).Stretch(20, 46, 20, 28);
        AddStep(steps, Icons.Egg, "Hatch a monster");
        AddStep(steps, Icons.Battle, "Battle the trainers in town");
        AddStep(steps, Icons.Crown, "Evolve, and beat the castle's boss");
        return hint.SceneObject;
    }

    private static void AddStep(ColumnLayout steps, Sprite icon, string text)
    {
        Image well = steps.Well().Sized(352, 116);
        well.Icon(icon, 84).At(Anchor.Left, 56, -2);
        well.Label(text).Stretch(108, 8, 12, 8).Aligned(TextAlignment.MiddleLeft);
    }

    /// <summary>
    /// The third egg has sibling index 2 and so presses the third card found beneath the tab. The
    /// cards must therefore stand in the order of the egg types, and the lookup happens at the
    /// click, when the list needs at least that many cards or the index throws.
    /// </summary>
    private static void PressCard(Button egg) =>
        egg.GetInParents<UiMain_Monster>()!
            .GetAllInChildren<UiMonsterCard>()[egg.Transform.SiblingIndex]
            .button.Clicked.Invoke();
}
