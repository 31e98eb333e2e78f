/*
 * Checks that a mesh can build its data on a worker thread before anyone reads it. ModelAhead
 * starts the work, and the first read of the mesh takes the finished data or rethrows the failure
 * that the worker met.
 */
using System;
using System.Threading;
using Platform;
using Xunit;

namespace Tests;

public class MeshTests
{
    [Fact]
    public void ModellingAheadBuildsOnceOnAWorkerAndTheFirstUseTakesThatData()
    {
        var builds = 0;
        // Starts as the caller's own id, so the later NotEqual passes only if the builder ran and
        // did so on another thread.
        var builtOn = Environment.CurrentManagedThreadId;
        using var built = new ManualResetEventSlim();
        var mesh = new Mesh(
            "Ahead",
            () =>
            {
                Interlocked.Increment(ref builds);
                builtOn = Environment.CurrentManagedThreadId;
                // Set comes after both writes, so whoever wakes from the wait sees them.
                built.Set();
                return Shapes.Cube();
            }
        );

        mesh.ModelAhead();
        mesh.ModelAhead();
        Assert.True(built.Wait(Patience.Limit));
        Assert.NotEqual(Environment.CurrentManagedThreadId, builtOn);
        Assert.Equal(Shapes.Cube().TriangleCount, mesh.TriangleCount);
        Assert.Equal(Shapes.Cube().MeasureBounds(), mesh.Bounds);
        Assert.Equal(1, builds);
    }

    [Fact]
    public void AFailureWhileModellingAheadIsThrownWhereTheMeshIsFirstUsed()
    {
        var mesh = new Mesh("Broken", () => throw new InvalidOperationException("No such shape"));
        mesh.ModelAhead();
        Assert.Equal("No such shape", Assert.Throws<InvalidOperationException>(() => mesh.Data).Message);
    }
}
