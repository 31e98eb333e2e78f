using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Reflection;
using System.Reflection.Emit;
using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>
/// Copies the fields of one type from an original to its copy with code made for that type, which reads and writes
/// them without a box. The code is made on a worker, ahead of the copies; until it is there, copies go field by field.
/// </summary>
internal static class FieldCopier
{
    public delegate void Copy(object from, object to, TreeCopier copier);

    private static readonly ConcurrentDictionary<(FieldInfo[] Fields, bool Every), Copy> made = new(
        new ListAndKindComparer()
    );
    private static readonly WorkerQueue<(Type Type, FieldInfo[] Fields, bool Every)> wanted = new(static next =>
        Make(next.Type, next.Fields, next.Every)
    );
    private static readonly ConcurrentDictionary<(FieldInfo[] Fields, bool Every), bool> asked = new(
        new ListAndKindComparer()
    );
    private static readonly MethodInfo map = typeof(TreeCopier).GetMethod(nameof(TreeCopier.Map))!;

    /// <summary>The copier for these fields if it is made; if not, it is asked for, and the caller copies them itself.</summary>
    public static Copy? Find(Type type, FieldInfo[] fields, bool everyField)
    {
        if (made.TryGetValue((fields, everyField), out var copy))
            return copy;
        if (asked.TryAdd((fields, everyField), true))
            wanted.Enqueue((type, fields, everyField));
        return null;
    }

    /// <summary>Waits until every copier asked for is made.</summary>
    internal static void Finish() => wanted.Finish();

    private static void Make(Type type, FieldInfo[] fields, bool everyField)
    {
        // Pointers do not pass through a box: such a type stays copied one field at a time.
        if (made.ContainsKey((fields, everyField)) || Array.Exists(fields, static field => !IsPlain(field.FieldType)))
            return;
        try
        {
            var copy = Emit(type, fields, everyField);
            // The first call compiles it, here rather than in a frame; on blank objects every field is empty.
            var (from, to) = (RuntimeHelpers.GetUninitializedObject(type), RuntimeHelpers.GetUninitializedObject(type));
            GC.SuppressFinalize(from);
            GC.SuppressFinalize(to);
            copy(from, to, new());
            made.TryAdd((fields, everyField), copy);
        }
        catch (Exception exception)
            when (exception is InvalidProgramException or NotSupportedException or ArgumentException)
        {
            // Such fields stay copied one by one.
        }
    }

    private static bool IsPlain(Type type) =>
        !(type.IsPointer || type.IsByRef || type.IsFunctionPointer || type.IsByRefLike);

    /// <summary>
    /// Writes each field of the original into the copy, in their order; a field that may point into the tree through
    /// <see cref="TreeCopier.Map"/>. With <paramref name="everyField"/> off, the copy holds the others already.
    /// </summary>
    private static Copy Emit(Type type, FieldInfo[] fields, bool everyField)
    {
        var mapped = TreeCopier.MappedOf(fields);
        var method = new DynamicMethod(
            "CopyFields",
            typeof(void),
            [typeof(object), typeof(object), typeof(TreeCopier)],
            typeof(FieldCopier).Module,
            skipVisibility: true
        );
        var il = method.GetILGenerator();
        // A record of value is copied in its box, which is reached through a reference to its contents.
        var held = type.IsValueType ? type.MakeByRefType() : type;
        var (from, to) = (il.DeclareLocal(held), il.DeclareLocal(held));
        il.Emit(OpCodes.Ldarg_0);
        il.Emit(type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, from);
        il.Emit(OpCodes.Ldarg_1);
        il.Emit(type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, type);
        il.Emit(OpCodes.Stloc, to);
        for (int i = 0; i < fields.Length; i++)
        {
            if (!mapped[i] && !everyField)
                continue;
            var field = fields[i];
            il.Emit(OpCodes.Ldloc, to);
            if (mapped[i])
                il.Emit(OpCodes.Ldarg_2);
            il.Emit(OpCodes.Ldloc, from);
            il.Emit(OpCodes.Ldfld, field);
            if (mapped[i])
            {
                if (field.FieldType.IsValueType)
                    il.Emit(OpCodes.Box, field.FieldType);
                il.Emit(OpCodes.Call, map);
                il.Emit(field.FieldType.IsValueType ? OpCodes.Unbox_Any : OpCodes.Castclass, field.FieldType);
            }
            il.Emit(OpCodes.Stfld, field);
        }
        il.Emit(OpCodes.Ret);
        return method.CreateDelegate<Copy>();
    }

    /// <summary>Field lists are kept once per type, so the same list is the same type.</summary>
    private sealed class ListAndKindComparer : IEqualityComparer<(FieldInfo[] Fields, bool Every)>
    {
        public bool Equals((FieldInfo[] Fields, bool Every) a, (FieldInfo[] Fields, bool Every) b) =>
            ReferenceEquals(a.Fields, b.Fields) && a.Every == b.Every;

        public int GetHashCode((FieldInfo[] Fields, bool Every) key) =>
            RuntimeHelpers.GetHashCode(key.Fields) * 2 + (key.Every ? 1 : 0);
    }
}
