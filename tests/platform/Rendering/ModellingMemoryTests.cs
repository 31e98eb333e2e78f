using System;
using System.Runtime;
using System.Runtime.CompilerServices;
using Platform;
using Xunit;

namespace Tests;

public class ModellingMemoryTests
{
    [Fact]
    public void AModelsWorkingListIsKeptWithTheYoungObjects()
    {
        // Tests beside this one allocate too: no collection may promote the list before it is looked at.
        Assert.True(GC.TryStartNoGCRegion(16 << 20));
        try
        {
            // About what a list of vertices grows to while a monster is modelled.
            var vertices = new MeshVertex[900_000 / Unsafe.SizeOf<MeshVertex>()];

            Assert.Equal(0, GC.GetGeneration(vertices));
        }
        finally
        {
            if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
                GC.EndNoGCRegion();
        }
    }
}
