using System;
using System.Runtime.CompilerServices;
using Platform;
using Xunit;

namespace Tests;

public class ModellingMemoryTests
{
    [Fact]
    public void AModelsWorkingListIsKeptWithTheYoungObjects()
    {
        // Tests beside this one allocate and collect too, and any collection between the allocation and the look
        // would promote the list: such a try is made again.
        for (var attempt = 0; attempt < 20; attempt++)
        {
            var collections = GC.CollectionCount(0);
            // About what a list of vertices grows to while a monster is modelled.
            var vertices = new MeshVertex[900_000 / Unsafe.SizeOf<MeshVertex>()];
            var generation = GC.GetGeneration(vertices);
            if (GC.CollectionCount(0) != collections)
                continue;
            Assert.Equal(0, generation);
            return;
        }
        Assert.Fail("Every try met a collection.");
    }
}
