using System.Globalization;
using Morwen;
using Xunit;

namespace Tests;

public class TextHelperTests
{
    [Fact]
    public void NumbersReadAndPrintTheSameWhereTheCommaIsTheDecimalMark()
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("")
        {
            NumberFormat = { NumberDecimalSeparator = ",", NumberGroupSeparator = "." },
        };
        try
        {
            Assert.Equal(12.5f, "12.5".ToFloat(-1));
            Assert.Equal(-1, "12,5".ToFloat(-1));
            Assert.Equal("00:05.25", Utils.TimeToString(5.25, 2));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData(null, -1)]
    [InlineData("", -1)]
    [InlineData("12a", -1)]
    [InlineData("99999999999", -1)]
    [InlineData(" -12 ", -12)]
    public void AnUnreadableIntegerGivesTheDefault(string? text, int expected) =>
        Assert.Equal(expected, text.ToInt(-1));

    [Fact]
    public void HalvesRoundToEven() => Assert.Equal((2, 4), (2.5f.ToInt(), 3.5f.ToInt()));

    [Theory]
    [InlineData(59, 0, "00:59")]
    [InlineData(75.5, 1, "01:15.5")]
    [InlineData(3725, 0, "01:02:05")]
    [InlineData(5, 7, "00:05")]
    [InlineData(59.6, 0, "01:00")]
    [InlineData(119.96, 1, "02:00.0")]
    [InlineData(3599.9996, 3, "01:00:00.000")]
    public void TimeNeverShowsSixtySeconds(double time, int decimals, string expected) =>
        Assert.Equal(expected, Utils.TimeToString(time, decimals));
}
