/*
 * Tests the order in which Startup.Boot runs a game's content, its startup hooks and its first
 * scene, with and without a window to open. Every moment reports to Happened, which records its
 * name and its thread. With a window, the early moments run on a worker while the caller opens it,
 * and the later ones return to the caller's thread. A failure on the worker has to stop the start,
 * close the window and reach the caller.
 */
using System;
using System.Collections.Generic;
using System.Threading;
using Platform;
using Xunit;

namespace Tests;

public sealed class StartupTests : SceneTest
{
    /// <summary>
    /// The tests compare whole lists and nothing here empties them, so each test relies on finding
    /// them empty.
    /// </summary>
    private static readonly List<string> events = [];
    private static readonly Dictionary<string, int> threads = [];
    private static readonly ManualResetEventSlim sceneBuilt = new();
    /// <summary>
    /// Stays null unless a test sets it, and then the hook before the splash throws it.
    /// </summary>
    private static Exception? beforeSplashFailure;

    [IsolatedFact]
    public void TheFourMomentsComeInOrderAroundTheScene()
    {
        var scene = new SceneObject("Scene");
        // Its create hook reports the moment at which the scene is loaded, as distinct from built.
        scene.AddChild("Witness").Add<Witness>();

        Startup.Boot(new GameDefinition(typeof(StartupTests).Assembly, () => Happened("content"), Build(scene)));

        // The scene is built before the hooks that come before it, and loaded after them.
        Assert.Equal(
            ["content", "code loaded", "before splash", "built", "before scene", "scene", "after scene"],
            events
        );
    }

    [IsolatedFact]
    public void BesideTheWindowTheHooksBeforeTheSplashAndTheSceneRunOnAWorkerWhileItOpens()
    {
        var window = new Window();

        var made = Startup.Boot(
            new GameDefinition(
                typeof(StartupTests).Assembly,
                () => Happened("content"),
                Build(new SceneObject("Scene"))
            ),
            () =>
            {
                // The hooks before the splash and the scene's building can only end this wait if they run while the
                // window opens.
                Assert.True(sceneBuilt.Wait(Patience.Limit));
                Happened("window");
                return window;
            }
        );

        Assert.Same(window, made);
        Assert.False(window.IsDisposed);
        Assert.Equal(
            ["content", "code loaded", "before splash", "built", "window", "before scene", "after scene"],
            events
        );
        var caller = Environment.CurrentManagedThreadId;
        // Worker and caller are told apart by the thread recorded for each name.
        Assert.All(
            ["content", "code loaded", "before splash", "built"],
            early => Assert.NotEqual(caller, threads[early])
        );
        Assert.All(["window", "before scene", "after scene"], late => Assert.Equal(caller, threads[late]));
    }

    [IsolatedFact]
    public void BesideTheWindowAFailureBeforeTheSplashStopsTheStartAndClosesTheWindow()
    {
        beforeSplashFailure = new DataException("Configs/Config.json: speed: expected a number above 0");
        var window = new Window();
        var scene = new SceneObject("Scene");
        scene.AddChild("Witness").Add<Witness>();

        var failure = Assert.Throws<DataException>(() =>
            Startup.Boot(new GameDefinition(typeof(StartupTests).Assembly, () => { }, () => scene), () => window)
        );

        // Same, not merely equal: the exception has to arrive as the very object thrown on the
        // worker, not wrapped in another.
        Assert.Same(beforeSplashFailure, failure);
        Assert.True(window.IsDisposed);
        // Neither the next hook nor the scene itself may follow the failure.
        Assert.DoesNotContain("before scene", events);
        Assert.DoesNotContain("scene", events);
    }

    [IsolatedFact]
    public void BesideTheWindowAFailureToBuildTheSceneStopsTheStartAndClosesTheWindow()
    {
        var window = new Window();
        var broken = new DataException("Town: a house stands on the road");

        // Here the hooks pass and the builder throws, which is the other way for the worker to
        // fail while the window opens.
        var failure = Assert.Throws<DataException>(() =>
            Startup.Boot(new GameDefinition(typeof(StartupTests).Assembly, () => { }, () => throw broken), () => window)
        );

        Assert.Same(broken, failure);
        Assert.True(window.IsDisposed);
        Assert.DoesNotContain("before scene", events);
    }

    /// <summary>
    /// Returns a function, so "built" is noted when Boot calls it and not when the definition is
    /// made. It is noted before the event is set, which keeps it ahead of "window" in the list.
    /// </summary>
    private static Func<SceneObject> Build(SceneObject scene) =>
        () =>
        {
            Happened("built");
            sceneBuilt.Set();
            return scene;
        };

    /// <summary>
    /// Boot finds this hook and the three below by their attribute, through the assembly in the
    /// game definition. They are declared in reverse, so running them in the order of declaration
    /// would fail the tests.
    /// </summary>
    [RunAtStartup(StartupMoment.AfterScene)]
    private static void AfterScene() => Happened("after scene");

    [RunAtStartup(StartupMoment.BeforeScene)]
    private static void BeforeScene() => Happened("before scene");

    [RunAtStartup(StartupMoment.BeforeSplash)]
    private static void BeforeSplash()
    {
        Happened("before splash");
        if (beforeSplashFailure is { } failure)
            throw failure;
    }

    [RunAtStartup(StartupMoment.CodeLoaded)]
    private static void CodeLoaded() => Happened("code loaded");

    private static void Happened(string name)
    {
        // Worker and caller both report here, so the lock keeps the list and the dictionary whole
        // and in step.
        lock (events)
        {
            events.Add(name);
            threads[name] = Environment.CurrentManagedThreadId;
        }
    }

    private sealed class Window : IDisposable
    {
        /// <summary>
        /// Shows whether Boot closed the window: it must after a failure, and must not after a good
        /// start.
        /// </summary>
        public bool IsDisposed { get; private set; }

        public void Dispose() => IsDisposed = true;
    }

    private sealed class Witness : Component
    {
        protected override void OnCreate() => Happened("scene");
    }
}
