/*
 * Drives routines and awaits frame by frame through Host, and checks when each one resumes, what
 * ends it and what it allocates. NoteFrames logs Clock.Frame at its start and after each wait,
 * Forever never ends by itself, and Failing throws once its first wait is over. Owner carries
 * these routines and turns its transform every frame.
 */
using System;
using System.Collections.Generic;
using System.Threading;
using System.Threading.Tasks;
using Platform;
using Xunit;

namespace Tests;

public sealed class RoutineTests : SceneTest
{
    private readonly List<int> frames = [];

    private sealed class Owner : Component
    {
        private float turn;

        protected override void OnFrame() => Transform.EulerAngles = new(0, turn += Clock.Delta, 0);
    }

    private IEnumerator<Wait> NoteFrames(params Wait[] waits)
    {
        frames.Add(Clock.Frame);
        foreach (var wait in waits)
        {
            yield return wait;
            frames.Add(Clock.Frame);
        }
    }

    private static IEnumerator<Wait> Forever()
    {
        while (true)
            yield return Wait.NextFrame;
    }

    private static IEnumerator<Wait> Failing()
    {
        yield return Wait.NextFrame;
        throw new InvalidOperationException("broken routine");
    }

    [IsolatedFact]
    public void EachWaitEndsOnItsOwnClock()
    {
        Clock.Scale = 0.5f;
        Scene
            .Create("a")
            .Add<Owner>()
            .StartRoutine(
                NoteFrames(
                    Wait.Seconds(0),
                    Wait.EndOfFrame,
                    Wait.Seconds(0.995f),
                    Wait.UnscaledSeconds(0.995f),
                    Wait.Until(() => Clock.Frame >= 200),
                    Wait.NextFrame
                )
            );
        // A routine runs up to its first wait inside StartRoutine, before any frame has passed.
        Assert.Equal([0], frames);
        Host.Run(4f);
        // At 60 frames a second and half speed, 0.995 scaled seconds last 1.99 real ones: 119.4
        // frames, rounded up to 120, so frame 1 leads to 121. The unscaled wait takes 59.7 frames,
        // rounded up to 60, which gives 181. Seconds(0) ends on frame 1, and EndOfFrame within
        // that same frame.
        Assert.Equal([0, 1, 1, 121, 181, 200, 201], frames);
    }

    [IsolatedFact]
    public void ARoutineOutlivesDisablingButNotDeactivationDestructionOrItsOwnFailure()
    {
        ExpectError("broken routine");
        Owner[] owners =
        [
            Scene.Create("a").Add<Owner>(),
            Scene.Create("b").Add<Owner>(),
            Scene.Create("c").Add<Owner>(),
        ];
        // This routine shares its owner with a Forever routine, which must go on after this one
        // throws.
        var failing = owners[0].StartRoutine(Failing());
        var routines = Array.ConvertAll(owners, owner => owner.StartRoutine(Forever()));
        owners[0].Enabled = false;
        owners[1].SceneObject.SetActive(false);
        // Activating the object again doesn't revive the routine that deactivation ended.
        owners[1].SceneObject.SetActive(true);
        owners[2].Destroy();
        Host.StepFrames(2);
        Assert.Equal([true, false, false], Array.ConvertAll(routines, routine => routine.IsRunning));
        Assert.False(failing.IsRunning);
    }

    [IsolatedFact]
    public void AwaitsResumeOnTheMainThreadWithinAFrame()
    {
        var elsewhere = new TaskCompletionSource();
        int resumedOn = 0;
        Work().Forget();
        Host.Step();
        var other = new Thread(elsewhere.SetResult);
        other.Start();
        other.Join();
        // After Join, SetResult has returned, so a continuation run directly on the other thread
        // would already show here. It waits for the next Step instead.
        Assert.Equal(0, resumedOn);
        Host.Step();
        Assert.Equal(Environment.CurrentManagedThreadId, resumedOn);

        async Task Work()
        {
            await MainThread.NextFrame();
            await elsewhere.Task;
            resumedOn = Environment.CurrentManagedThreadId;
        }
    }

    [IsolatedFact]
    public void ASteadyFrameAllocatesNothing()
    {
        var owner = Scene.Create("a").Add<Owner>();
        owner.StartRoutine(Forever());
        var blinking = owner.SceneObject.AddChild("b").Add<Owner>().SceneObject;
        Blink().Forget();
        // First use may allocate, so these frames run before the count is taken.
        Host.StepFrames(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        Host.StepFrames(100);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        async Task Blink()
        {
            while (true)
            {
                await MainThread.NextFrame();
                blinking.SetActive(!blinking.IsActive);
            }
        }
    }
}
