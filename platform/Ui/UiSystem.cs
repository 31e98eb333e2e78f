/*
 * Fits and lays out the running root canvases, and draws them into quad lists, overlay and world
 * canvases in separate passes. Both passes take their order from BackToFront, which refills one
 * shared list, so a caller must be done with the result before the next call.
 */
using System;
using System.Collections.Generic;
using System.Numerics;

namespace Platform;

/// <summary>The canvases' share of a frame: fitting, layout and drawing.</summary>
internal static class UiSystem
{
    private static readonly List<Canvas> sorted = [];

    public static void LayOut()
    {
        for (int i = 0; i < Canvas.Running.Count; i++)
        {
            Canvas canvas = Canvas.Running[i];
            if (!canvas.IsRoot)
                continue;
            canvas.Fit();
            Layout.Refresh(canvas);
        }
    }

    public static void DrawOverlay(QuadList list)
    {
        foreach (Canvas canvas in BackToFront(CanvasMode.Overlay, null))
            CanvasPainter.Draw(canvas, list);
    }

    public static void DrawWorld(Camera camera, QuadList list)
    {
        // Texts enter the list ahead of the canvases and in running order, without sorting by
        // depth.
        foreach (Text3D text in Text3D.Running)
            if (camera.Sees(text.SceneObject.Layer) && text.IsReadableFrom(camera.Transform.Position))
                CanvasPainter.Emit(text.Quads, text.Transform.LocalToWorld, Color.White, null, null, list);
        foreach (Canvas canvas in BackToFront(CanvasMode.World, camera))
            if (camera.Sees(canvas.SceneObject.Layer))
                CanvasPainter.Draw(canvas, list);
    }

    /// <summary>The root canvases of a mode in drawing order; the list is reused by the next call.</summary>
    public static List<Canvas> BackToFront(CanvasMode mode, Camera? viewer)
    {
        sorted.Clear();
        foreach (Canvas canvas in Canvas.Running)
        {
            if (canvas.Mode != mode || !canvas.IsRoot)
                continue;
            // Insertion from the end: a canvas moves down past those it lies behind, and ties keep
            // their running order. With orders 0 and 2 in the list, a new 1 passes the 2 and lands
            // at index 1.
            int at = sorted.Count;
            while (at > 0 && LiesBehind(canvas, sorted[at - 1], viewer))
                at--;
            sorted.Insert(at, canvas);
        }
        return sorted;
    }

    private static bool LiesBehind(Canvas a, Canvas b, Camera? viewer)
    {
        // Sort order decides first; depth counts only between equal orders and with a viewer,
        // where the canvas farther along the view direction is drawn earlier.
        if (a.SortOrder != b.SortOrder || viewer == null)
            return a.SortOrder < b.SortOrder;
        return Vector3.Dot(a.Transform.Position - b.Transform.Position, viewer.Transform.Forward) > 0;
    }
}
