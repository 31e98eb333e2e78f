using System;
using System.Collections.Generic;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Platform;

/// <summary>
/// Asks the processor for memory a little before it is read. Each update begins after a frame's drawing, or the
/// wait for it, has swept most of what the game holds out of the caches, so a loop over many objects that waits for
/// each in turn spends much of its time waiting. Asking for the next few while working on this one overlaps those
/// waits. A request changes nothing but timing: on a processor without the instruction, or for an object that has
/// meanwhile moved, it does nothing.
/// </summary>
internal static class Prefetch
{
    /// <summary>How many items ahead of the one at hand a loop asks for.</summary>
    public const int Distance = 4;

    // Half as far ahead, the item has been asked for already, so the objects that it leads to can be found at once.
    private const int PartsDistance = Distance / 2;

    /// <summary>Asks for the first two cache lines of an object, which hold its header and first fields.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Object(object? item)
    {
        if (item is null || !Sse.IsSupported)
            return;
        var start = (byte*)Unsafe.As<object, nint>(ref item);
        Sse.Prefetch0(start);
        Sse.Prefetch0(start + 64);
    }

    /// <summary>Asks for the cache line that holds the first of a span's items.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static unsafe void Items<T>(ReadOnlySpan<T> items)
    {
        if (items.IsEmpty || !Sse.IsSupported)
            return;
        Sse.Prefetch0(Unsafe.AsPointer(ref Unsafe.AsRef(in items[0])));
    }

    /// <summary>Asks for the item <see cref="Distance"/> places after this one in a list, if there is one.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Ahead<T>(List<T> list, int index)
        where T : class
    {
        if (index + Distance < list.Count)
            Object(list[index + Distance]);
    }

    /// <summary>
    /// The item half as far after this one, which <see cref="Ahead"/> asked for two items ago, if there is one: a loop
    /// asks for the objects that it leads to.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T? Near<T>(List<T> list, int index)
        where T : class => index + PartsDistance < list.Count ? list[index + PartsDistance] : null;
}
