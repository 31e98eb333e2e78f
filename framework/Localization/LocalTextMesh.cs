using Platform;

namespace Morwen.Localization;

/// <summary>A localized text in the 3D world, neither wrapped nor resized.</summary>
public class LocalTextMesh : LocalText
{
    public Text3D? displayText;

    public override void UpdateRectSize() { }

    protected override void DisplayText()
    {
        if (displayText is null)
            return;
        if (autoRtl)
            displayText.FitAlignment(LocalKit.IsRtl);
        displayText.Text = LocalKit.IsRtl ? PersianTextUI.ShapeText(FormattedText, true) : FormattedText;
    }
}
