/*
 * Checks how labels break, measure and shrink text, and whether the font's atlas holds the glyphs
 * and the ink it should. Widths are taken from the label's own measurements, so the wrapping cases
 * don't depend on exact glyph sizes. The ink test goes through RenderSystem.Build to find the part
 * of the atlas that a drawn glyph uses.
 */
using System.Linq;
using System.Numerics;
using Content;
using Platform;
using Xunit;

namespace Tests;

public sealed class LabelTests : CanvasTest
{
    [IsolatedTheory]
    [InlineData("one two three", "one two", "one two|three")]
    [InlineData("one  two\n\nthree", "three", "one|two||three")]
    [InlineData("aaaaa", "aa", "aa|aa|a")]
    [InlineData("你确定吗？", "你确定吗", "你确定|吗？")]
    public void TextWrapsAtWordsAndOnlyThenInsideThem(string text, string widest, string lines)
    {
        Label label = Add(Root, new Label { Text = text, Wrap = true });
        label.Rect.SetWidth(label.MeasureWidth(widest));

        // Lines are ranges within the text, so the spaces and newlines at a break belong to none
        // of them. In the Chinese case four characters would fit, but the question mark may not
        // start a line, so it takes the character before it along.
        Assert.Equal(lines, string.Join('|', label.Lines.Select(line => text.Substring(line.Start, line.Length))));
        Assert.Equal(label.Lines.Count * label.FontSize * 1.2f, label.PreferredHeight, 0.01f);
    }

    [IsolatedFact]
    public void AShrinkingLabelKeepsItsWordsWholeAndRecoversItsSize()
    {
        Label label = Root.Label("Unbelievable", 40).Sized(150, 200);
        Assert.Single(label.Lines);
        // A line's width is counted in font sizes. The lower bound shows that the text shrinks no
        // further than it has to.
        Assert.InRange(label.Lines[0].Width * label.DrawnFontSize, 140, 150);

        label.Text = "Yes";
        // The size is worked out again from the requested 40, not from the shrunken one.
        Assert.Equal(40, label.DrawnFontSize);
    }

    [IsolatedFact]
    public void TheFontHoldsLatinShapedPersianAndTheChineseMessages() =>
        Assert.All(
            "Az09×é…ﺳﻼﻡﭘﭽﮋﮔﯽﮐ۱۹،؛ء你确定吗？金币不足宝石好的暂无可用广告！客服信息",
            c => Assert.True(Font.Has(c), $"{c}")
        );

    [IsolatedTheory]
    [InlineData("O", false)]
    [InlineData("+", true)]
    public void AGlyphsFieldIsInsideOnlyWhereItHasInk(string text, bool hasInkInMiddle)
    {
        Add(Root, new Label { Text = text });
        QuadList overlay = RenderSystem.Build().Overlay;
        Texture atlas = overlay.Batches[0].Glyphs!;
        (Vector2 min, Vector2 max) = (overlay.Vertices[0].Uv, overlay.Vertices[2].Uv);

        // Samples the glyph's middle row at a share of its width, where values above 127 count as
        // inside. An O is empty at 0.05, has its stroke at 0.28 and its hole at 0.5, where a plus
        // has ink.
        bool HasInk(float share)
        {
            var uv = new Vector2(Maths.Lerp(min.X, max.X, share), (min.Y + max.Y) / 2);
            return atlas.Pixels[(int)(uv.Y * atlas.Height) * atlas.Width + (int)(uv.X * atlas.Width)] > 127;
        }
        Assert.Equal((false, true, hasInkInMiddle), (HasInk(0.05f), HasInk(0.28f), HasInk(0.5f)));
    }
}
