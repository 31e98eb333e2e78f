/*
 * Checks that GpuMesh.PackNormal turns a direction into three signed bytes of a uint, x lowest, on
 * a scale of 127.
 */
using System;
using System.Numerics;
using Desktop;
using Xunit;

namespace Tests;

public class GpuMeshTests
{
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(-1, 0, 0)]
    [InlineData(0.3f, -0.5f, 0.81f)]
    // A hull's normal is the sum of its corners', far from unit length.
    [InlineData(0, 3, -4)]
    [InlineData(0.001f, 0.002f, -0.002f)]
    public void ANormalPackedIntoBytesKeepsItsDirectionToHalfADegree(float x, float y, float z)
    {
        var normal = new Vector3(x, y, z);
        var packed = GpuMesh.PackNormal(normal);
        // The casts to sbyte bring the sign back: a byte of 0x81 reads as -127, which is -1 after
        // the division.
        var unpacked = new Vector3((sbyte)packed, (sbyte)(packed >> 8), (sbyte)(packed >> 16)) / 127;

        // Rounding can lift the cosine just above 1, where Acos gives NaN, hence the Min below.
        var cosine = Vector3.Dot(Vector3.Normalize(unpacked), Vector3.Normalize(normal));
        Assert.True(MathF.Acos(Math.Min(cosine, 1)) * 180 / MathF.PI < 0.5f, $"{unpacked} for {normal}");
        Assert.InRange(unpacked.Length(), 0.99f, 1.01f);
        Assert.Equal(0u, packed >> 24);
    }

    [Fact]
    public void NoNormalPacksAsNone() => Assert.Equal(0u, GpuMesh.PackNormal(Vector3.Zero));
}
