using System.Numerics;

namespace Platform;

public static partial class UiInput
{
    /// <summary>The topmost UI object that a press at a window point would hit.</summary>
    public static SceneObject? HitTest(Vector2 screen) => HitTest(screen, out _);

    public static SceneObject? HitTest(Vector2 screen, out Camera? camera) =>
        HitTest(CanvasMode.Overlay, screen, out camera) ?? HitTest(CanvasMode.World, screen, out camera);

    /// <summary>The object that a press at a window point would be delivered to, such as a button.</summary>
    public static SceneObject? PressTargetAt(Vector2 screen) => PressTargetOf(HitTest(screen));

    private static SceneObject? HitTest(CanvasMode mode, Vector2 screen, out Camera? camera)
    {
        var canvases = UiSystem.BackToFront(mode, mode == CanvasMode.World ? Camera.Main : null);
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            camera = canvases[i].EventCamera;
            bool canBeSeen = mode == CanvasMode.Overlay || camera != null;
            if (canBeSeen && canvases[i].Hits.Test(canvases[i].Transform, screen, camera) is { } hit)
                return hit;
        }
        camera = null;
        return null;
    }
}
