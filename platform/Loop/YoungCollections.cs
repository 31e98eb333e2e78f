using System;

namespace Platform;

/// <summary>
/// Makes the collection of young objects fall at the end of a frame, where the frame waits for the display anyway,
/// once the next frame would likely bring it on: a pause there costs nothing that shows, where in the middle of an
/// update it is a hitch.
/// </summary>
public static class YoungCollections
{
    // The collector's limit on what is allocated between two young collections; without one there is nothing to go by.
    private static readonly long budget = GC.GetConfigurationVariables().TryGetValue("GCGen0MaxBudget", out var value)
        ? Convert.ToInt64(value)
        : 0;

    private static int countSeen = -1;
    private static long totalAtLast;
    private static long totalAtFrameEnd;

    /// <summary>Called where a frame has been shown: collects now if what the next frame allocates may not fit.</summary>
    public static void CollectIfDue()
    {
        if (budget <= 0)
            return;
        var total = GC.GetTotalAllocatedBytes();
        // What this frame allocated, on every thread, foretells the next: it is kept room for, twice over.
        var room = Math.Clamp(2 * (total - totalAtFrameEnd), budget / 8, budget / 2);
        totalAtFrameEnd = total;
        var count = GC.CollectionCount(0);
        if (count != countSeen)
            (countSeen, totalAtLast) = (count, total);
        else if (total - totalAtLast + room >= budget)
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            (countSeen, totalAtLast) = (GC.CollectionCount(0), GC.GetTotalAllocatedBytes());
        }
    }
}
