using System;
using System.Diagnostics;

namespace Platform;

/// <summary>How serious a log line is.</summary>
public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogKind Kind, string Message, string StackTrace)
{
    public bool IsFailure => Kind >= LogKind.Error;
}

/// <summary>The game's log. It may be written from any thread, and its listeners are called on that thread.</summary>
public static class Log
{
    private static readonly bool[] keepsStackTrace = [true, true, true, true];

    [ThreadStatic]
    private static int depth;

    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(LogKind.Info, message);

    public static void Warning(string message) => Write(LogKind.Warning, message);

    public static void Error(string message) => Write(LogKind.Error, message);

    public static void Exception(Exception exception) =>
        Write(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.StackTrace);

    /// <summary>The start of a text that may be long, to be logged in its place; a cut text says how much it left out.</summary>
    public static string Excerpt(string text, int limit = 1024) =>
        text.Length <= limit ? text : $"{text[..limit]}... ({text.Length - limit} more characters)";

    public static void SetStackTraces(LogKind kind, bool on) => keepsStackTrace[(int)kind] = on;

    /// <summary>Runs an action, logging its exception rather than passing it on.</summary>
    public static void Guard(Action action) => Guard(action, static action => action());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T subject, Action<T> action)
    {
        try
        {
            action(subject);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogKind kind, string message, string? stackTrace = null)
    {
        // A listener may log in turn, but what that causes is dropped, or one failing listener would never end.
        if (depth > 1)
            return;
        stackTrace = keepsStackTrace[(int)kind] ? stackTrace ?? new StackTrace(1).ToString() : "";
        var entry = new LogEntry(kind, message, stackTrace);
        depth++;
        foreach (var listener in Delegate.EnumerateInvocationList(Written))
            Guard(entry, listener);
        depth--;
    }
}
