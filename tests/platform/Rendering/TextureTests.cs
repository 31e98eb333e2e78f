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
}
