using System;
using System.Linq;
using System.Reflection;

namespace Platform;

/// <summary>A game as the platform sees it: its code, how to register its resources, and its scene as an inert tree.</summary>
public sealed record GameDefinition(Assembly Code, Action RegisterContent, Func<SceneObject> BuildScene);

/// <summary>The moments of the start, in order.</summary>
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

    public static void Boot(GameDefinition game)
    {
        // Hooks of one moment must not depend on their order; sorting only keeps a seeded run repeatable.
        var hooks = game
            .Code.GetTypes()
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .SelectMany(type => type.GetMethods(Statics))
            .Where(method => method.IsDefined(typeof(RunAtStartupAttribute)))
            .ToLookup(method => method.GetCustomAttribute<RunAtStartupAttribute>()!.Moment);

        game.RegisterContent();
        foreach (var moment in Enum.GetValues<StartupMoment>())
        {
            if (moment == StartupMoment.AfterScene)
                Scene.Load(game.BuildScene());
            foreach (var hook in hooks[moment])
                hook.CreateDelegate<Action>()();
        }
    }
}
