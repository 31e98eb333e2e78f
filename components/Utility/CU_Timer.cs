/*
 * Moves a value between zero and the duration on each physics step while the timer is both active
 * and running. The public calls go through Enter, which records the state, raises the matching
 * event and sets the running flag; an inactive timer ignores them. OnPhysicsStep takes the same
 * way when the value passes its bound, so that the end of a run stops the timer and raises its
 * event.
 */
using System;
using Dravel.Core.Common;
using Platform;

namespace Dravel.Core.CU;

/// <summary>Counts up or down on the physics step and raises scene events as it starts, pauses and ends.</summary>
public class CU_Timer : CU_Component
{
    /// <summary>
    /// Only a record of the last change: the step looks at m_isRunning, so setting State neither
    /// starts nor stops anything. A finished run goes back to Initialize.
    /// </summary>
    public enum TimerRunningState
    {
        Initialize,
        Start,
        Stop,
        Pause,
        Resume,
    }

    public bool m_StartTimerAtStart;
    public Order m_timerOrder;
    public bool m_isRunning;
    public float m_duration = 10f;
    public EventList m_onStartTimer = new();
    public EventList m_onEndTimer = new();
    public EventList m_onStopTimer = new();
    public EventList m_onPauseTimer = new();
    public EventList m_onResumeTimer = new();
    /// <summary>
    /// Time elapsed when counting up, time remaining when counting down.
    /// </summary>
    public float m_timerValue;

    private TimerRunningState m_state;

    public bool StartTimerAtStart => m_StartTimerAtStart;

    public new bool IsRunning => m_isRunning;

    public EventList OnStartTimer => m_onStartTimer;

    public EventList OnEndTimer => m_onEndTimer;

    public EventList OnStopTimer => m_onStopTimer;

    public EventList OnPauseTimer => m_onPauseTimer;

    public EventList OnResumeTimer => m_onResumeTimer;

    public float TimerValue => m_timerValue;

    public Order TimerOrder
    {
        get => m_timerOrder;
        set => m_timerOrder = value;
    }

    public float Duration
    {
        get => m_duration;
        set => m_duration = value;
    }

    public TimerRunningState State
    {
        get => m_state;
        set => m_state = value;
    }

    private bool CountsDown => m_timerOrder == Order.Descending;

    public void StartTimer()
    {
        // An inactive timer refuses the start and keeps its value.
        if (Enter(TimerRunningState.Start, m_onStartTimer, running: true))
            m_timerValue = CountsDown ? m_duration : 0f;
    }

    /// <summary>
    /// Stopping and pausing both hold the value where it is and differ only in state and event, so
    /// ResumeTimer carries on after either.
    /// </summary>
    public void StopTimer() => Enter(TimerRunningState.Stop, m_onStopTimer, running: false);

    public void PauseTimer() => Enter(TimerRunningState.Pause, m_onPauseTimer, running: false);

    public void ResumeTimer() => Enter(TimerRunningState.Resume, m_onResumeTimer, running: true);

    /// <summary>
    /// Nothing is limited here. Counting up to 10, a value pushed to 14 ends the run on the next
    /// running step and is put back to 10.
    /// </summary>
    public void PlusTimerValue(float value) => m_timerValue += value;

    public void MinusTimerValue(float value) => m_timerValue -= value;

    /// <summary>
    /// With a duration of 10, a value of 20 adds 2 and -20 takes 2 away.
    /// </summary>
    public void ChangeTimerWithDurationPercent(float value) => AddPercent(value, m_duration);

    public void ChangeTimerWithLeftTimePercent(float value) => AddPercent(value, m_duration - m_timerValue);

    public void ChangeTimerWithTimerPercent(float value) => AddPercent(value, m_timerValue);

    /// <summary>
    /// A negative duration becomes zero, and such a run ends on its first step.
    /// </summary>
    protected override void OnCreate() => m_duration = MathF.Max(0f, m_duration);

    protected override void OnStart()
    {
        if (m_StartTimerAtStart)
            StartTimer();
    }

    protected override void OnPhysicsStep()
    {
        if (!m_isActive || !m_isRunning)
            return;
        m_timerValue += CountsDown ? -Clock.PhysicsStep : Clock.PhysicsStep;
        // Reaching the bound exactly does not end the run; the first step beyond it does, and the
        // overshoot is then cut off.
        if (CountsDown ? m_timerValue >= 0f : m_timerValue <= m_duration)
            return;
        m_timerValue = CountsDown ? 0f : m_duration;
        Enter(TimerRunningState.Initialize, m_onEndTimer, running: false);
    }

    private void AddPercent(float percent, float of)
    {
        // An infinite duration would turn the value into infinity, or into NaN at 0 percent, so
        // the change is dropped.
        if (float.IsFinite(of))
            m_timerValue += percent / 100f * of;
    }

    private bool Enter(TimerRunningState state, EventList listeners, bool running)
    {
        if (!m_isActive)
            return false;
        m_state = state;
        listeners.Invoke();
        m_isRunning = running;
        return true;
    }
}
