using System;
using System.Collections.Generic;
using System.Threading;

namespace Platform;

/// <summary>
/// Writes of saved progress, one after another in the order they were asked for. What a frame asks for is written
/// behind it, while the picture is being drawn, and is on the disk before that picture is shown or the frame ends:
/// nothing the player has seen can be lost to a kill, and a slow disk does not hold up the game's update. Outside a
/// frame a write is made on the spot.
/// </summary>
public static class SaveQueue
{
    private static readonly object gate = new();
    private static readonly Queue<(Action Write, Action? Then)> waiting = [];
    private static readonly Queue<Action> done = [];
    private static Thread? writer;
    private static bool isWriting;

    [ThreadStatic]
    private static bool isWriter;

    /// <summary>Set by the loop for the length of a frame.</summary>
    internal static bool WritesBehind { get; set; }

    /// <summary>
    /// Makes a write now, or behind the frame that asks for it, after every write asked for before it;
    /// <paramref name="then"/> runs on the asking thread once it is made, at the latest when the frame ends.
    /// </summary>
    public static void Write(Action write, Action? then = null)
    {
        if (isWriter || !WritesBehind || !MainThread.IsCurrent)
        {
            // A write that asks for one in turn, as a failure does when it is reported, cannot wait for the queue
            // that it is holding up; what it asks for is made at once, before the write that asked is done.
            if (!isWriter)
                Finish();
            write();
            then?.Invoke();
            return;
        }
        lock (gate)
        {
            writer ??= StartWriter();
            waiting.Enqueue((write, then));
            Monitor.PulseAll(gate);
        }
    }

    /// <summary>Waits until every write asked for so far is on the disk, and runs what was to follow each.</summary>
    public static void Finish()
    {
        while (true)
        {
            Action[] following;
            lock (gate)
            {
                while (waiting.Count > 0 || isWriting)
                    Monitor.Wait(gate);
                if (done.Count == 0 || !MainThread.IsCurrent)
                    return;
                following = [.. done];
                done.Clear();
            }
            foreach (var then in following)
                Log.Guard(then);
        }
    }

    private static Thread StartWriter()
    {
        var thread = new Thread(WriteInTurn) { IsBackground = true, Name = "Saves" };
        thread.Start();
        return thread;
    }

    private static void WriteInTurn()
    {
        isWriter = true;
        while (true)
        {
            (Action Write, Action? Then) next;
            lock (gate)
            {
                isWriting = false;
                while (waiting.Count == 0)
                {
                    Monitor.PulseAll(gate);
                    Monitor.Wait(gate);
                }
                next = waiting.Dequeue();
                isWriting = true;
            }
            // A fault in one write must neither stop the ones after it nor leave the frame waiting for ever.
            Log.Guard(next.Write);
            if (next.Then is { } then)
                lock (gate)
                    done.Enqueue(then);
        }
    }
}
