/*
 * The countdown moves only in the frame callback, so disabling the component freezes the time left
 * and enabling it resumes from there. Tick raises the event without touching the countdown.
 */
using Platform;

namespace Morwen.Widgets;

/// <summary>Raises a scene event after a delay of game time, and then at an interval.</summary>
public class EventTimer : Component
{
    public bool autoStart = true;
    public bool repeat = true;
    public float startDelay = 1f;
    public float interval = 1f;
    public EventList targetEvent = new();

    private float timer;

    public void Tick() => targetEvent.Invoke();

    public void StartTimer() => Enabled = true;

    public void StopTimer() => Enabled = false;

    protected override void OnStart()
    {
        timer = startDelay;
        Enabled = autoStart;
    }

    protected override void OnFrame()
    {
        timer -= Clock.Delta;
        if (timer >= 0f)
            return;
        Tick();
        // Reset before stopping, so a one-shot timer started again waits the interval.
        timer = interval;
        if (!repeat)
            StopTimer();
    }
}
