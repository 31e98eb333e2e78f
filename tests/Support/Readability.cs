using System.Linq;
using Platform;
using Tools;
using Xunit;

namespace Tests;

/// <summary>Checks the text of a screen as the player would see it.</summary>
public static class Readability
{
    /// <summary>Once the page has settled, each of its texts is filled in, fits its place and lies inside the window.</summary>
    public static void AssertReadable(this ScriptedPlayer player, Component page)
    {
        player.Wait(1);
        var labels = page.GetAllInChildren<Label>().Where(label => label.Text != "" && Sight.IsShown(label)).ToList();
        Assert.NotEmpty(labels);
        Assert.All(
            labels,
            label =>
            {
                Rect area = label.Rect.ScreenRect();
                Assert.DoesNotContain("{", label.Text);
                Assert.False(label.Overflows, $"{label} overflows");
                Assert.True(Sight.IsInWindow(area.Min) && Sight.IsInWindow(area.Max), $"{label} leaves the window");
            }
        );
    }
}
