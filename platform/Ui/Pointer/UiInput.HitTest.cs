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
            if (canBeSeen && HitTest(canvases[i].Transform, screen, camera) is { } hit)
                return hit;
        }
        camera = null;
        return null;
    }

    private static SceneObject? HitTest(Transform node, Vector2 screen, Camera? camera)
    {
        bool blocks = false;
        var components = node.SceneObject.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup { Enabled: true, BlocksPointer: false }:
                case ClipRect { Enabled: true } when node is UiRect clip && !clip.Covers(screen, camera):
                    return null;
                case Graphic { Enabled: true, BlocksPointer: true }:
                    blocks = true;
                    break;
            }
        }
        for (int i = node.ChildCount - 1; i >= 0; i--)
            if (node.GetChild(i) is { SceneObject.IsActive: true } child && HitTest(child, screen, camera) is { } hit)
                return hit;
        return blocks && node is UiRect rect && rect.Covers(screen, camera) ? node.SceneObject : null;
    }
}
