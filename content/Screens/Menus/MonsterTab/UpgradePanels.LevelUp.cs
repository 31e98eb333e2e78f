/*
 * Builds the level-up sheet, with a row each for power, speed and health. The local function
 * AddStat makes one row and returns its value label and pay buttons, which AddLevelUp then spreads
 * over the panel's fields for that stat. Each row listens to three events: one makes its icon and
 * number pop, one shows MAX, and the shared preview event hides MAX again.
 */
using System.Numerics;
using Platform;
using Zorhaven;

namespace Content;

internal static partial class UpgradePanels
{
    /// <summary>The three stats; <paramref name="previewed"/> is raised before each time they are filled in.</summary>
    public static UiMonsterLevelUp AddLevelUp(UiRect slot, EventList previewed)
    {
        Image sheet = AddSheet(slot, "Level up", Tone.Blue);
        ColumnLayout rows = sheet.Column(8).Stretch(20, 46, 20, 28);
        // The panel has to exist before the rows, since each AddStat call binds to two of its
        // events.
        UiMonsterLevelUp panel = sheet.SceneObject.Add<UiMonsterLevelUp>();

        (panel.powerValueText, PayChoice power) = AddStat("Power", Icons.Power, panel._onPowerUp, panel._onPowerUpMax);
        (panel.powerAdButton, panel.powerCoinButton, panel.powerGemButton) = power;
        (panel.powerCoinPriceText, panel.powerGemPriceText) = (power.Coin.Caption(), power.Gem.Caption());

        (panel.speedValueText, PayChoice speed) = AddStat("Speed", Icons.Speed, panel._onSpeedUp, panel._onSpeedUpMax);
        (panel.speedAdButton, panel.speedCoinButton, panel.speedGemButton) = speed;
        (panel.speedCoinPriceText, panel.speedGemPriceText) = (speed.Coin.Caption(), speed.Gem.Caption());

        (panel.healthValueText, PayChoice health) = AddStat(
            "Health",
            Icons.Health,
            panel._onHealthUp,
            panel._onHealthUpMax
        );
        (panel.healthAdButton, panel.healthCoinButton, panel.healthGemButton) = health;
        (panel.healthCoinPriceText, panel.healthGemPriceText) = (health.Coin.Caption(), health.Gem.Caption());
        return panel;

        (Label Value, PayChoice Pay) AddStat(string name, Sprite icon, EventList raised, EventList maxed)
        {
            Image well = rows.Well(name).Sized(352, 116);
            Image picture = well.Icon(icon, 78).At(Anchor.Left, 50, -2);
            well.Label(name, 24).Sized(100, 32).Dock(Anchor.TopLeft, 96, 16).Aligned(TextAlignment.MiddleLeft);
            Label value = well.Headline("0", 44, "Value").Sized(92, 54).Dock(Anchor.BottomLeft, 98, 14);
            raised.Pops(picture);
            raised.Pops(value.Aligned(TextAlignment.MiddleLeft));

            // The MAX tag and the three pay buttons share this one place.
            UiRect place = well.Group("Pay").Sized(146, 76).Dock(Anchor.Right, 12, -2);
            SceneObject max = place.Headline("MAX", 36).Stretch().Tinted(Theme.Gold).Hidden().SceneObject;
            // Clears MAX before the stats are filled in again; otherwise the tag of a finished
            // stat would stay when a monster with room to grow is selected.
            previewed.Bind(max, static tag => tag.SetActive(false));
            maxed.Bind(max, static tag => tag.SetActive(true));
            var pay = PayChoice.Add(place, 28);
            // The arrow belongs to the buttons: with none of the three switched on, as beside a
            // lone MAX, it fades out.
            place
                .Icon(Icons.LevelUp, 38, "Up")
                .At(Anchor.TopRight, -8, -2)
                .Bobbing(0, 6)
                .ShownWith(pay.Free, pay.Coin, pay.Gem);
            return (value, pay);
        }
    }

    /// <summary>
    /// Each call adds a BlobEffect to its own element and hands it to the handler as the bound
    /// argument, so the icon and the number bounce separately, though one event sets off both.
    /// </summary>
    private static void Pops(this EventList notice, Component element) =>
        notice.Bind(
            element.SceneObject.Add(new BlobEffect { scale = new Vector3(1.5f), speed = 8 }),
            static pop => pop.Bob(pop.SceneObject)
        );
}
