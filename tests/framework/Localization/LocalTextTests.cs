using System.Linq;
using System.Numerics;
using Morwen;
using Morwen.Localization;
using Platform;
using Xunit;

namespace Tests;

public class LocalTextTests : FrameworkTest
{
    [IsolatedTheory]
    [InlineData(0, "new", "one")]
    [InlineData(1, "shared", "yek")]
    [InlineData(2, "shared", "only")]
    [InlineData(-1, "shared", "only")]
    public void LaterTablesReplaceWholeKeysAndAMissingTextIsItsKey(int language, string shared, string only)
    {
        RegisterFile("LocalKit/8_first", """{ "shared": ["old", "older"], "only": ["one", "yek"] }""");
        RegisterFile("LocalKit/9_broken", """{ "shared": 5 }""");
        RegisterFile("LocalKit/More/10_last", """{ "shared": ["new"] }""");
        ExpectError("LocalKit/9_broken");

        StartLanguage(language, rtl: false);

        Assert.Equal((shared, only), (LocalKit.Get("shared"), LocalKit.Get("only")));
        Assert.Equal("missing", LocalKit.Get("missing"));
    }

    [IsolatedFact]
    public void AKeyedLabelShowsItsFormatAndThenATextSetByCode()
    {
        LocalKit.LoadFromJson("""{ "level": ["Level {0}"], "brace": ["Level } {0"] }""");
        var text = Spawn(new LocalTextUi { stringKey = "level" }, 300);

        text.SetFormatedText(4);
        Assert.Equal("Level 4", text.displayText!.Text);
        var brace = Spawn(new LocalTextUi { stringKey = "brace" }, 300);
        brace.SetFormatedText(4);
        Assert.Equal("Level } {0", brace.displayText!.Text);

        Host.Step();
        Assert.False(text.Enabled);
        text.SetText("Boss");
        Host.Step();
        Assert.Equal("Boss", text.displayText.Text);
    }

    [IsolatedFact]
    public void AnAutoSizedTextKeepsItsMargins()
    {
        var text = Spawn(new LocalTextUi { autoHeight = true }, 200);
        text.SetText("Several words that need more than one line");
        Host.Step();
        Assert.Equal(text.displayText!.PreferredHeight + 20, text.rectTransform!.Size.Y, 0.01f);

        var tall = text.rectTransform.Size.Y;
        text.rectTransform.SetWidth(2000);
        Host.Step();
        Assert.True(text.rectTransform.Size.Y < tall);
    }

    [IsolatedFact]
    public void RightToLeftTextWrapsInReadingOrder()
    {
        const string Sentence = "هیولای شما برای نبرد بزرگ آماده است";
        StartLanguage(1, rtl: true);
        var text = Spawn(new LocalTextUi { autoRtl = true }, 220);

        text.SetText(Sentence);

        var label = text.displayText!;
        var lines = label.Text.Split('\n');
        Assert.True(lines.Length > 1);
        Assert.Equal(lines.Length, label.Lines.Count);
        Assert.Equal(PersianTextUI.ShapeText(Sentence, true), string.Join(' ', lines.Reverse()));
        Assert.Equal(TextAlignment.UpperRight, label.Alignment);
    }

    [IsolatedFact]
    public void ATextInTheWorldIsFormattedShapedAndMirrored()
    {
        RegisterFile("LocalKit/9_signs", """{ "gate": ["Gate {0}", "\u0628 {0}"] }""");
        StartLanguage(1, rtl: true);
        var sign = Scene.Create("Sign").Add(new Text3D { Alignment = TextAlignment.MiddleLeft });

        sign.SceneObject.Add(
                new LocalTextMesh
                {
                    displayText = sign,
                    stringKey = "gate",
                    autoRtl = true,
                }
            )
            .SetFormatedText(12);

        Assert.Equal(("\u06F1\u06F2 \uFE8F", TextAlignment.MiddleRight), (sign.Text, sign.Alignment));
    }

    [IsolatedFact]
    public void TypedPersianShowsShapedWhileTheFieldKeepsIt()
    {
        var template = Element(width: 400);
        template.Add(new InputField { Label = template.AddUiChild("Text").Add<Label>() });
        var decorator = Scene.Spawn(template.Add<UIPersianInputField>(), Root);

        decorator.inputField!.Text = " \"\u0628\u0628";

        Assert.Equal("\uFE90\uFE91'", decorator.inputText!.Text);
        Assert.Equal(" \"\u0628\u0628", decorator.inputField.Text);
        Assert.Equal((0, 1), (decorator.inputField.Label.Color.A, decorator.inputText.Color.A));
    }

    private static void StartLanguage(int index, bool rtl)
    {
        Preferences.SetInt("LocalKit.Index", index);
        Preferences.SetInt("LocalKit.Rtl", rtl ? 1 : 0);
        StartupHooks.Run(typeof(LocalKit));
    }

    private LocalTextUi Spawn(LocalTextUi text, float width)
    {
        var template = Element(width: width);
        text.displayText = template
            .AddUiChild("Label")
            .Add(new Label { Wrap = true, Alignment = TextAlignment.UpperLeft });
        var rect = text.displayText.Rect;
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Vector2.Zero, Vector2.One, new Vector2(-20));
        return Scene.Spawn(template.Add(text), Root);
    }
}
