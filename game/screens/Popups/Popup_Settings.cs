/*
 * Ties the switches to the audio and vibration settings, opens the ad mediation test suite and
 * turns on debug mode when the typed code matches. OnStart fills the switches and adds the
 * listeners, changes take effect at once, and PreClose saves the profile.
 */
using System;
using Kel;
using Morwen;
using Platform;

/// <summary>Sound and vibration switches, and the field that takes the debug access code.</summary>
public class Popup_Settings : GameState
{
    private const string MediationTestSuite = "com.google.android.ads.mediationtestsuite.MediationTestSuite";
    private const string UserAgentSuffix = "zorhaven";

    public InputField codeInput = null!;
    public Toggle musicToggle = null!;
    public Toggle soundToggle = null!;
    public Toggle vibraToggle = null!;
    public Button? withdrawButton;

    protected override void OnStart()
    {
        // The values are set before the listeners are added, so opening the popup does not write
        // the settings back. Music and sound both start from the single Mute flag, which is
        // inverted because a switch that is on means audible.
        musicToggle.IsOn = soundToggle.IsOn = !OldAudioPlayer.Mute;
        vibraToggle.IsOn = Morwen.Vibration.Enabled;
        musicToggle.Changed.AddListener(SetAudible);
        soundToggle.Changed.AddListener(SetAudible);
        vibraToggle.Changed.AddListener(static isOn => Morwen.Vibration.Enabled = isOn);
        withdrawButton?.SceneObject.SetActive(false);
        codeInput.SceneObject.SetActive(Config.Console.enabled);
        codeInput.Changed.AddListener(CheckAccessCode);
    }

    public override float PreClose()
    {
        Profile.Save();
        return base.PreClose();
    }

    public override void Back()
    {
        Analytics.Send.ClosePage("popup_setting");
        base.Back();
    }

    [Console("Test", "admob", "")]
    public static void TestAdMob() => ShowInternal(null, false);

    /// <summary>
    /// A given appId decides the launch call, and forAdManager counts only when appId is null. The
    /// work is passed to Android's UI thread, so on another thread this method can return before
    /// the suite has opened.
    /// </summary>
    public static void ShowInternal(string? appId, bool forAdManager) =>
        Bridge.Activity.Call(
            "runOnUiThread",
            (Action)(
                () =>
                {
                    var suite = Bridge.Class(MediationTestSuite);
                    if (appId is not null)
                        suite.Call("launch", Bridge.Activity, appId);
                    else
                        suite.Call(forAdManager ? "launchForAdManager" : "launch", Bridge.Activity);
                    suite.Call("setUserAgentSuffix", UserAgentSuffix);
                }
            )
        );

    private static void SetAudible(bool isOn) => OldAudioPlayer.Mute = !isOn;

    /// <summary>
    /// Runs on each change of the field, so debug mode comes on as soon as the whole code is there,
    /// with no confirm step. Further typing does not turn it off again.
    /// </summary>
    private static void CheckAccessCode(string text)
    {
        // With no code set, an emptied field must not pass for it.
        if (text.Length > 0 && text == Config.Console.accessCode)
            Infrastructure.Config.DebugMode = true;
    }
}
