using System.Linq;
using System.Runtime.CompilerServices;
using Content;
using Platform;
using Xunit;

namespace Tests;

public sealed class UiAtlasTests : SceneTest
{
    [IsolatedFact]
    public void EveryIconIsPaintedEvenIfFirstUsedAfterTheAtlasWasDrawn()
    {
        Texture atlas = Skin.Panel.Texture;
        byte[] pixels = atlas.Pixels;

        foreach (var icon in typeof(Icons).GetFields().Select(field => field.GetValue(null)).OfType<Sprite>())
        {
            int side = (int)icon.Area.Width;
            int painted = Enumerable
                .Range(0, side * side)
                .Count(i =>
                    pixels[(((int)icon.Area.Y + i / side) * atlas.Width + (int)icon.Area.X + i % side) * 4 + 3] > 0
                );
            Assert.True(painted > side * side / 10, $"{icon.Name} is blank");
        }
    }

    // The driver holds every row of it, with its smaller levels, whether painted or not.
    [IsolatedFact]
    public void LittleOfTheAtlasIsLeftBlankAboveItsSprites()
    {
        Texture atlas = Skin.Panel.Texture;
        byte[] pixels = atlas.Pixels;
        int rowBytes = atlas.Width * 4;

        int highest = Enumerable
            .Range(0, atlas.Height)
            .Last(row => Enumerable.Range(0, atlas.Width).Any(x => pixels[row * rowBytes + x * 4 + 3] > 0));

        Assert.InRange(atlas.Height - 1 - highest, 0, atlas.Height / 16);
    }

    // Rows pack differently by which of the two a scene happens to ask for first.
    [IsolatedFact]
    public void TheSkinsStillFitWhenTheIconsCameFirst()
    {
        RuntimeHelpers.RunClassConstructor(typeof(Icons).TypeHandle);

        Assert.Null(Record.Exception(() => RuntimeHelpers.RunClassConstructor(typeof(Skin).TypeHandle)));
    }
}
