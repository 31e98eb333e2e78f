/*
 * Static Show and Hide reach the overlay through Instance and do nothing when none is found. Show
 * activates the object, zeroes the timer and runs the show transitions; OnFrame then adds up frame
 * time and calls Hide once showMaxDuration is passed, unless other code hides it sooner.
 */
using System;
using Morwen;
using Platform;
using Zorhaven;

/// <summary>The overlay that announces an interstitial advertisement.</summary>
public class UiBreakTime : Component
{
    private static UiBreakTime? instance;

    public EventList _OnShow = new();
    public EventList _OnHide = new();
    public float showMaxDuration = 2;

    private bool isShowing;
    private float timer;

    public event Action? OnShow;
    public event Action? OnHide;

    /// <summary>
    /// The search has to include inactive objects, because OnCreate leaves the overlay deactivated.
    /// </summary>
    public static UiBreakTime? Instance =>
        instance.IsAlive() ? instance : UiController.GetUiElementByType<UiBreakTime>(includeInactive: true);

    protected override void OnCreate()
    {
        instance = this;
        SceneObject.SetActive(false);
    }

    protected override void OnFrame()
    {
        if (!isShowing)
            return;
        timer += Clock.Delta;
        if (timer > showMaxDuration)
            Hide();
    }

    public static void Show()
    {
        if (Instance is not { } overlay)
            return;
        overlay.SceneObject.SetActive(true);
        overlay.isShowing = true;
        overlay.timer = 0;
        overlay._OnShow.RaiseAfter(overlay.OnShow);
        UiShowHide.ShowAll(overlay.Transform);
    }

    public static void Hide()
    {
        if (Instance is not { } overlay)
            return;
        // Cleared first, so that OnFrame does not call Hide again on the following frames.
        overlay.isShowing = false;
        overlay._OnHide.RaiseAfter(overlay.OnHide);
        UiShowHide.HideAll(overlay.Transform);
    }
}
