using System;
using System.Collections.Concurrent;
using System.Threading;

namespace Platform;

/// <summary>Work asked for from any thread and done in order by one pool thread at a time, off the frames.</summary>
internal sealed class WorkerQueue<T>(Action<T> work)
{
    private readonly ConcurrentQueue<T> wanted = new();
    private int working;

    public void Enqueue(T item)
    {
        wanted.Enqueue(item);
        if (Interlocked.Exchange(ref working, 1) == 0)
            ThreadPool.UnsafeQueueUserWorkItem(static queue => queue.Drain(), this, preferLocal: false);
    }

    /// <summary>Waits until everything asked for is done.</summary>
    public void Finish() => SpinWait.SpinUntil(() => wanted.IsEmpty && Volatile.Read(ref working) == 0);

    private void Drain()
    {
        while (true)
        {
            while (wanted.TryDequeue(out var next))
                work(next);
            Volatile.Write(ref working, 0);
            if (wanted.IsEmpty || Interlocked.Exchange(ref working, 1) != 0)
                return;
        }
    }
}
