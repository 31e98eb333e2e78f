using System;
using System.Threading;

namespace Platform;

/// <summary>Runs the native side's answers off the main thread, as a phone does.</summary>
internal static class NativeThread
{
    // The main thread waits for the work at a fixed point of the frame, where it holds no lock.
    // So an answer always arrives in the same frame, and a seeded run replays exactly.
    public static void Post(Action work) =>
        MainThread.Post(() =>
        {
            var thread = new Thread(() => Log.Guard(work)) { Name = "Native", IsBackground = true };
            thread.Start();
            thread.Join();
        });
}
