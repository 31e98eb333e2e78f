/*
 * Gathers coloured, textured quads as one flat vertex list, four entries to a quad, which graphics
 * such as Label and TextureImage fill from BuildQuads. Whole quads pass through the private Add,
 * which pairs each corner with its texture coordinate, while AddCorner appends a single vertex
 * directly.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Platform;

/// <summary>Collects the quads of one graphic, in its own coordinates.</summary>
public sealed class QuadBuilder
{
    /// <summary>
    /// Vertices exposes this list's own storage as a span, so a span taken earlier must not be used
    /// after an add or Clear.
    /// </summary>
    private readonly List<QuadVertex> vertices = [];

    /// <summary>Four corners for each quad.</summary>
    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public void Add(Rect area, Rect uv, Color color) => AddGlyph(area, uv, color, edge: 0);

    public void Add(Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Rect uv, Color color) =>
        Add(bottomLeft, topLeft, topRight, bottomRight, uv, color, edge: 0);

    internal void AddGlyph(Rect area, Rect uv, Color color, float edge) =>
        Add(
            new Vector3(area.Min, 0),
            new Vector3(area.X, area.Max.Y, 0),
            new Vector3(area.Max, 0),
            new Vector3(area.Max.X, area.Y, 0),
            uv,
            color,
            edge
        );

    /// <summary>Adds one of the four corners of a quad whose corners differ in colour.</summary>
    public void AddCorner(Vector2 position, Vector2 uv, Color color) =>
        vertices.Add(new QuadVertex(new Vector3(position, 0), uv, color));

    internal void Clear() => vertices.Clear();

    /// <summary>
    /// Corners come in the order bottom left, top left, top right, bottom right; a uv of (0, 0, 1,
    /// 1) pairs them with (0,0), (0,1), (1,1), (1,0).
    /// </summary>
    private void Add(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Rect uv, Color color, float edge)
    {
        vertices.Add(new QuadVertex(a, uv.Min, color, edge));
        vertices.Add(new QuadVertex(b, new Vector2(uv.X, uv.Max.Y), color, edge));
        vertices.Add(new QuadVertex(c, uv.Max, color, edge));
        vertices.Add(new QuadVertex(d, new Vector2(uv.Max.X, uv.Y), color, edge));
    }
}
