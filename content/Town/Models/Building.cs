using System;

namespace Content;

/// <summary>A model in the three materials of the town's buildings, paint, roof tiles and stonework, and its awnings.</summary>
internal readonly record struct Building(Shape Paint, Shape Tiles, Shape Masonry, Shape Cloth)
{
    private const float TileSize = 2.4f;
    private const float MasonrySize = 3.4f;

    public static implicit operator Building(Shape paint) => new(paint, Shape.Nothing, Shape.Nothing, Shape.Nothing);

    public static Building Tiled(Shape roof) =>
        new(Shape.Nothing, roof.Textured(TileSize), Shape.Nothing, Shape.Nothing);

    public static Building OfStone(Shape walls) =>
        new(Shape.Nothing, Shape.Nothing, walls.Textured(MasonrySize), Shape.Nothing);

    /// <summary>Cloth that hangs out over the street, which the camera looks through.</summary>
    public static Building Draped(Shape awning) => new(Shape.Nothing, Shape.Nothing, Shape.Nothing, awning);

    public static Building operator +(Building a, Building b) =>
        new(a.Paint + b.Paint, a.Tiles + b.Tiles, a.Masonry + b.Masonry, a.Cloth + b.Cloth);

    public Building At(float x, float y, float z) => Changed(shape => shape.At(x, y, z));

    public Building Turned(float yaw) => Changed(shape => shape.Turned(0, yaw, 0));

    public Building Mirrored() => Changed(shape => shape.Mirrored());

    private Building Changed(Func<Shape, Shape> change) =>
        new(change(Paint), change(Tiles), change(Masonry), change(Cloth));
}
