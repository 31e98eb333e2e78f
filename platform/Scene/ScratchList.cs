using System;
using System.Collections.Generic;

namespace Platform;

/// <summary>A borrowed empty list, for walking a snapshot of something that the walk may change.</summary>
public readonly struct ScratchList<T> : IDisposable
{
    [ThreadStatic]
    private static Stack<List<T>>? spare;

    private ScratchList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static ScratchList<T> Rent() => new((spare ??= []).TryPop(out var items) ? items : []);

    public void Dispose()
    {
        Items.Clear();
        spare!.Push(Items);
    }
}
