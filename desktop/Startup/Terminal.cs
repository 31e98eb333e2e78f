using System;
using System.Collections.Concurrent;
using System.IO;
using System.Threading;

namespace Desktop;

/// <summary>
/// Writes lines to the standard output and error from a thread of its own, so that a terminal or pipe that is slow,
/// or that nobody reads, never holds up a frame. Lines that find the queue full are dropped and counted.
/// </summary>
internal sealed class Terminal : IDisposable
{
    private const int QueueLength = 4096;

    private static readonly TimeSpan LastWordPatience = TimeSpan.FromSeconds(1);

    private readonly BlockingCollection<(bool IsError, string Text)> queue = new(QueueLength);
    private readonly TextWriter output;
    private readonly TextWriter errors;
    private readonly Thread writer;
    private int dropped;

    public Terminal(TextWriter output, TextWriter errors)
    {
        this.output = output;
        this.errors = errors;
        // A background thread, so that one stuck in a write never keeps the process from ending.
        writer = new Thread(Drain) { IsBackground = true, Name = "Terminal" };
        writer.Start();
    }

    public void Write(bool isError, string text)
    {
        if (!queue.IsAddingCompleted && !queue.TryAdd((isError, text)))
            Interlocked.Increment(ref dropped);
    }

    /// <summary>Gives the lines still queued a moment to be written, and no more.</summary>
    public void Dispose()
    {
        queue.CompleteAdding();
        writer.Join(LastWordPatience);
    }

    private void Drain()
    {
        try
        {
            foreach (var (isError, text) in queue.GetConsumingEnumerable())
            {
                (isError ? errors : output).WriteLine(text);
                if (Interlocked.Exchange(ref dropped, 0) is > 0 and var count)
                    errors.WriteLine($"({count} lines of the log were not shown here.)");
            }
        }
        catch (IOException)
        {
            // Nobody is reading any more; the log file still has every line.
        }
    }
}
