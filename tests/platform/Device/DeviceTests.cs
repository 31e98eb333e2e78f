using System;
using System.Collections.Generic;
using System.Linq;
using System.Net.NetworkInformation;
using System.Threading;
using System.Threading.Tasks;
using Morwen;
using Platform;
using Xunit;

namespace Tests;

public sealed class DeviceTests : SceneTest
{
    [IsolatedFact]
    public void OnlyWebAddressesReachTheBrowser()
    {
        var opened = new List<Uri>();
        Device.Browser = opened.Add;

        // Of these only the last is passed on, with its space escaped as %20; the file path,
        // script, option and empty text are dropped without an exception.
        foreach (
            var url in new[]
            {
                "file:///bin/sh",
                "/bin/sh",
                "javascript:alert(1)",
                "--help",
                "",
                "https://a.example/b c",
            }
        )
            Device.OpenUrl(url);
        SocialAndSharing.OpenPage();

        Assert.Equal(
            ["https://a.example/b%20c", "https://store.example/store/apps/details?id=" + App.Identifier],
            opened.Select(address => address.AbsoluteUri)
        );
    }

    [IsolatedFact]
    public void TheFirstLookAtTheNetworkIsMadeBesideTheStartAndTheFirstQuestionWaitsForIt()
    {
        using var gate = new ManualResetEventSlim();
        // Were the look made as the stand-in is, the making would wait for the gate, which only opens below.
        var making = Task.Run(() =>
            new MakerAds(() =>
            {
                gate.Wait();
                return true;
            })
        );
        Assert.True(making.Wait(Patience.Limit));

        var asking = Task.Run(making.Result.IsOnline);
        // Still waiting after 50 ms, the question has neither guessed an answer nor returned
        // early; it ends only after the gate opens.
        Assert.False(asking.Wait(50));
        gate.Set();
        Assert.True(asking.Wait(Patience.Limit));
        Assert.True(asking.Result);

        // A look that fails answers offline, and the question does not fail with it.
        Assert.False(new MakerAds(() => throw new NetworkInformationException()).IsOnline());
    }

    [IsolatedFact]
    public void VibrationCrossesTheBridgeUnlessItIsSwitchedOff()
    {
        Vibration.Vibrate(80);
        Assert.True(Vibrator.Instance.Last is { Milliseconds: 80, Amplitude: null });

        // The strength of 300 arrives as 255, the top of the range. Both calls made after
        // switching off leave this one as the last.
        Vibration.Vibrate(50, 300, cancel: true);
        Vibration.Enabled = false;
        Vibration.Vibrate(10);
        Vibration.Cancel();
        Assert.True(Vibrator.Instance.Last is { Milliseconds: 50, Amplitude: 255 });
    }
}
