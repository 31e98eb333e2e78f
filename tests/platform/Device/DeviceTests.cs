using System;
using System.Collections.Generic;
using System.Linq;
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
    public void VibrationCrossesTheBridgeUnlessItIsSwitchedOff()
    {
        Vibration.Vibrate(80);
        Assert.True(Vibrator.Instance.Last is { Milliseconds: 80, Amplitude: null });

        Vibration.Vibrate(50, 300, cancel: true);
        Vibration.Enabled = false;
        Vibration.Vibrate(10);
        Vibration.Cancel();
        Assert.True(Vibrator.Instance.Last is { Milliseconds: 50, Amplitude: 255 });
    }
}
