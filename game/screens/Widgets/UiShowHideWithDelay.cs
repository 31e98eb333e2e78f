/*
 * OnStart runs Setup, which starts the automatic action; with the default values the widget hides
 * after one second. Show and Hide each start a routine that waits, runs the transitions and then
 * raises its event list. Show has a second stage, raised onShowDelay seconds after the first.
 */
using System.Collections.Generic;
using Morwen;
using Platform;

/// <summary>Runs the show or hide transitions under it after a delay.</summary>
public class UiShowHideWithDelay : Component
{
    /// <summary>What the widget does by itself when it starts.</summary>
    public enum ShowHideAction
    {
        None = 0,
        Show = 1,
        Hide = 2,
    }

    public ShowHideAction autoAction = ShowHideAction.Hide;
    public float defaultActionDelay = 1;
    public EventList onShow = new();
    public EventList onHide = new();
    public float onShowDelay;
    public EventList onShowAfterDelay = new();

    protected override void OnStart() => Setup();

    public void Setup()
    {
        if (autoAction == ShowHideAction.Hide)
            HideWithDefaultDelay();
        else if (autoAction == ShowHideAction.Show)
            ShowWithDefaultDelay();
    }

    /// <summary>
    /// Routines already waiting are not cancelled, so the delays decide the order: Show(3) followed
    /// at once by Hide(1) hides first and ends up shown.
    /// </summary>
    public void Show(float delay) => StartRoutine(ShowAfter(delay));

    public void Hide(float delay) => StartRoutine(HideAfter(delay));

    public void ShowWithDefaultDelay() => Show(defaultActionDelay);

    public void HideWithDefaultDelay() => Hide(defaultActionDelay);

    private IEnumerator<Wait> ShowAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        UiShowHide.ShowAll(Transform);
        onShow.Invoke();
        yield return Wait.Seconds(onShowDelay);
        onShowAfterDelay.Invoke();
    }

    private IEnumerator<Wait> HideAfter(float delay)
    {
        yield return Wait.Seconds(delay);
        UiShowHide.HideAll(Transform);
        onHide.Invoke();
    }
}
