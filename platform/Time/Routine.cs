/*
 * Runs iterators step by step across frames, with one static list holding the started routines.
 * Start runs the first step at once; later steps run from ResumeDue or ResumeAtEndOfFrame when the
 * stored wait is over. Stop only clears a flag, and the entry leaves the list at the next
 * ResumeDue.
 */
using System;
using System.Collections.Generic;

namespace Platform;

/// <summary>A running sequence of steps that waits across frames, owned by the component that started it.</summary>
public sealed class Routine
{
    private static readonly List<Routine> running = [];

    private readonly IEnumerator<Wait> steps;
    private Wait wait;
    private int waitingSinceFrame;
    private double dueTime;

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    public bool IsRunning { get; private set; }

    internal void Start()
    {
        // Set before the first step, because a sequence that ends or throws at once clears it
        // again inside Resume.
        IsRunning = true;
        running.Add(this);
        Resume();
    }

    internal void Stop() => IsRunning = false;

    /// <summary>Resumes the routines whose frame, time or condition has come.</summary>
    internal static void ResumeDue()
    {
        running.RemoveAll(static routine => !routine.IsRunning);
        // The count is taken once, so a routine started by a step lands behind it and is not
        // visited in this pass.
        for (int i = 0, count = running.Count; i < count; i++)
        {
            Prefetch.Ahead(running, i);
            if (running[i].IsRunning && running[i].IsDue())
                running[i].Resume();
        }
    }

    internal static void ResumeAtEndOfFrame()
    {
        // Unlike IsDue, this lets a wait begun in this frame end in it.
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i].IsRunning && running[i].wait.Kind == WaitKind.EndOfFrame)
                running[i].Resume();
    }

    private bool IsDue()
    {
        // NextFrame is a game-time wait of 0 seconds, already due by the clock, so this test is
        // what holds it back.
        if (waitingSinceFrame == Clock.Frame)
            return false;
        try
        {
            return wait.Kind switch
            {
                WaitKind.GameTime => Clock.PreciseTime >= dueTime,
                WaitKind.UnscaledTime => Clock.PreciseUnscaledTime >= dueTime,
                WaitKind.Condition => wait.Condition!(),
                _ => false,
            };
        }
        catch (Exception exception)
        {
            Fail(exception);
            return false;
        }
    }

    private void Resume()
    {
        try
        {
            if (steps.MoveNext())
                BeginWait(steps.Current);
            else
                Stop();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private void BeginWait(Wait next)
    {
        wait = next;
        waitingSinceFrame = Clock.Frame;
        double now = next.Kind == WaitKind.UnscaledTime ? Clock.PreciseUnscaledTime : Clock.PreciseTime;
        dueTime = now + next.Duration;
    }

    private void Fail(Exception exception)
    {
        Stop();
        Log.Exception(exception);
    }
}
