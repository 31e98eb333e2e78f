using System;
using System.Numerics;

namespace Platform;

/// <summary>An area of a texture, with the border that keeps its size when the sprite is stretched.</summary>
public sealed class Sprite : Asset
{
    private Func<Rect>? place;
    private Rect? area;

    /// <param name="area">In pixels; the whole texture when left out.</param>
    /// <param name="border">Left, bottom, right and top, in pixels.</param>
    public Sprite(string name, Texture texture, Rect? area = null, Vector4 border = default)
    {
        Name = name;
        Texture = texture;
        Border = border;
        this.area = area;
    }

    /// <param name="place">Where in the texture, in pixels, asked once when first needed: for an atlas that lays out
    /// its sprites once it knows them all.</param>
    /// <param name="border">Left, bottom, right and top, in pixels.</param>
    public Sprite(string name, Texture texture, Func<Rect> place, Vector4 border = default)
        : this(name, texture, area: null, border) => this.place = place;

    public Texture Texture { get; }
    public Vector4 Border { get; init; }
    public float PixelsPerUnit { get; init; } = 100;

    public Rect Area => Placed ?? new Rect(0, 0, Texture.Width, Texture.Height);
    public Vector2 Size => new(Area.Width, Area.Height);

    public Rect Uv =>
        Placed is { } part
            ? new Rect(
                part.X / Texture.Width,
                part.Y / Texture.Height,
                part.Width / Texture.Width,
                part.Height / Texture.Height
            )
            : new Rect(0, 0, 1, 1);

    private Rect? Placed
    {
        get
        {
            if (place != null)
                (area, place) = (place(), null);
            return area;
        }
    }
}
