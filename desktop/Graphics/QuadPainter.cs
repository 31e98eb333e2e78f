/*
 * Draws the batches of a quad list through one vertex array, whose index buffer is filled once and
 * whose vertex buffer holds one page of 16,384 quads at a time. Draw walks the batches in order:
 * Prepare sets the shader variant, textures and scissor of each, and Load uploads a page when the
 * batch reaches into one that is not loaded. Each call then draws the quads that the batch and the
 * page share.
 */
using System;
using System.Numerics;
using Platform;
using Raylib_cs;

namespace Desktop;

/// <summary>Draws lists of quads: the interface, text, particles, lines and sprites.</summary>
internal sealed unsafe class QuadPainter
{
    // As many as 16-bit indices reach; a longer batch is drawn in pieces.
    private const int QuadsPerCall = 16_384;

    private readonly TextureStore textures;
    private readonly FrameStats stats;
    private readonly ShaderVariants shaders = new("quad");
    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;

    public QuadPainter(TextureStore textures, FrameStats stats)
    {
        this.textures = textures;
        this.stats = stats;

        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        var indices = new ushort[QuadsPerCall * corners.Length];
        // Quad n takes vertices 4n to 4n + 3 as two triangles: index 7 is corner 1 of quad 1, so
        // it becomes 1 * 4 + 1 = 5. The largest is 16,383 * 4 + 3 = 65,535, the last that a ushort
        // holds.
        for (var i = 0; i < indices.Length; i++)
            indices[i] = (ushort)(i / corners.Length * 4 + corners[i % corners.Length]);

        Rlgl.EnableVertexArray(array);
        fixed (ushort* first = indices)
            Rlgl.LoadVertexBufferElement(first, indices.Length * sizeof(ushort), false);
        vertexBuffer = Rlgl.LoadVertexBuffer(null, QuadsPerCall * 4 * sizeof(QuadVertex), true);
        // Attributes 0 to 3 start at bytes 0, 12, 20 and 36, so these calls must match the order
        // of QuadVertex's fields and run while the array and buffer are bound.
        VertexLayout.For<QuadVertex>().Floats(3).Floats(2).Floats(4).Floats(1);
        Rlgl.DisableVertexArray();
    }

    /// <param name="clipScale">The surface's pixels for each pixel of a clip rectangle.</param>
    public void Draw(QuadList quads, Matrix4x4 viewProjection, float clipScale = 1)
    {
        Rlgl.DisableBackfaceCulling();
        Rlgl.EnableVertexArray(array);
        var loadedPage = -1;
        foreach (ref readonly var batch in quads.Batches)
        {
            Prepare(batch, viewProjection, clipScale);
            for (int quad = batch.FirstQuad, end = quad + batch.QuadCount; quad < end; )
            {
                // A batch of 100 quads from quad 16,350 draws 34 from page 0, then 66 from the
                // start of page 1.
                var (page, start) = Math.DivRem(quad, QuadsPerCall);
                if (page != loadedPage)
                    Load(quads, loadedPage = page);
                var count = Math.Min(end - quad, QuadsPerCall - start);
                Rlgl.DrawVertexArrayElements(start * 6, count * 6, null);
                stats.CountCall(count * 2);
                quad += count;
            }
        }
        Rlgl.DisableScissorTest();
    }

    private void Load(QuadList quads, int page)
    {
        var vertices = quads.Vertices[(page * QuadsPerCall * 4)..];
        fixed (QuadVertex* first = vertices)
            Rlgl.UpdateVertexBuffer(
                vertexBuffer,
                first,
                Math.Min(vertices.Length, QuadsPerCall * 4) * sizeof(QuadVertex),
                0
            );
    }

    private void Prepare(in QuadBatch batch, Matrix4x4 viewProjection, float clipScale)
    {
        var features =
            (batch.Texture != null ? ShaderFeatures.Textured : 0) | (batch.Glyphs != null ? ShaderFeatures.Glyphs : 0);
        shaders.Use(features).Set("viewProjection", viewProjection);
        if (batch.Texture != null)
            textures.Bind(batch.Texture, ShaderProgram.PictureSlot);
        if (batch.Glyphs != null)
            textures.Bind(batch.Glyphs, ShaderProgram.GlyphSlot);

        if (batch.Clip is not { } clip)
        {
            Rlgl.DisableScissorTest();
            return;
        }
        var corner = Vector2.Round(clip.Min * clipScale);
        // Rounding both edges, not the size, lets clips that share an edge meet exactly; an
        // inverted clip becomes empty.
        var size = Vector2.Max(Vector2.Round(clip.Max * clipScale) - corner, Vector2.Zero);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor((int)corner.X, (int)corner.Y, (int)size.X, (int)size.Y);
    }
}
