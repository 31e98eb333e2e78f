using System;
using Platform;
using Xunit;

namespace Tests;

[Collection(nameof(Alone))]
public sealed class YoungCollectionsTests
{
    private const int Frames = 100;

    [Fact]
    public void TheYoungAreCollectedBetweenFramesAndNotWhileTheyRun()
    {
        var budget = Convert.ToInt64(GC.GetConfigurationVariables()["GCGen0MaxBudget"]);
        var (during, between) = (0, 0);
        // From a collection that the frames' ends have seen, as they would have in play.
        GC.Collect();
        YoungCollections.CollectIfDue();
        for (var frame = 0; frame < Frames; frame++)
        {
            var before = GC.CollectionCount(0);
            LeaveGarbage(budget / 10);
            during += GC.CollectionCount(0) - before;

            before = GC.CollectionCount(0);
            YoungCollections.CollectIfDue();
            between += GC.CollectionCount(0) - before;
        }

        // Left alone, the collector would run about a dozen times inside these frames. Its own sizing of the room after
        // a collection may still bring one on early.
        Assert.InRange(during, 0, 1);
        // At a tenth of the room a frame, it fills about ten times over: a collection at every frame's end would be waste.
        Assert.InRange(between, Frames / 10, Frames / 5);
    }

    private static void LeaveGarbage(long bytes)
    {
        for (long left = bytes; left > 0; left -= 4096)
            GC.KeepAlive(new byte[4096]);
    }
}
