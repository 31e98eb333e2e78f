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

    // Rows pack differently by which of the two a scene happens to ask for first.
    [IsolatedFact]
    public void TheSkinsStillFitWhenTheIconsCameFirst()
    {
        RuntimeHelpers.RunClassConstructor(typeof(Icons).TypeHandle);

        Assert.Null(Record.Exception(() => RuntimeHelpers.RunClassConstructor(typeof(Skin).TypeHandle)));
    }
}
