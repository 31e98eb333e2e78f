using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Reflection;
using System.Threading;
using System.Threading.Tasks;

namespace Platform;

/// <summary>A game as the platform sees it: its code, how to register its resources, and its scene as an inert tree.</summary>
public sealed record GameDefinition(Assembly Code, Action RegisterContent, Func<SceneObject> BuildScene);

/// <summary>
/// The moments of the start, in order. Hooks of the first two come before the host's window is open and reach no
/// further than the content and the settings, never the scene: they may run on a worker while the window opens, and
/// so may the building of the scene's inert tree, which follows them. The hooks before the scene run once it is built,
/// before it is loaded.
/// </summary>
public enum StartupMoment
{
    CodeLoaded,
    BeforeSplash,
    BeforeScene,
    AfterScene,
}

/// <summary>Has a static method without parameters run once, at a moment of the start.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RunAtStartupAttribute(StartupMoment moment) : Attribute
{
    public StartupMoment Moment { get; } = moment;
}

/// <summary>Starts a game. A failure here is not survivable, so it reaches the host.</summary>
public static class Startup
{
    private const BindingFlags Statics =
        BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static void Boot(GameDefinition game) => LoadScene(BuildUpToScene(game));

    /// <summary>
    /// Starts a game while the calling thread makes something else, such as the window: the content, the hooks before
    /// the splash and the building of the scene run on a worker meanwhile, and the rest on the calling thread once both
    /// are done. A failure of either reaches the caller; what was made is disposed if the start fails after it.
    /// </summary>
    public static T Boot<T>(GameDefinition game, Func<T> meanwhile)
        where T : IDisposable
    {
        var culture = CultureInfo.CurrentCulture;
        var early = Task.Factory.StartNew(
            () =>
            {
                CultureInfo.CurrentCulture = culture;
                return BuildUpToScene(game);
            },
            CancellationToken.None,
            // A thread of its own, so that it does not queue behind the pictures and sounds made ahead.
            TaskCreationOptions.LongRunning,
            TaskScheduler.Default
        );
        T made;
        try
        {
            made = meanwhile();
        }
        catch
        {
            // What failed first in the calling thread is what is reported; the worker is only let finish.
            ((IAsyncResult)early).AsyncWaitHandle.WaitOne();
            throw;
        }
        try
        {
            LoadScene(early.GetAwaiter().GetResult());
            return made;
        }
        catch
        {
            made.Dispose();
            throw;
        }
    }

    private static Prepared BuildUpToScene(GameDefinition game)
    {
        // Hooks of one moment must not depend on their order; sorting only keeps a seeded run repeatable.
        var hooks = game
            .Code.GetTypes()
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .SelectMany(type => type.GetMethods(Statics))
            .Where(method => method.IsDefined(typeof(RunAtStartupAttribute)))
            .ToLookup(method => method.GetCustomAttribute<RunAtStartupAttribute>()!.Moment);

        game.RegisterContent();
        Run(hooks[StartupMoment.CodeLoaded]);
        Run(hooks[StartupMoment.BeforeSplash]);
        return new(hooks, game.BuildScene());
    }

    private static void LoadScene(Prepared prepared)
    {
        Run(prepared.Hooks[StartupMoment.BeforeScene]);
        Scene.Load(prepared.Scene);
        Run(prepared.Hooks[StartupMoment.AfterScene]);
    }

    private static void Run(IEnumerable<MethodInfo> hooks)
    {
        foreach (var hook in hooks)
            hook.CreateDelegate<Action>()();
    }

    /// <summary>What the start has ready before the scene loads: the hooks, by moment, and the scene's inert tree.</summary>
    private readonly record struct Prepared(ILookup<StartupMoment, MethodInfo> Hooks, SceneObject Scene);
}
