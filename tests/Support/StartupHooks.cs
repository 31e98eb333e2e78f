/*
 * Finds the static methods marked RunAtStartup on the given types by reflection and calls them in
 * ascending order of their Moment.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using Platform;

namespace Tests;

/// <summary>Starts single services, for tests that do not want the whole game booted.</summary>
public static class StartupHooks
{
    public static void Run(params IEnumerable<Type> services)
    {
        var hooks = services
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(RunAtStartupAttribute)))
            .OrderBy(method => method.GetCustomAttribute<RunAtStartupAttribute>()!.Moment);
        // Hooks with equal moments keep the order of the given types; each must be void and take
        // no arguments.
        foreach (var hook in hooks)
            hook.CreateDelegate<Action>()();
    }
}
