using System;

namespace Platform;

/// <summary>
/// The open samples of a route search, least priority first: a four-way heap that lays its entries out, and so hands
/// out equal priorities, exactly as <see cref="System.Collections.Generic.PriorityQueue{TElement, TPriority}"/> of int
/// by float does, but with fewer and more predictable steps.
/// </summary>
/// <remarks>
/// Priorities must not be negative: their bit patterns then sort as the numbers do, and compare as integers. Slots
/// past the end hold a rank above every priority, so that a parent always has four children to choose from.
/// </remarks>
public sealed class SampleQueue
{
    private const int Vacant = int.MaxValue;

    private int[] ranks = [];
    private int[] samples = [];

    public int Count { get; private set; }

    public void Clear()
    {
        Array.Fill(ranks, Vacant, 0, Count);
        Count = 0;
    }

    public void Enqueue(int sample, float priority)
    {
        if (Count + 4 >= ranks.Length)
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
        // each level, and then up again past every entry on the way that is not less than it: the same slot. The
        // least child is picked without branches, the first of equals winning; ranks are never negative, so that
        // the sign of a difference tells which is less.
        var hole = 0;
        for (var first = 1; first < count; first = 4 * hole + 1)
        {
            int a = ranks[first],
                b = ranks[first + 1],
                c = ranks[first + 2],
                d = ranks[first + 3];
            int ab = (b - a) >> 31,
                cd = (d - c) >> 31;
            int leftRank = a + ((b - a) & ab),
                rightRank = c + ((d - c) & cd);
            var toRight = (rightRank - leftRank) >> 31;
            var least = first + (-ab & ~toRight | (2 - cd) & toRight);
            ranks[hole] = leftRank + ((rightRank - leftRank) & toRight);
            samples[hole] = samples[least];
            hole = least;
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

    private void Grow()
    {
        var size = Math.Max(2 * ranks.Length, 64);
        var old = ranks.Length;
        Array.Resize(ref ranks, size);
        Array.Resize(ref samples, size);
        Array.Fill(ranks, Vacant, old, size - old);
    }
}
