using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Runtime.CompilerServices;
using System.Threading;
using System.Threading.Tasks;

namespace Platform;

/// <summary>Brings awaits, and work from other threads, back to the thread that runs the frames.</summary>
public static class MainThread
{
    private static readonly Context context = new();
    private static readonly ConcurrentQueue<Action> posted = new();
    private static readonly Queue<(int Frame, Action Resume)> awaitingFrame = new();

    /// <summary>Queues work for the main thread. Safe on any thread.</summary>
    public static void Post(Action work) => posted.Enqueue(work);

    /// <summary>Await this on the main thread to go on in the next frame. It allocates nothing.</summary>
    public static FrameAwaiter NextFrame() => default;

    /// <summary>Lets a task run on unawaited; a failure is logged rather than lost.</summary>
    public static async void Forget(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private static int ownerId;

    /// <summary>Whether this is the thread that runs the frames.</summary>
    public static bool IsCurrent => Environment.CurrentManagedThreadId == ownerId;

    internal static void Claim()
    {
        ownerId = Environment.CurrentManagedThreadId;
        SynchronizationContext.SetSynchronizationContext(context);
    }

    internal static void RunQueued()
    {
        while (awaitingFrame.TryPeek(out var next) && next.Frame < Clock.Frame)
            Log.Guard(awaitingFrame.Dequeue().Resume);
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out var work); left--)
            Log.Guard(work);
    }

    /// <summary>The awaitable behind <see cref="NextFrame"/>.</summary>
    public readonly struct FrameAwaiter : ICriticalNotifyCompletion
    {
        public bool IsCompleted => false;

        public FrameAwaiter GetAwaiter() => this;

        public void GetResult() { }

        public void OnCompleted(Action continuation) => awaitingFrame.Enqueue((Clock.Frame, continuation));

        public void UnsafeOnCompleted(Action continuation) => OnCompleted(continuation);
    }

    private sealed class Context : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => MainThread.Post(() => callback(state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
