/*
 * Checks that a texture can make its picture or its raw bytes on a worker before the first read.
 * PaintAhead may be asked twice but paints once, and Pixels then hands out that result or throws
 * the failure that the worker met. The events show that the work ran without any read of Pixels
 * having asked for it.
 */
using System;
using System.Threading;
using Platform;
using Xunit;

namespace Tests;

public class TextureTests
{
    [Fact]
    public void PaintingAheadPaintsOnceWithoutBeingAskedAndTheFirstUseTakesThatPicture()
    {
        var paintings = 0;
        using var painted = new ManualResetEventSlim();
        var texture = new Texture(
            "Ahead",
            2,
            2,
            () =>
            {
                Interlocked.Increment(ref paintings);
                painted.Set();
                // Only the last pixel is painted, so a 255 in the last byte comes from this
                // picture.
                return new Bitmap(2, 2) { [1, 1] = Color.White };
            }
        );

        texture.PaintAhead();
        texture.PaintAhead();
        Assert.True(painted.Wait(Patience.Limit));
        Assert.Equal(255, texture.Pixels[^1]);
        Assert.Equal(1, paintings);

        // A host that keeps its own copy lets the picture go; asking again paints it anew.
        texture.DropPainting();
        Assert.Equal(255, texture.Pixels[^1]);
        Assert.Equal(2, paintings);
    }

    [Fact]
    public void BytesMadeAheadAreMadeOnceOnAWorkerAndAFailureThereReachesTheFirstUse()
    {
        // The caller's own id is the starting value, so the later NotEqual also fails if the bytes
        // were never made.
        var (fills, filledOn) = (0, Environment.CurrentManagedThreadId);
        using var filled = new ManualResetEventSlim();
        var texture = new Texture(
            "Pair",
            2,
            2,
            TextureFormat.Pair,
            () =>
            {
                Interlocked.Increment(ref fills);
                filledOn = Environment.CurrentManagedThreadId;
                filled.Set();
                // Two bytes for each of the four pixels; the final 9 marks these bytes as the ones
                // read.
                return [0, 0, 0, 0, 0, 0, 7, 9];
            }
        );
        var broken = new Texture(
            "Broken",
            2,
            2,
            TextureFormat.Pair,
            () => throw new InvalidOperationException("No shape")
        );

        texture.PaintAhead();
        texture.PaintAhead();
        broken.PaintAhead();

        Assert.True(filled.Wait(Patience.Limit));
        Assert.NotEqual(Environment.CurrentManagedThreadId, filledOn);
        Assert.Equal(9, texture.Pixels[^1]);
        Assert.Equal(1, fills);
        Assert.Equal("No shape", Assert.Throws<InvalidOperationException>(() => broken.Pixels).Message);
    }
}
