using System.Collections.Generic;
using System.Linq;
using Platform;

namespace Morwen.Localization;

/// <summary>A localized text on a UI label, which it wraps for right-to-left reading and can grow around.</summary>
public class LocalTextUi : LocalText
{
    private const float NarrowestWrappedWidth = 20;
    private const float UnlimitedWidth = 99999;

    public Label? displayText;

    private readonly List<string> linesCache = new(50);
    private GenerationSettings? settings;

    public override void UpdateRectSize()
    {
        if (displayText is null || rectTransform is not { } own)
            return;

        // A label stretched across this rectangle keeps its margins.
        var label = displayText.Rect;
        var stretch = label.AnchorMax - label.AnchorMin;
        if (autoWidth)
            own.SetAnchordWidth(displayText.PreferredWidth + (own.Size.X - label.Size.X) * stretch.X);
        if (autoHeight)
            own.SetAnchordHeight(displayText.PreferredHeight + (own.Size.Y - label.Size.Y) * stretch.Y);
    }

    protected override void DisplayText()
    {
        if (displayText is null)
            return;
        settings ??= new GenerationSettings(displayText.Rect.Size.X);
        SetTextAndWrap(displayText, FormattedText, settings.Value.WrapLimit);
        base.DisplayText();
    }

    private void SetTextAndWrap(Label label, string text, float limit)
    {
        if (text.HasContent() && autoRtl)
            label.FitAlignment(LocalKit.IsRtl);
        if (text.HasContent() && LocalKit.IsRtl)
        {
            text = PersianTextUI.ShapeText(text, true);
            if (label.Wrap && label.Rect.Size.X > 0)
                text = string.Join('\n', text.Split('\n').Select(line => WrapLine(label, line, limit)));
        }
        label.Text = text;
    }

    /// <summary>Breaks a shaped line from its right end; the label itself would put the sentence's end on top.</summary>
    private string WrapLine(Label label, string shaped, float limit)
    {
        var spaceWidth = label.MeasureWidth(" ");
        var words = shaped.Split(' ');
        var line = "";
        var width = 0f;
        linesCache.Clear();
        for (var i = words.Length - 1; i >= 0; i--)
        {
            var wordWidth = spaceWidth + label.MeasureWidth(words[i]);
            if (width + wordWidth > limit && line.HasContent())
            {
                linesCache.Add(line);
                line = "";
                width = 0;
            }
            width += wordWidth;
            line = line.HasContent() ? words[i] + " " + line : words[i];
        }
        if (line.HasContent())
            linesCache.Add(line);
        return string.Join('\n', linesCache);
    }

    /// <summary>The label's width at the first display, so that automatic sizing never feeds back into wrapping.</summary>
    private readonly record struct GenerationSettings(float Width)
    {
        public float WrapLimit => Width > NarrowestWrappedWidth ? Width : UnlimitedWidth;
    }
}
