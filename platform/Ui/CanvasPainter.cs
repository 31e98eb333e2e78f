/*
 * Walks a canvas depth first, each object's graphics before its children, and adds their quads to
 * the list in that order. Each object gets its own copy of the branch, which Enter updates with
 * fades, clips and control tints, so changes reach descendants but not siblings. Emit moves the
 * vertices to world space and tints them.
 */
using System;
using System.Numerics;

namespace Platform;

/// <summary>Walks a canvas and hands its graphics' quads to the draw list.</summary>
internal static class CanvasPainter
{
    private const float Invisible = 0.002f;

    private record struct Branch(Color Tint, Rect? Clip, Control? Control, bool CanClip);

    public static void Draw(Canvas canvas, QuadList list) =>
        Draw(canvas.Transform, new Branch(Color.White, null, null, canvas.Mode == CanvasMode.Overlay), list);

    public static void Emit(
        QuadBuilder quads,
        in Matrix4x4 toWorld,
        Color tint,
        Texture? texture,
        Rect? clip,
        QuadList list
    )
    {
        ReadOnlySpan<QuadVertex> source = quads.Vertices;
        Span<QuadVertex> quad = stackalloc QuadVertex[4];
        for (int first = 0; first < source.Length; first += 4)
        {
            // Works on a copy, because a graphic keeps its built vertices and hands them out again
            // on the next draw.
            source.Slice(first, 4).CopyTo(quad);
            foreach (ref QuadVertex corner in quad)
            {
                corner.Position = Vector3.Transform(corner.Position, toWorld);
                corner.Color *= tint;
            }
            // The first corner decides for the whole quad: a positive Edge selects the glyph atlas
            // over the given texture.
            list.Add(quad, quad[0].Edge > 0 ? GlyphAtlas.Texture : texture, clip);
        }
    }

    private static void Draw(Transform node, Branch branch, QuadList list)
    {
        Enter(node, ref branch);
        if (branch.Tint.A < Invisible || branch.Clip is { Width: <= 0 } or { Height: <= 0 })
            return;

        var components = node.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
            if (components[i] is Graphic { Enabled: true, Color.A: >= Invisible } graphic)
                Draw(graphic, branch, list);
        for (int i = 0; i < node.ChildCount; i++)
            if (node.GetChild(i) is { SceneObject.IsActive: true } child)
                Draw(child, branch, list);
    }

    private static void Enter(Transform node, ref Branch branch)
    {
        var components = node.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup { Enabled: true } group:
                    // Nested groups multiply: 0.5 inside 0.5 leaves 0.25.
                    branch.Tint = branch.Tint.WithAlpha(branch.Tint.A * group.Alpha);
                    break;
                case ClipRect { Enabled: true } when branch.CanClip && node is UiRect rect:
                    Rect area = rect.ScreenRect(null);
                    branch.Clip = area.Intersect(branch.Clip ?? area);
                    break;
                case Control { Enabled: true } control:
                    branch.Control = control;
                    break;
            }
        }
        // The control stays in the branch below its own object, so a Face deeper down is still
        // reached; the comparison applies the tint at one object only, and descendants inherit it.
        if (branch.Control is { } owner && (owner.Face ?? owner.Transform) == node)
            branch.Tint *= owner.Tint;
    }

    private static void Draw(Graphic graphic, in Branch branch, QuadList list)
    {
        // Reading Quads may rebuild the geometry, so a graphic that throws there is logged and the
        // rest of the canvas is still drawn.
        try
        {
            Color tint = graphic.Material == null ? branch.Tint : branch.Tint * graphic.Material.Color;
            Emit(graphic.Quads, graphic.Transform.LocalToWorld, tint, graphic.DrawnTexture, branch.Clip, list);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
