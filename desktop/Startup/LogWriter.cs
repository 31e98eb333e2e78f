using System;
using System.IO;
using System.Threading;
using Platform;

namespace Desktop;

/// <summary>Copies the log to the terminal, and with its stack traces to a file that each run starts afresh.</summary>
internal sealed class LogWriter : IDisposable
{
    private readonly Lock gate = new();
    private StreamWriter? file;

    public LogWriter(string path)
    {
        try
        {
            var stream = new FileStream(
                path,
                FileMode.Create,
                FileAccess.Write,
                FileShare.Read | FileShare.Delete,
                bufferSize: 0
            );
            file = new StreamWriter(stream) { AutoFlush = true };
        }
        catch (Exception failure) when (SafeFile.IsFileError(failure))
        {
            throw new StartupException($"The log file is not writable: {failure.Message}");
        }
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    private void Write(LogEntry entry)
    {
        var line = $"{DateTime.Now:HH:mm:ss.fff} {entry.Kind}: {entry.Message}";
        var traced = $"{line}\n{entry.StackTrace}".TrimEnd();
        lock (gate)
        {
            (entry.IsFailure ? System.Console.Error : System.Console.Out).WriteLine(
                entry.Kind == LogKind.Exception ? traced : line
            );
            try
            {
                file?.WriteLine(entry.Kind == LogKind.Info ? line : traced);
            }
            catch (IOException failure)
            {
                file = null;
                System.Console.Error.WriteLine($"The log file stops here: {failure.Message}");
            }
        }
    }
}
