/*
 * Checks that the chain of reads built by CacheProbe.Cycle is a single ring through all the lines.
 */
using System;
using System.Linq;
using Tools;
using Xunit;

namespace Tests;

public class CacheProbeTests
{
    [Fact]
    public void TheReadsGoOnceRoundEveryLineBeforeComingBack()
    {
        const int lines = 1000;
        var next = CacheProbe.Cycle(lines, new Random(7));

        var seen = new bool[lines];
        var at = 0;
        for (var read = 0; read < lines; read++)
        {
            Assert.Equal(0, at % CacheProbe.Stride);
            var line = at / CacheProbe.Stride;
            Assert.False(seen[line], $"line {line} came round again after {read} reads");
            seen[line] = true;
            at = next[at];
        }
        // A thousand reads without a repeat must end at the start, which rules out shorter loops
        // that leave lines unread.
        Assert.Equal(0, at);
        Assert.True(seen.All(wasSeen => wasSeen));
    }
}
