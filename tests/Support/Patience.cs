using System;
using System.Diagnostics;
using System.Threading;
using Platform;
using Xunit;

namespace Tests;

/// <summary>Waits for what runs in real time: other threads, other processes and the network.</summary>
public static class Patience
{
    /// <summary>Only a failing test waits this long, so it allows for a very slow and busy machine.</summary>
    public static readonly TimeSpan Limit = TimeSpan.FromMinutes(3);

    public static void Await(Func<bool> condition, Func<string> complaint, int pollMilliseconds = 2)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(pollMilliseconds))
        {
            if (waited.Elapsed > Limit)
                Assert.Fail(complaint());
        }
    }

    /// <summary>Runs frames in which no game time passes, so that a slow machine cannot cause a time-out.</summary>
    public static void AwaitNetwork(this HeadlessHost host, Func<bool> condition) =>
        Await(
            () =>
            {
                host.Step(0);
                return condition();
            },
            () => "The network never got that far."
        );
}
