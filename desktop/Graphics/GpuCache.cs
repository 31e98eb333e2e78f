using System;
using System.Collections.Generic;
using System.Runtime.CompilerServices;

namespace Desktop;

/// <summary>Keeps the graphics card's copy of each asset for as long as the asset itself lives.</summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload)
    where TAsset : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TCopy> byAsset = [];
    private readonly List<(WeakReference<TAsset> Asset, TCopy Copy)> all = [];

    public TCopy this[TAsset asset]
    {
        get
        {
            if (Find(asset) is { } known)
                return known;
            var copy = upload(asset);
            byAsset.Add(asset, copy);
            all.Add((new WeakReference<TAsset>(asset), copy));
            return copy;
        }
    }

    public TCopy? Find(TAsset asset) => byAsset.TryGetValue(asset, out var copy) ? copy : null;

    /// <summary>
    /// Gives back the copies of living assets that the test picks, which are made again when next asked for.
    /// True when there were any.
    /// </summary>
    public bool ReleaseWhere<TState>(TState state, Func<TAsset, TCopy, TState, bool> isSpare)
    {
        var released = false;
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (!all[i].Asset.TryGetTarget(out var asset) || !isSpare(asset, all[i].Copy, state))
                continue;
            all[i].Copy.Dispose();
            byAsset.Remove(asset);
            all.RemoveAt(i);
            released = true;
        }
        return released;
    }

    // Not left to finalizers, which run on a thread that has no graphics context.
    public void ReleaseOrphans()
    {
        for (var i = all.Count - 1; i >= 0; i--)
        {
            if (all[i].Asset.TryGetTarget(out _))
                continue;
            all[i].Copy.Dispose();
            all.RemoveAt(i);
        }
    }
}
