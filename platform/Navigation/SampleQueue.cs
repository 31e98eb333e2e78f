using System;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Platform;

/// <summary>
/// The open samples of a route search, least priority first: a four-way heap that lays its entries out, and so hands
/// out equal priorities, exactly as <see cref="System.Collections.Generic.PriorityQueue{TElement, TPriority}"/> of int
/// by float does, but with fewer and more predictable steps.
/// </summary>
/// <remarks>
/// Priorities must not be negative: their bit patterns then sort as the numbers do, and compare as integers. Slots
/// past the end, of which there are always sixteen or more, hold a rank above every priority, so that a parent always
/// has four children, and its children theirs, to choose from.
/// </remarks>
public sealed class SampleQueue
{
    private const int Vacant = int.MaxValue;

    private int[] ranks = [];
    private int[] samples = [];

    public int Count { get; private set; }

    /// <summary>The samples still in the queue, in no particular order.</summary>
    public ReadOnlySpan<int> Waiting => samples.AsSpan(0, Count);

    public void Clear()
    {
        MarkVacant(0, Count);
        Count = 0;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public void Enqueue(int sample, float priority)
    {
        if (Count + 16 >= ranks.Length)
            Grow();
        var rank = BitConverter.SingleToInt32Bits(priority);
        var at = Count++;
        while (at > 0)
        {
            var parent = (at - 1) >> 2;
            if (rank >= ranks[parent])
                break;
            ranks[at] = ranks[parent];
            samples[at] = samples[parent];
            at = parent;
        }
        ranks[at] = rank;
        samples[at] = sample;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public bool TryDequeue(out int sample)
    {
        var (ranks, samples) = (this.ranks, this.samples);
        if (Count == 0)
        {
            sample = 0;
            return false;
        }
        sample = samples[0];
        var count = --Count;
        var rank = ranks[count];
        var moving = samples[count];
        ranks[count] = Vacant;
        if (count == 0)
            return true;

        // Sinking the last entry from the top would stop above the first entry on the way that is not less than it.
        // Its place is found instead by taking the hole all the way down, which needs no comparison with the entry at
        // each level, and then up again past every entry on the way that is not less than it: the same slot. The hole
        // goes down two levels at a time where it can, the least of each four grandchildren found alongside the least
        // child, so that the next step waits on one choice instead of two. Going on into vacant slots changes nothing,
        // as the entry comes back up past them.
        // By index rather than through the framework's generic helper, which the first search in play would compile.
        ref var rank0 = ref ranks[0];
        var hole = 0;
        for (var first = 1; first < count; first = 4 * hole + 1)
        {
            var child = first + BitOperations.TrailingZeroCount(LeastOf(Vector128.LoadUnsafe(ref rank0, (nuint)first)));
            var grand = 4 * first + 1;
            if (grand < count)
            {
                var least =
                    LeastOf(Vector128.LoadUnsafe(ref rank0, (nuint)grand))
                    | LeastOf(Vector128.LoadUnsafe(ref rank0, (nuint)grand + 4)) << 4
                    | LeastOf(Vector128.LoadUnsafe(ref rank0, (nuint)grand + 8)) << 8
                    | LeastOf(Vector128.LoadUnsafe(ref rank0, (nuint)grand + 12)) << 12;
                var offset = 4 * (child - first);
                var grandchild = grand + offset + BitOperations.TrailingZeroCount(least >> offset);
                ranks[hole] = ranks[child];
                samples[hole] = samples[child];
                (hole, child) = (child, grandchild);
            }
            ranks[hole] = ranks[child];
            samples[hole] = samples[child];
            hole = child;
        }
        while (hole > 0)
        {
            var parent = (hole - 1) >> 2;
            if (ranks[parent] < rank)
                break;
            ranks[hole] = ranks[parent];
            samples[hole] = samples[parent];
            hole = parent;
        }
        ranks[hole] = rank;
        samples[hole] = moving;
        return true;
    }

    /// <summary>Marks which of four ranks are the least; the lowest mark is the first of them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint LeastOf(Vector128<int> four)
    {
        var pairs = Vector128.Min(four, Vector128.Shuffle(four, Vector128.Create(1, 0, 3, 2)));
        var least = Vector128.Min(pairs, Vector128.Shuffle(pairs, Vector128.Create(2, 3, 0, 1)));
        return Vector128.ExtractMostSignificantBits(Vector128.Equals(four, least));
    }

    private void Grow()
    {
        var size = Math.Max(2 * ranks.Length, 64);
        var old = ranks.Length;
        Array.Resize(ref ranks, size);
        Array.Resize(ref samples, size);
        MarkVacant(old, size);
    }

    // A plain loop: the framework's generic fill over int is compiled only when first called, which would be in play.
    private void MarkVacant(int from, int to)
    {
        for (int i = from; i < to; i++)
            ranks[i] = Vacant;
    }
}
