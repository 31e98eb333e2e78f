using System;
using System.Reflection;
using Platform;

namespace Tests;

/// <summary>Starts single services, for tests that do not want the whole game booted.</summary>
public static class StartupHooks
{
    public static void Run(params Type[] services)
    {
        foreach (var service in services)
        foreach (var method in service.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            if (method.IsDefined(typeof(RunAtStartupAttribute)))
                method.CreateDelegate<Action>()();
    }
}
