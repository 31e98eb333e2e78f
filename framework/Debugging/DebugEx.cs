using System;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using System.Reflection;

namespace Morwen;

/// <summary>Dumps any object as text for the log.</summary>
public static class DebugEx
{
    private const int LongestInlineDump = 100;

    private const BindingFlags InstanceMembers = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>The kinds of member that a dump includes.</summary>
    [Flags]
    public enum MemberType
    {
        Field = 2,
        Property = 4,
    }

    /// <summary>The value and, down to the given depth, its elements and members.</summary>
    public static string GetStringDebug(this object? self, MemberType memberTypes, int levels) =>
        self switch
        {
            null or "\0" or '\0' => "[null]",
            Delegate => $"[{self.GetType().Name}]",
            _ when self is Enum or string || self.GetType().IsPrimitive =>
                $"[{Convert.ToString(self, CultureInfo.InvariantCulture)}]",
            IEnumerable items when IsCollection(self.GetType()) => Braced(
                items.Cast<object?>().Select(item => item.GetStringDebug(memberTypes, levels - 1))
            ),
            _ when levels < 1 => "{}",
            _ => OnOwnLineWhenLong(Braced(DumpMembers(self, memberTypes, levels - 1))),
        };

    private static bool IsCollection(Type type) => type.IsArray || (type.IsGenericType && !type.IsValueType);

    private static string Braced(IEnumerable<string> parts) => $"{{{string.Join(' ', parts)}}}";

    private static string OnOwnLineWhenLong(string dump) => dump.Length > LongestInlineDump ? "\n" + dump : dump;

    private static IEnumerable<string> DumpMembers(object self, MemberType memberTypes, int levels)
    {
        foreach (var member in self.GetType().GetMembers(InstanceMembers))
        {
            if (TryRead(self, member, memberTypes, out var value))
                yield return member.Name + value.GetStringDebug(memberTypes, levels);
        }
    }

    private static bool TryRead(object self, MemberInfo member, MemberType wanted, out object? value)
    {
        value = null;
        try
        {
            switch (member)
            {
                case FieldInfo field when wanted.HasFlag(MemberType.Field):
                    value = field.GetValue(self);
                    return true;
                case PropertyInfo { CanRead: true } property when wanted.HasFlag(MemberType.Property):
                    value = property.GetValue(self);
                    return true;
                default:
                    return false;
            }
        }
        catch (Exception)
        {
            // Indexers and getters that throw are left out of the dump.
            return false;
        }
    }
}
