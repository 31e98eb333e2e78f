using Platform;
using Zorhaven;

namespace Content;

/// <summary>The monster tab: cards on the left, name and level round the live monster, its panel and moves on the right.</summary>
internal static partial class MonsterTab
{
    private const float ColumnWidth = 392;

    public static UiMain_Monster Add(SceneObject popup)
    {
        SceneObject root = popup.Group("MonsterTab").Stretch().SceneObject;
        UiMain_Monster tab = root.Add<UiMain_Monster>();
        SelectionDetails details = root.Add(new SelectionDetails { Tab = tab });
        AddName(tab, details);
        AddLevel(tab);
        AddCards(tab);

        UiRect column = tab.SideColumn("Upgrades", Anchor.Right, ColumnWidth);
        AddBadges(tab, column.Group("Moves").AlongBottom(112));
        UiRect slot = column.Group("Panels").Stretch(0, 44, 0, 122);
        tab.levelUpPanel = UpgradePanels.AddLevelUp(slot, tab._onLevelUp);
        tab.evolvePanel = UpgradePanels.AddEvolve(slot, details);
        tab.hatchPanel = UpgradePanels.AddHatch(slot, details);
        tab.rescuePanel = UpgradePanels.AddRescue(slot);
        return tab;
    }

    private static void AddName(UiMain_Monster tab, SelectionDetails details)
    {
        UiRect heading = tab.Group("Heading").Sized(430, 96).At(Anchor.Center, 0, 212).Animated(Transition.Fade);
        details.Title = heading.Headline("", 52, "Name").AlongTop(62);
        tab.monsterName = heading.Headline("", 24, "Type").AlongBottom(32).Tinted(Theme.Lemon);
    }

    private static void AddLevel(UiMain_Monster tab)
    {
        UiRect holder = tab.Group("Level").Sized(380, 90).At(0, -290).Animated(Transition.Bottom);
        UiRect level = holder.Group("Details").Stretch();
        BarParts bar = level.Bar("Progress", Theme.Green);
        bar.Track.Sized(340, 34).Dock(Anchor.BottomLeft, 0, 6);
        level.Icon(Icons.Evolve, 60, "Goal").At(Anchor.BottomRight, -32, 26);
        tab.levelSlider = bar.Fill;
        tab.levelText = level.Headline("Level {0}", 36, "Now").Sized(190, 46).Dock(Anchor.TopLeft, 6, 2);
        tab.levelText.Aligned(TextAlignment.MiddleLeft);
        tab.maxLevelText = level.Headline("max {0}", 22, "Max").Sized(110, 30).Dock(Anchor.TopRight, 68, 16);
        tab.maxLevelText.Aligned(TextAlignment.MiddleRight);
        level.ShownWith(bar.Fill);
    }

    private static void AddBadges(UiMain_Monster tab, UiRect row)
    {
        tab.healBadge = AddBadge(row, "Heal", Icons.Heal, Anchor.Left);
        tab.specialBadge = AddBadge(row, "Special", Icons.Special, Anchor.Center);
        tab.magicBadge = AddBadge(row, "Magic", Icons.Magic, Anchor.Right);
    }

    private static UiMonsterBadge AddBadge(UiRect row, string name, Sprite icon, Anchor place)
    {
        Image card = row.Card(name, Theme.Cream).Sized(124, 112).Dock(place).Animated(Transition.Pop);
        card.Icon(icon, 62).At(0, 15);
        card.Label(name, 21).AlongBottom(28, 12, 6);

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
