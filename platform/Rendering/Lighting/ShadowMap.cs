using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.CompilerServices;

namespace Platform;

/// <summary>
/// The scenery's shadows as they fall on level ground, baked once: red is how far a spot is covered
/// and alpha how high the thing that covers it stands, so walls and actors are shaded too.
/// </summary>
public sealed class ShadowMap
{
    /// <summary>The height that full green stands for.</summary>
    public const float MaxHeight = 20;

    private const int Size = 1536;

    // Lower things are the ground itself.
    private const float LeastCasterHeight = 0.15f;

    internal ShadowMap(IEnumerable<(MeshData Shape, Matrix4x4 Placement)> casters, Vector3 toSun, Rect area)
    {
        var lean = toSun / MathF.Max(toSun.Y, 0.2f);
        ToU = new Vector4(1, -lean.X, 0, -area.X) / area.Width;
        ToV = new Vector4(0, -lean.Z, 1, -area.Y) / area.Height;
        // Taken as the scenery stands now, on this thread, so that the baking can start at once on a worker: the
        // drawing that first shows the shadows comes after the rest of the frame is listed.
        List<(MeshData Shape, Matrix4x4 Placement)> standing = [.. casters];
        Texture = new Texture("Shadows", Size, Size, TextureFormat.Pair, () => Bake(standing));
        Texture.PaintAhead();
    }

    public Texture Texture { get; }

    /// <summary>Its dot product with a world point (w = 1) is the u of that point's shadow.</summary>
    public Vector4 ToU { get; }
    public Vector4 ToV { get; }

    private byte[] Bake(List<(MeshData Shape, Matrix4x4 Placement)> casters)
    {
        var heights = new byte[Size * Size];
        var points = new List<Vector3>();
        foreach (var (shape, placement) in casters)
        {
            // Placed and wound as a merged copy would be, so that each triangle fills the same texels.
            points.Clear();
            foreach (var vertex in shape.Vertices)
                points.Add(Project(Vector3.Transform(vertex.Position, placement)));
            var (second, third) = MeshData.CornerOrder(placement);
            var indices = shape.Indices;
            for (var i = 0; i < indices.Count; i += 3)
                Fill(heights, points[indices[i]], points[indices[i + second]], points[indices[i + third]]);
        }
        var pixels = new byte[Size * Size * 2];
        Soften(heights, pixels);
        return pixels;
    }

    private Vector3 Project(Vector3 position)
    {
        var point = new Vector4(position, 1);
        return new Vector3(Vector4.Dot(point, ToU) * Size - 0.5f, Vector4.Dot(point, ToV) * Size - 0.5f, point.Y);
    }

    // It runs only once, as the game starts, so it cannot wait to be found hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Fill(byte[] heights, Vector3 a, Vector3 b, Vector3 c)
    {
        var min = Vector3.Min(a, Vector3.Min(b, c));
        var max = Vector3.Max(a, Vector3.Max(b, c));
        var area = Side(a, b, c.X, c.Y);
        if (max.Z < LeastCasterHeight || MathF.Abs(area) < 1e-6f)
            return;

        // The rim stays clear, since it is what everything outside the area samples.
        for (var y = (int)MathF.Ceiling(MathF.Max(min.Y, 2)); y <= MathF.Min(max.Y, Size - 3); y++)
        for (var x = (int)MathF.Ceiling(MathF.Max(min.X, 2)); x <= MathF.Min(max.X, Size - 3); x++)
        {
            var ofA = Side(b, c, x, y) / area;
            var ofB = Side(c, a, x, y) / area;
            var ofC = 1 - ofA - ofB;
            var height = ofA * a.Z + ofB * b.Z + ofC * c.Z;
            if (ofA < -1e-4f || ofB < -1e-4f || ofC < -1e-4f || height < LeastCasterHeight)
                continue;
            ref var stored = ref heights[y * Size + x];
            stored = Math.Max(stored, (byte)(MathF.Min(height / MaxHeight, 1) * 255));
        }
    }

    private static float Side(Vector3 from, Vector3 to, float x, float y) =>
        (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    private static void Soften(byte[] heights, byte[] pixels)
    {
        for (var y = 1; y < Size - 1; y++)
        {
            (int Covered, int Height) left = default,
                middle = default;
            for (var at = y * Size + 1; at < (y + 1) * Size - 1; at++)
            {
                int below = heights[at + 1 - Size],
                    level = heights[at + 1],
                    above = heights[at + 1 + Size];
                var right = (
                    Covered: Math.Min(below, 1) + Math.Min(level, 1) + Math.Min(above, 1),
                    Height: below + level + above
                );
                pixels[at * 2] = (byte)((left.Covered + middle.Covered + right.Covered) * 255 / 9);
                pixels[at * 2 + 1] = (byte)((left.Height + middle.Height + right.Height) / 9);
                (left, middle) = (middle, right);
            }
        }
    }
}
