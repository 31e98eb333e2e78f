/*
 * Drives HUD widgets in an empty scene and reads back the text on their label. Each test spawns
 * one widget through SpawnWithLabel, feeds it through its own or static calls, lets Host play some
 * seconds, and compares the label at chosen moments. The waits sit just before or just after a
 * widget's deadline, so a changed duration shows up as a wrong text.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Kel;
using Morwen;
using Platform;
using Xunit;
using Zorhaven;

namespace Tests;

public sealed class HudWidgetTests : SceneTest
{
    [IsolatedFact]
    public void ACountdownShowsWholeSecondsAndEndsOnce()
    {
        var timer = SpawnWithLabel("", label => new UiTimer { timerText = label }, out var text);
        var ends = 0;
        timer.Setup(61, () => ends++, true);

        Host.Step();
        Assert.Equal("01:00", text.Text);
        // 60.5 of the 61 seconds have gone, so the label already reads zero while the callback
        // must still wait for the last half second.
        Host.Run(60.5f);
        Assert.Equal(("00:00", 0), (text.Text, ends));
        Host.Run(2);
        Assert.Equal(("00:00", 1), (text.Text, ends));
    }

    [IsolatedFact]
    public void AToastCountsUntilAPauseAndThenStartsOver()
    {
        SpawnWithLabel("{0}{1}", label => new UiCoinCountToast { countUi = label }, out var text);
        for (var i = 0; i < 3; i++)
        {
            UiCountToastBase.Earn<UiCoinCountToast>(null, true);
            UiCountToastBase.Earn<UiGemCountToast>(null, true);
            // Each earning comes before the toast hides, so the count goes on to 3. The gem toasts
            // in between must not add to it. After the last one, 0.8 + 0.3 seconds are enough to
            // hide it.
            Host.Run(0.8f);
        }
        Assert.Equal("+3", text.Text);
        Host.Run(0.3f);
        Assert.False(UiCountToastBase.IsShowing<UiCoinCountToast>());

        UiCountToastBase.Spend<UiCoinCountToast>(null, autoHide: false);
        Host.Run(3);
        Assert.Equal("-1", text.Text);
        Assert.True(UiCountToastBase.IsShowing<UiCoinCountToast>());
    }

    [IsolatedFact]
    public void ACounterFollowsItsParticlesAndNeverPassesTheBalance()
    {
        var counter = SpawnWithLabel(
            "",
            label => new UiCoinsPresenter
            {
                text = label,
                burst = false,
                rateOverTime = 10,
                particleRenderer = label.SceneObject.AddUiChild("Coins").Add<UiParticleRenderer>(),
            },
            out var text
        );
        var shown = new List<string>();
        // The spending happens inside the fourth arrival, so the sixteen later ones find a balance
        // of only 50 - 44 = 6.
        UiCoinsPresenter.OnParticleDead += () =>
        {
            shown.Add(text.Text);
            if (shown.Count == 4)
                Profile.SpendCoins(44, "test", "");
        };

        Profile.EarnCoins(50, "test", "");
        UiCoinsPresenter.Add(counter.Transform, 50);
        Assert.Equal("0", text.Text);
        Host.Run(6);
        // Twenty particles share 50 coins, 2.5 each: the label shows 2, 5, 8 and 10, with halves
        // going to the even number, and then stays capped at 6.
        Assert.Equal(["2", "5", "8", "10", .. Enumerable.Repeat("6", 16)], shown);
    }

    [IsolatedFact]
    public void ANumberSlidesEitherWayInItsDurationAndStopsOnTheTarget()
    {
        var number = SpawnWithLabel("x{0}", _ => new TextSlidingNumber { useAdvanceFormat = true }, out var text);
        number.SetNumber(100);
        Host.Run(0.5f);
        Assert.Equal("x50", text.Text);
        // The second slide starts at the 50 on show and goes down, and 1.1 seconds take it past
        // its end without overshooting 7.
        number.SetNumber(7);
        Host.Run(1.1f);
        Assert.Equal("x7", text.Text);
    }

    private static T SpawnWithLabel<T>(string text, Func<Label, T> create, out Label label)
        where T : Component
    {
        var template = new SceneObject("Widget", new UiRect());
        // The label is added before create runs, so a widget can hang children on the label's
        // object.
        var widget = Scene.Spawn(template.Add(create(template.Add(new Label { Text = text }))));
        label = widget.Require<Label>();
        return widget;
    }
}
