using System.Linq;
using System.Reflection;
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
        // The interface's atlas is painted before any icon is asked for.
        _ = Skin.Panel.Texture.Pixels;

        foreach (
            var icon in typeof(Icons)
                .GetFields()
                .Select(field => field.GetValue(null))
                .OfType<Sprite>()
                .Concat(Icons.Title)
        )
        {
            Texture atlas = icon.Texture;
            byte[] pixels = atlas.Pixels;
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

    // The sprites come in every size, from a pill to a title's letter; each keeps a clear margin of 4 pixels.
    [IsolatedFact]
    public void EachAtlasIsLittleLargerThanTheSpritesThatItHolds()
    {
        const int margins = 8;
        var sprites = new[] { typeof(Icons), typeof(Skin) }
            .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            .SelectMany(field =>
                field.GetValue(null) switch
                {
                    Sprite sprite => [sprite],
                    Sprite[] some => some,
                    _ => Enumerable.Empty<Sprite>(),
                }
            )
            .Distinct()
            .ToList();

        // The interface, and the title's letters.
        Assert.Equal(2, sprites.Select(sprite => sprite.Texture).Distinct().Count());
        foreach (var atlas in sprites.GroupBy(sprite => sprite.Texture))
        {
            double taken = atlas.Sum(sprite => (sprite.Area.Width + margins) * (sprite.Area.Height + margins));
            Assert.InRange(atlas.Key.Width * atlas.Key.Height / taken, 1, 1.12);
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
