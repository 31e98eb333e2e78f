/*
 * Setup stores the time in seconds and the callback, and StartTimer lets OnFrame count down and
 * refresh the label. StopTimer ends the count and runs the callback, also when other code calls it
 * before zero.
 */
using System;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>A countdown that shows minutes and seconds and runs an action at zero.</summary>
public class UiTimer : Component
{
    public Label? timerText;

    private bool active;
    private float timer;
    private Action? onStopTimer;
    private int? shownSeconds;

    protected override void OnFrame()
    {
        if (!active)
            return;
        timer -= Clock.Delta;
        if (timer <= 0)
            StopTimer();

        var seconds = Math.Max(0, (int)timer);
        // The text is rebuilt only when the whole second changes: 75.4 left gives 75, shown as
        // 01:15.
        if (timerText is null || seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        timerText.Text = "{0:D2}:{1:D2}".Fill(seconds / 60, seconds % 60);
    }

    public UiTimer Setup(int time, Action? onStopTimer, bool start)
    {
        this.onStopTimer = onStopTimer;
        timer = time;
        if (start)
            StartTimer();
        return this;
    }

    public void StartTimer() => active = true;

    public void StopTimer()
    {
        // Cleared before the callback runs, so the callback may start the timer again.
        active = false;
        onStopTimer?.Invoke();
    }
}
