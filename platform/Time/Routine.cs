using System;
using System.Collections.Generic;

namespace Platform;

/// <summary>A running sequence of steps that waits across frames, owned by the component that started it.</summary>
public sealed class Routine
{
    private static readonly List<Routine> running = [];

    private IEnumerator<Wait> steps;
    private Stack<IEnumerator<Wait>>? callers;
    private Wait wait;
    private int waitingSinceFrame;
    private double dueTime;

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    public bool IsRunning { get; private set; }

    internal void Start()
    {
        IsRunning = true;
        running.Add(this);
        Resume();
    }

    internal void Stop() => IsRunning = false;

    /// <summary>Resumes the routines whose frame, time or condition has come.</summary>
    internal static void ResumeDue()
    {
        running.RemoveAll(static routine => !routine.IsRunning);
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i].IsRunning && running[i].IsDue())
                running[i].Resume();
    }

    internal static void ResumeWaitingFor(WaitKind moment)
    {
        for (int i = 0, count = running.Count; i < count; i++)
            if (running[i].IsRunning && running[i].wait.Kind == moment)
                running[i].Resume();
    }

    private bool IsDue()
    {
        if (waitingSinceFrame == Clock.Frame)
            return false;
        try
        {
            return wait.Kind switch
            {
                WaitKind.GameTime => Clock.PreciseTime >= dueTime,
                WaitKind.UnscaledTime => Clock.PreciseUnscaledTime >= dueTime,
                WaitKind.Condition => ((Func<bool>)wait.Subject!)(),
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
            while (IsRunning)
            {
                if (!steps.MoveNext())
                {
                    if (callers is { Count: > 0 })
                        steps = callers.Pop();
                    else
                        Stop();
                }
                else if (steps.Current.Kind == WaitKind.Steps)
                {
                    (callers ??= []).Push(steps);
                    steps = (IEnumerator<Wait>)steps.Current.Subject!;
                }
                else
                {
                    BeginWait(steps.Current);
                    return;
                }
            }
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
