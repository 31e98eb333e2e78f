/*
 * Fills the labels once at start from PlayInfo.level, so level number 7 shows as 7 and 8; a later
 * change of level is not picked up here.
 */
using System.Globalization;
using Kel;
using Morwen;
using Platform;

/// <summary>Shows the current level number and the next.</summary>
public class UiLevelProgressView : Component
{
    public Label? currLevelText;
    public Label? nextLevelText;
    public UIProgressBar? levelBar;

    protected override void OnStart()
    {
        currLevelText?.Text = PlayInfo.level.number.ToString(CultureInfo.InvariantCulture);
        nextLevelText?.Text = (PlayInfo.level.number + 1).ToString(CultureInfo.InvariantCulture);
    }
}
