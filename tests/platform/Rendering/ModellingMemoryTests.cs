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
        // About what a list of vertices grows to while a monster is modelled.
        var vertices = new MeshVertex[900_000 / Unsafe.SizeOf<MeshVertex>()];

        Assert.Equal(0, GC.GetGeneration(vertices));
    }
}
