/*
 * Puts the monster tab together. Add creates the UiMain_Monster and SelectionDetails components
 * first, because the builders that follow write the labels, images and panels they make straight
 * into the fields of those two. UiMain_Monster holds the parts that the game drives, while
 * SelectionDetails fills in the name, the goal and the portraits from the current selection. The
 * card list is built in the other half of this class, the four panels by UpgradePanels and the
 * first lesson by EggHint.
 */
using Platform;
using Zorhaven;

namespace Content;

/// <summary>The monster tab: cards on the left, name and level round the live monster, its panel and moves on the right.</summary>
internal static partial class MonsterTab
{
    /// <summary>
    /// The card column on the left takes this width too, so a change here also alters how many
    /// cards fit in a row.
    /// </summary>
    private const float ColumnWidth = 392;

    public static UiMain_Monster Add(SceneObject popup)
    {
        SceneObject root = popup.Group("MonsterTab").Stretch().SceneObject;
        UiMain_Monster tab = root.Add<UiMain_Monster>();
        SelectionDetails details = root.Add(new SelectionDetails { Tab = tab });
        AddName(tab, details);
        AddLevel(tab, details);
        AddCards(tab);

        UiRect column = tab.SideColumn("Upgrades", Anchor.Right, ColumnWidth);
        AddBadges(tab, column.Group("Moves").AlongBottom(112));
        // The four panels all fill this one slot. Its lower margin of 122 clears the badges, which
        // are 112 high, by 10.
        UiRect slot = column.Group("Panels").Stretch(0, 44, 0, 122);
        // The tab's own event is passed in so that the panel can clear its MAX tags when it is
        // raised.
        tab.levelUpPanel = UpgradePanels.AddLevelUp(slot, tab._onLevelUp);
        tab.evolvePanel = UpgradePanels.AddEvolve(slot, details);
        tab.hatchPanel = UpgradePanels.AddHatch(slot, details);
        tab.rescuePanel = UpgradePanels.AddRescue(slot);
        // Added after the cards and panels, so that it lies over them.
        tab.tutorialEgg = EggHint.Add(tab);
        return tab;
    }

    /// <summary>
    /// The large heading belongs to SelectionDetails, which writes the monster's own name or the
    /// type name with " egg" after it. The tab's monsterName field holds the small label beside it.
    /// </summary>
    private static void AddName(UiMain_Monster tab, SelectionDetails details)
    {
        RowLayout heading = tab.Group("Heading").Sized(440, 60).At(0, 232).Animated(Transition.Fade).Row().Stretch();
        heading.ShrinkToFit = true;
        details.Title = heading.Headline("", 52, "Name").Snug();
        tab.monsterName = heading.Headline("", 24, "Type").Snug().Tinted(Theme.Lemon);
    }

    private static void AddLevel(UiMain_Monster tab, SelectionDetails details)
    {
        UiRect holder = tab.Group("Level").Sized(400, 98).At(0, -291).Animated(Transition.Bottom);
        Image plate = holder.Picture("Plate", Skin.Rounded, Theme.Ink).Stretch();
        tab.levelText = plate.Headline("Level {0}", 34, "Now").Sized(200, 44).Dock(Anchor.TopLeft, 20, 6);
        tab.levelText.Aligned(TextAlignment.MiddleLeft);
        tab.maxLevelText = plate.Label("max {0}", 22, "Max").Sized(140, 30).Dock(Anchor.TopRight, 20, 16);
        tab.maxLevelText.Aligned(TextAlignment.MiddleRight).Tinted(Theme.Slate.Lighter(0.5f));

        BarParts bar = plate.Bar("Progress", Theme.Green);
        tab.levelSlider = bar.Fill;
        // The goal text hangs on the track and not on the fill, so it spans the whole bar and
        // stays when the fill is switched off.
        details.Goal = bar.Track.AlongBottom(36, 10, 12).Headline("", Theme.SmallText, "Goal").Stretch();
        // The plate follows the slider inside it. It is faded to nothing, not switched off, so its
        // ShownWith keeps running and can bring it back.
        plate.ShownWith(bar.Fill);
    }

    private static void AddBadges(UiMain_Monster tab, UiRect row)
    {
        tab.healBadge = AddBadge(row, "Heal", Icons.Heal, Anchor.Left);
        tab.specialBadge = AddBadge(row, "Special", Icons.Special, Anchor.Center);
        tab.magicBadge = AddBadge(row, "Magic", Icons.Magic, Anchor.Right);
    }

    private static UiMonsterBadge AddBadge(UiRect row, string name, Sprite icon, Anchor place)
    {
        // Three badges of 124 take 372 of the column's 392, which leaves 10 between neighbours.
        Image card = row.Card(name, Theme.Cream).Sized(124, 112).Dock(place).Animated(Transition.Pop);
        card.Icon(icon, 62).At(0, 15);
        card.Label(name, 21).AlongBottom(28, 12, 6);

        // The cover is opaque in use and starts switched on, so a badge looks locked until
        // _onUnlock is raised.
        Image cover = card.Card("Locked", Color.Hex("#565c92")).Stretch();
        cover.Icon(icon, 62).At(0, 15).Tinted(Color.Hex("#8d92c0"));
        cover.Icon(Icons.Lock, 40, "Lock").At(28, 2);
        UiMonsterBadge badge = card.SceneObject.Add(
            new UiMonsterBadge { unlockLevelText = cover.Headline("Level {0}", 20).AlongBottom(28, 12, 6) }
        );
        badge._onLock.Bind(cover.SceneObject, static locked => locked.SetActive(true));
        badge._onUnlock.Bind(cover.SceneObject, static locked => locked.SetActive(false));
        return badge;
    }
}
