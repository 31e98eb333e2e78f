/*
 * Reads from a component class, by reflection, its execution order and which of the start and step
 * hooks it overrides, and caches the answer by type for HookList to enlist and sort by.
 */
using System;
using System.Collections.Concurrent;
using System.Reflection;

namespace Platform;

/// <summary>Moves a component's hooks before (below 0) or after (above 0) those of other components.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}

[Flags]
internal enum Hooks
{
    None = 0,
    Create = 1 << 0,
    Enable = 1 << 1,
    Start = 1 << 2,
    PhysicsStep = 1 << 3,
    Frame = 1 << 4,
    LateFrame = 1 << 5,
    Disable = 1 << 6,
    Destroy = 1 << 7,
    Pause = 1 << 8,
    Resume = 1 << 9,
    Quit = 1 << 10,
}

/// <summary>What the loop needs to know of a component class, worked out once.</summary>
internal sealed record ComponentTraits(int Order, Hooks Steps)
{
    /// <summary>
    /// Concurrent because Scene.CopyAhead makes components on a worker thread.
    /// </summary>
    private static readonly ConcurrentDictionary<Type, ComponentTraits> known = new();

    /// <summary>
    /// Start counts as a step, or HookList.Enlist would skip a class that overrides only OnStart.
    /// </summary>
    public static ComponentTraits Of(Type type) =>
        known.GetOrAdd(
            type,
            static type =>
                new(
                    type.GetCustomAttribute<ExecutionOrderAttribute>()?.Order ?? 0,
                    IfOverridden(type, Hooks.Start)
                        | IfOverridden(type, Hooks.PhysicsStep)
                        | IfOverridden(type, Hooks.Frame)
                        | IfOverridden(type, Hooks.LateFrame)
                )
        );

    /// <summary>
    /// The member's name must match its method: Frame looks up OnFrame, and a name not found would
    /// count as overridden.
    /// </summary>
    private static Hooks IfOverridden(Type type, Hooks hook) =>
        type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType
        == typeof(Component)
            ? Hooks.None
            : hook;
}
