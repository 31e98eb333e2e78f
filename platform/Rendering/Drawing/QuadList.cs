using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Platform;

/// <summary>One corner of a quad.</summary>
public struct QuadVertex(Vector3 position, Vector2 uv, Color color, float edge = 0)
{
    /// <summary>The <see cref="Edge"/> that marks a corner of an additive quad within a list.</summary>
    public const float AdditiveEdge = -1;

    public Vector3 Position = position;
    public Vector2 Uv = uv;
    public Color Color = color;

    /// <summary>0 for a picture; for a glyph the distance at which it ends: one half, or less for an outline.</summary>
    public float Edge = edge;
}

/// <summary>How a quad combines with what lies behind it.</summary>
public enum QuadBlend
{
    Alpha,
    Additive,
}

/// <summary>A run of quads drawn in one call: pictures from one texture and glyphs from one atlas.</summary>
public record struct QuadBatch(Texture? Texture, Texture? Glyphs, Rect? Clip, int FirstQuad, int QuadCount);

/// <summary>Quads in drawing order, gathered into as few batches as that order allows.</summary>
public sealed class QuadList
{
    private const float PlainEdge = 0.5f;

    private readonly List<QuadVertex> vertices = [];
    private readonly List<QuadBatch> batches = [];
    private bool lastHasPictures;

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);
    public ReadOnlySpan<QuadBatch> Batches => CollectionsMarshal.AsSpan(batches);
    public int QuadCount => vertices.Count / 4;

    /// <param name="corners">Four for each quad, going round it.</param>
    /// <param name="texture">A picture, a glyph atlas, or null for plain colour.</param>
    /// <param name="clip">In window pixels, y up; only the overlay is clipped.</param>
    public void Add(
        ReadOnlySpan<QuadVertex> corners,
        Texture? texture,
        Rect? clip = null,
        QuadBlend blend = QuadBlend.Alpha
    )
    {
        if (corners.IsEmpty)
            return;

        var isGlyph = texture?.Format == TextureFormat.Distance;
        if (!ContinuesLastBatch(texture, isGlyph, clip))
        {
            batches.Add(new QuadBatch(null, null, clip, QuadCount, 0));
            lastHasPictures = false;
        }

        ref var batch = ref CollectionsMarshal.AsSpan(batches)[^1];
        batch.QuadCount += corners.Length / 4;
        if (isGlyph)
            batch.Glyphs = texture;
        else
            (batch.Texture, lastHasPictures) = (texture, true);

        var pictureEdge = blend == QuadBlend.Additive ? QuadVertex.AdditiveEdge : 0;
        vertices.AddRange(corners);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices)[^corners.Length..])
            vertex.Edge =
                !isGlyph ? pictureEdge
                : vertex.Edge > 0 ? vertex.Edge
                : PlainEdge;
    }

    /// <summary>Adds a picture that reaches <paramref name="right"/> and <paramref name="up"/> each way from its centre.</summary>
    public void Add(
        Vector3 center,
        Vector3 right,
        Vector3 up,
        Texture? texture,
        Rect uv,
        Color color,
        QuadBlend blend = QuadBlend.Alpha
    ) =>
        Add(
            [
                new(center - right - up, uv.Min, color),
                new(center - right + up, new Vector2(uv.X, uv.Max.Y), color),
                new(center + right + up, uv.Max, color),
                new(center + right - up, new Vector2(uv.Max.X, uv.Y), color),
            ],
            texture,
            null,
            blend
        );

    public void Clear()
    {
        vertices.Clear();
        batches.Clear();
    }

    private bool ContinuesLastBatch(Texture? texture, bool isGlyph, Rect? clip)
    {
        if (batches.Count == 0 || batches[^1].Clip != clip)
            return false;
        var last = batches[^1];
        return isGlyph ? last.Glyphs == null || last.Glyphs == texture : !lastHasPictures || last.Texture == texture;
    }
}
