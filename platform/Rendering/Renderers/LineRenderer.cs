/*
 * Turns a list of points into a strip of quads, one per segment. Points are stored as given and
 * converted from local space, unless WorldSpace is set, whenever bounds or quads are asked for.
 * The inherited Submit lists the renderer as an effect; AddQuads walks the points, reusing each
 * segment's end corners as the next one's start.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Platform;

/// <summary>Draws an unlit ribbon through points; its material's texture runs along it.</summary>
public sealed class LineRenderer : Renderer
{
    [Authored]
    private List<Vector3> points = [];

    public float Width { get; set; } = 0.1f;
    public Color Color { get; set; } = Color.White;
    public bool WorldSpace { get; set; } = true;

    /// <summary>Whether the ribbon lies level, as a path on the ground does, in place of facing the camera.</summary>
    public bool LiesFlat { get; set; }

    /// <summary>The length of line that one repeat of the texture covers.</summary>
    public float TileLength { get; set; } = 1;

    public int PositionCount
    {
        get => points.Count;
        // Shrinking drops points from the end and growing appends zero points, so raise the count
        // before SetPosition uses a new index.
        set
        {
            if (value < points.Count)
                points.RemoveRange(value, points.Count - value);
            while (points.Count < value)
                points.Add(default);
        }
    }

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Of(CollectionsMarshal.AsSpan(points));
            if (!WorldSpace)
                bounds = bounds.Transformed(Transform.LocalToWorld);
            // Adds half of Width on each side, after the transform, because the ribbon's width is
            // in world units and ignores the object's scale.
            return Bounds.Around(bounds.Center, bounds.Size + new Vector3(Width));
        }
    }

    /// <summary>
    /// AddQuads reads point 0 unchecked, and a single point makes no segment.
    /// </summary>
    internal override bool HasContent => points.Count > 1;

    public Vector3 GetPosition(int index) => points[index];

    public void SetPosition(int index, Vector3 position) => points[index] = position;

    internal override void AddQuads(CameraPass pass)
    {
        var color = Tinted(Color);
        var offset = SharedMaterial?.TextureOffset ?? default;
        var (from, fromSide, fromU) = (WorldPoint(0), SideAt(0, pass), offset.X);
        for (var i = 1; i < points.Count; i++)
        {
            var (to, toSide) = (WorldPoint(i), SideAt(i, pass));
            // U accumulates so that the texture runs on across joints: with TileLength 2 and no
            // offset, points 3 apart go from 0 to 1.5.
            var toU = fromU + Vector3.Distance(from, to) / TileLength;
            pass.Effects.Add(
                [
                    new(from - fromSide, new Vector2(fromU, offset.Y), color),
                    new(from + fromSide, new Vector2(fromU, offset.Y + 1), color),
                    new(to + toSide, new Vector2(toU, offset.Y + 1), color),
                    new(to - toSide, new Vector2(toU, offset.Y), color),
                ],
                SharedMaterial?.Texture,
                blend: MaterialBlend
            );
            (from, fromSide, fromU) = (to, toSide, toU);
        }
    }

    private Vector3 WorldPoint(int index) => WorldSpace ? points[index] : Transform.PointToWorld(points[index]);

    // At a bend the side follows the mean direction, so that neighbouring quads meet without a gap.
    private Vector3 SideAt(int index, CameraPass pass)
    {
        var point = WorldPoint(index);
        // At either end the clamped index makes the missing segment a zero vector, leaving the
        // other to set the direction; this relies on Normalized keeping zero as zero.
        var arriving = (point - WorldPoint(Math.Max(index - 1, 0))).Normalized();
        var leaving = (WorldPoint(Math.Min(index + 1, points.Count - 1)) - point).Normalized();
        var facing = LiesFlat ? Vectors.Up : pass.Position - point;
        // The side is half of Width at bends too, so the ribbon narrows there, to about 0.71 of
        // Width at a level right angle.
        return Vector3.Cross(arriving + leaving, facing).Normalized() * (Width / 2);
    }
}
