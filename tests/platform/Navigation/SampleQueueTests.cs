using System;
using System.Collections.Generic;
using Platform;
using Xunit;

namespace Tests;

public class SampleQueueTests
{
    // Routes depend on which of two equal priorities comes out first, so the queue must hand them out in the very
    // order of the framework's queue that it stands in for, whatever came and went before.
    [Theory]
    [InlineData(3, 0.0)]
    [InlineData(40, 0.0)]
    [InlineData(1_000_000, 0.0)]
    [InlineData(5, 0.7)]
    [InlineData(60, 0.45)]
    public void HandsOutEqualPrioritiesInTheFrameworksOrder(int distinctPriorities, double climb)
    {
        var chance = new Random(distinctPriorities);
        var queue = new SampleQueue();
        var reference = new PriorityQueue<int, float>();
        var floor = 0f;
        for (var round = 0; round < 3; round++)
        {
            queue.Clear();
            reference.Clear();
            for (var step = 0; step < 20_000; step++)
            {
                if (chance.NextDouble() < 0.45)
                {
                    Assert.Equal(
                        reference.TryDequeue(out var expected, out var priority),
                        queue.TryDequeue(out var sample)
                    );
                    Assert.Equal(expected, sample);
                    floor = MathF.Max(floor, priority * (float)climb);
                }
                else
                {
                    var priority = floor + chance.Next(distinctPriorities) * 0.25f;
                    queue.Enqueue(step, priority);
                    reference.Enqueue(step, priority);
                }
                Assert.Equal(reference.Count, queue.Count);
            }
        }
        while (reference.TryDequeue(out var expected, out _))
            Assert.True(queue.TryDequeue(out var sample) && sample == expected);
        Assert.False(queue.TryDequeue(out _));
    }
}
