using System;
using System.Collections.Generic;
using System.IO;
using System.Text;
using System.Threading;
using Platform;

namespace Desktop;

/// <summary>
/// Copies the log to the terminal, and with its stack traces to a file of this run's own. The last run's file is kept
/// beside it, and each run's file stops at a few megabytes.
/// </summary>
internal sealed class LogWriter : IDisposable
{
    public const int MaxBytes = 4 << 20;

    private readonly Lock gate = new();
    private readonly HashSet<string> tracesWritten = [];
    private readonly Terminal terminal;
    private StreamWriter? file;
    private long written;

    public LogWriter(string path, TextWriter? output = null, TextWriter? errors = null)
    {
        terminal = new Terminal(output ?? System.Console.Out, errors ?? System.Console.Error);
        try
        {
            KeepLastRun(path);
            var stream = new FileStream(
                path,
                FileMode.CreateNew,
                FileAccess.Write,
                FileShare.Read | FileShare.Delete,
                bufferSize: 0
            );
            file = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception failure) when (SafeFile.IsFileError(failure))
        {
            terminal.Dispose();
            throw new StartupException($"The log file is not writable: {failure.Message}");
        }
        Log.Written += Write;
    }

    /// <summary>Where the last run's log is kept.</summary>
    public static string LastRunPath(string path) => Path.ChangeExtension(path, "old.log");

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
        terminal.Dispose();
    }

    private static void KeepLastRun(string path)
    {
        // A link at the log's name is removed, not followed: the log is always a file of its own.
        SafeFile.RemoveLink(path);
        if (File.Exists(path))
            File.Move(path, LastRunPath(path), overwrite: true);
    }

    private void Write(LogEntry entry)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} {entry.Kind}: {entry.Message}";
        lock (gate)
        {
            // The same fault in every frame would otherwise bury everything else under its stack trace.
            var trace = entry.StackTrace.TrimEnd();
            var traced =
                trace.Length == 0 ? line
                : tracesWritten.Add(trace) ? $"{line}\n{trace}"
                : $"{line} (stack trace as before)";
            terminal.Write(entry.IsFailure, entry.Kind == LogKind.Exception ? traced : line);
            WriteToFile(entry.Kind == LogKind.Info ? line : traced);
        }
    }

    private void WriteToFile(string text)
    {
        if (file is null)
            return;
        try
        {
            var size = Encoding.UTF8.GetByteCount(text) + 1;
            if (written + size > MaxBytes)
            {
                file.WriteLine($"The log stops here: this run has written its {MaxBytes >> 20} MB.");
                Close();
                return;
            }
            file.WriteLine(text);
            written += size;
        }
        catch (IOException failure)
        {
            Close();
            terminal.Write(true, $"The log file stops here: {failure.Message}");
        }
    }

    private void Close()
    {
        try
        {
            file?.Dispose();
        }
        catch (IOException) { }
        file = null;
    }
}
