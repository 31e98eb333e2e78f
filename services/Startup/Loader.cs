using System;
using System.Collections.Generic;
using System.Linq;
using System.Threading.Tasks;
using Morwen;
using Platform;

namespace Infrastructure;

/// <summary>Runs the ordered start-up steps of the services and announces when the game may begin.</summary>
public partial class Loader : Component
{
    private static readonly List<OrderedAction> preloadActions = [];
    private static readonly List<OrderedAction> postloadActions = [];
    private static bool started;

    /// <summary>Raised once, after the last step; a listener added later is never called.</summary>
    public static event Action? OnLoadCompleted;

    public static void AddPreloadAction(int order, Func<Task> action) => preloadActions.Add(new(order, action));

    public static void AddPostloadAction(int order, Func<Task> action) => postloadActions.Add(new(order, action));

    [RunAtStartup(StartupMoment.BeforeSplash)]
    private static void LogVersions()
    {
        Log.Info("Morwen version " + Core.Version);
        Log.Info("Kelmora version " + Config.Version);
        Log.SetStackTraces(LogKind.Info, false);
    }

    [RunAtStartup(StartupMoment.AfterScene)]
    private static void Create() => Scene.CreateLasting<Loader>("Loader");

    protected override void OnCreate()
    {
        App.TargetFrameRate = 60;
        Clock.Scale = 1;
    }

    protected override void OnStart()
    {
        // The scene may carry a loader of its own; the steps still run only once.
        if (started)
            return;
        started = true;
        Run().Forget();
    }

    private static async Task Run()
    {
        await RunActions(preloadActions);
        foreach (var download in downloadTexts.Select(Download).ToList())
            await download;
        await RunActions(postloadActions);

        OnLoadCompleted.SafeInvoke();
        OnLoadCompleted = null;
    }

    private static async Task RunActions(List<OrderedAction> actions)
    {
        foreach (var step in actions.OrderBy(step => step.order).ToList())
        {
            try
            {
                await step.action();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        actions.Clear();
    }

    /// <summary>One start-up step; lower orders run first.</summary>
    private sealed record OrderedAction(int order, Func<Task> action);
}
