using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Platform;
using Tools;
using Xunit;

namespace Tests;

/// <summary>The base of isolated tests: an empty scene on a stepped clock, where an unexpected logged error is a failure.</summary>
public abstract class SceneTest : IDisposable
{
    private readonly TempFolder home = new();
    private readonly ConcurrentQueue<LogEntry> logged = new();
    private readonly List<string> expectedErrors = [];

    protected SceneTest()
    {
        Assert.True(Isolation.IsInside, "Mark scene tests [IsolatedFact] or [IsolatedTheory].");
        Log.Written += logged.Enqueue;
        Host = new HeadlessHost(home.Path);
    }

    protected HeadlessHost Host { get; }
    protected IEnumerable<LogEntry> Logged => logged;

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        LogEntry[] errors = [.. logged.Where(entry => entry.IsFailure)];
        GameLoop.Quit();
        home.Dispose();
        foreach (var error in errors.Where(error => !expectedErrors.Any(error.Message.Contains)))
            Assert.Fail($"Logged: {error.Message}\n{error.StackTrace}");
        foreach (string text in expectedErrors.Where(text => !errors.Any(error => error.Message.Contains(text))))
            Assert.Fail($"No error with \"{text}\" was logged");
    }

    /// <summary>Requires, and so allows, errors with this text to be logged by the end of the test.</summary>
    protected void ExpectError(string text) => expectedErrors.Add(text);

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but got {actual}");
}
