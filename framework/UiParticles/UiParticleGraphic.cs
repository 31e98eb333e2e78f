using System.Numerics;
using Platform;

namespace Morwen;

/// <summary>A graphic that draws each of its particles as one turned copy of a sprite.</summary>
public abstract class UiParticleGraphic : Graphic
{
    public Sprite? sprite;

    /// <summary>Half the width and height of a particle of size 1; a zero stands for half the rectangle's.</summary>
    public Vector2 spriteSize;

    public override Texture? DrawnTexture => sprite?.Texture;

    protected void AddParticle(QuadBuilder quads, Vector3 center, float size, float radians, Color color)
    {
        var half = new Vector2(
            spriteSize.X > float.Epsilon ? spriteSize.X : Rect.Size.X / 2,
            spriteSize.Y > float.Epsilon ? spriteSize.Y : Rect.Size.Y / 2
        );
        quads.AddTurned(center, half * size, radians, sprite?.Uv ?? default, color * Color);
    }
}
