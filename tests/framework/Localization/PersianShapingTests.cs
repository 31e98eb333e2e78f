using System.Text;
using Morwen.Localization;
using Xunit;

namespace Tests;

public class PersianShapingTests
{
    [Theory]
    [InlineData("\u0633\u0644\u0627\u0645", "\uFEE1\uFEFC\uFEB3")]
    [InlineData("\u0644\u0627", "\uFEFB")]
    [InlineData("\u0644\u0622", "\uFE82\uFEDF")]
    [InlineData("abc 123", "abc \u06F1\u06F2\u06F3")]
    [InlineData("\u0633\u0644\u0627\u0645 abc", "abc \uFEE1\uFEFC\uFEB3")]
    [InlineData("(\u0628)", "(\uFE8F)")]
    [InlineData("\u0645\u064A\u200C\u0631\u0648\u0645", "\uFEE1\uFEED\uFEAD\uFBFD\uFEE3")]
    [InlineData("x. .", ". x.")]
    [InlineData("\u0628 12", "\u06F1\u06F2 \uFE8F")]
    [InlineData("a: \u0628", "\uFE8F a:")]
    [InlineData("\u0628 \u0645.", ".\uFEE1 \uFE8F")]
    [InlineData("  \n\n\u0628", "  \n\n\uFE8F")]
    [InlineData("", "")]
    public void TextIsJoinedAndReordered(string logical, string visual) =>
        Assert.Equal(visual, PersianTextUI.ShapeText(logical, true));

    [Fact]
    public void EveryLetterTakesOnlyItsOwnPresentationForms()
    {
        foreach (var letter in "بپتثجچحخسشصضطظعغفقکگلمنهیئاآدذرزژو")
        {
            var word = $"{letter}{letter}{letter} {letter}";
            var shaped = PersianTextUI.ShapeText(word, true);

            Assert.DoesNotContain(letter, shaped);
            Assert.Equal($"{letter} {letter}{letter}{letter}", shaped.Normalize(NormalizationForm.FormKC));
        }
    }

    // The presentation forms in the order that the standard numbers them: isolated, final, initial, medial. A word of
    // three joining letters reads, in visual order, final, medial, initial.
    [Theory]
    [InlineData('\u0628', "\uFE8F\uFE90\uFE91\uFE92")]
    [InlineData('\u0633', "\uFEB1\uFEB2\uFEB3\uFEB4")]
    [InlineData('\u0647', "\uFEE9\uFEEA\uFEEB\uFEEC")]
    [InlineData('\u067E', "\uFB56\uFB57\uFB58\uFB59")]
    [InlineData('\u06A9', "\uFB8E\uFB8F\uFB90\uFB91")]
    [InlineData('\u06CC', "\uFBFC\uFBFD\uFBFE\uFBFF")]
    public void ALetterTakesTheFormOfItsPlaceInTheWord(char letter, string forms)
    {
        var (isolated, final, initial, medial) = (forms[0], forms[1], forms[2], forms[3]);

        Assert.Equal(
            $"{isolated} {final}{medial}{initial}",
            PersianTextUI.ShapeText($"{letter}{letter}{letter} {letter}", true)
        );
    }
}
