/*
 * Static calls start a numbered profile on the fader that sits with this component, then raise the
 * matching event. Instance is set in OnCreate or found in the scene on demand. The two combined
 * calls also start a routine on that instance, which fades back in after a delay.
 */
using System;
using System.Collections.Generic;
using Dravel.Core.CU;
using Platform;

/// <summary>Fades the whole screen through the profiles of its colour fader.</summary>
public class UiScreenFaderController : Component
{
    /// <summary>
    /// The number is what StartFade receives, so changing one changes which fade plays.
    /// </summary>
    private enum FadeProfile
    {
        Out = 0,
        In = 1,
        Alert = 2,
        Clear = 3,
        OutImmediately = 4,
    }

    private static UiScreenFaderController? instance;

    private CU_ColorFader fader = null!;

    public event Action? OnFadeIn;
    public event Action? OnFadeOut;
    public event Action? OnAllert;

    public static UiScreenFaderController Instance =>
        instance.IsAlive() ? instance : instance = Scene.Find<UiScreenFaderController>()!;

    public CU_ColorFader Fader => fader;

    protected override void OnCreate()
    {
        instance = this;
        fader = Require<CU_ColorFader>();
    }

    public static void PlayFadeOut() => Play(FadeProfile.Out, Instance.OnFadeOut);

    public static void PlayFadeIn() => Play(FadeProfile.In, Instance.OnFadeIn);

    public static void PlayAllert() => Play(FadeProfile.Alert, Instance.OnAllert);

    public static void ClearScreen() => Play(FadeProfile.Clear, Instance.OnAllert);

    public static void PlayFadeOutImmediately() => Play(FadeProfile.OutImmediately, Instance.OnFadeOut);

    public static void PlayFadeOutAndFadeIn(float duration)
    {
        PlayFadeOut();
        Instance.StartRoutine(FadeInAfter(duration));
    }

    public static void PlayImmediatelyFadeOutAndDurationFadeIn(float duration)
    {
        PlayFadeOutImmediately();
        Instance.StartRoutine(FadeInAfter(duration));
    }

    /// <summary>
    /// Listeners are called as soon as StartFade returns; nothing here waits for the fade to
    /// finish.
    /// </summary>
    private static void Play(FadeProfile profile, Action? listeners)
    {
        Instance.fader.StartFade((int)profile);
        listeners?.Invoke();
    }

    /// <summary>
    /// The delay counts from the call, so it has to cover the fade out as well as the time the
    /// screen should stay covered.
    /// </summary>
    private static IEnumerator<Wait> FadeInAfter(float duration)
    {
        yield return Wait.Seconds(duration);
        PlayFadeIn();
    }
}
