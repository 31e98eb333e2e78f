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
            Assert.Equal(0, at % 16);
            Assert.False(seen[at / 16], $"line {at / 16} came round again after {read} reads");
            seen[at / 16] = true;
            at = next[at];
        }
        Assert.Equal(0, at);
        Assert.True(seen.All(line => line));
    }
}
