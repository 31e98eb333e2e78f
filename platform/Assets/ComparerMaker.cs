using System;
using System.Collections;
using System.Collections.Concurrent;
using System.Collections.Generic;

namespace Platform;

/// <summary>
/// Searches a list of each component class, and of each of its bases, once on a worker. A component that takes itself
/// out of a list of its kind as it is switched off searches it with the class's default comparer, and the first such
/// search for a class would otherwise make that comparer by reflection, and its code's lookups, in the frame.
/// </summary>
internal static class ComparerMaker
{
    private static readonly ConcurrentDictionary<Type, bool> asked = new();
    private static readonly WorkerQueue<Type> wanted = new(static type =>
        ((IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(type))!).Remove(null)
    );

    /// <summary>Asks for the search of a component class and of each of its bases below the platform's own.</summary>
    public static void Ask(Type component)
    {
        for (var type = component; type is not null && type != typeof(Component); type = type.BaseType)
            if (asked.TryAdd(type, true))
                wanted.Enqueue(type);
    }

    /// <summary>Waits until every search asked for is made.</summary>
    internal static void Finish() => wanted.Finish();

    /// <summary>Whether the search of a class has been asked for.</summary>
    internal static bool WasAsked(Type type) => asked.ContainsKey(type);
}
