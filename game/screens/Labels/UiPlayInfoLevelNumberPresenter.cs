/*
 * Takes the label's own initial text as a format and prints the current level number into it.
 */
using Kel;
using Morwen;

/// <summary>Prints the level number into its label's own text.</summary>
public class UiPlayInfoLevelNumberPresenter : UiLabelPresenter
{
    private string firsStringValue = "";

    protected override string Text => firsStringValue.Fill(PlayInfo.level.number);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Kept before the first print overwrites it.
        firsStringValue = lable!.Text;
    }

    public void ShowLable() => UiShowHide.ShowAll(Transform);

    public void HideLable() => UiShowHide.HideAll(Transform);
}
