using System;
using System.Collections.Concurrent;
using System.Linq;
using System.Reflection;

namespace Platform;

/// <summary>Marks a non-public field as authored: it is copied with its component and kept in JSON.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Marks a type whose values are shared, not copied, when a tree is copied.</summary>
public interface IShared;

/// <summary>Lists the fields of a type, those of its base types first.</summary>
public static class Fields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> all = new();
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> authored = new();

    /// <summary>Public fields, <see cref="AuthoredAttribute"/> fields and those behind publicly settable auto-properties.</summary>
    public static FieldInfo[] Authored(Type type) =>
        authored.GetOrAdd(type, static type => [.. All(type).Where(IsAuthored)]);

    internal static FieldInfo[] All(Type type) =>
        all.GetOrAdd(
            type,
            static type => type.BaseType is { } parent ? [.. All(parent), .. type.GetFields(Declared)] : []
        );

    /// <summary>The property that the compiler made a field for, if it did.</summary>
    public static PropertyInfo? PropertyOf(FieldInfo field) =>
        field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal)
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : null;

    private static bool IsAuthored(FieldInfo field) =>
        !field.FieldType.IsAssignableTo(typeof(Delegate))
        && (
            field.IsPublic
            || field.IsDefined(typeof(AuthoredAttribute))
            || PropertyOf(field) is { SetMethod.IsPublic: true }
        );
}
