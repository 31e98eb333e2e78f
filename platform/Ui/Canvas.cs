using System;
using System.Collections.Generic;
using System.Numerics;

namespace Platform;

/// <summary>Where a canvas is drawn.</summary>
public enum CanvasMode
{
    /// <summary>Over the whole window; its world coordinates are window pixels.</summary>
    Overlay,

    /// <summary>In the scene, like a sign, read from its -Z side.</summary>
    World,
}

/// <summary>The root of a tree of graphics, which are drawn and hit in hierarchy order.</summary>
/// <remarks>A canvas below another canvas is simply a branch of the outer one.</remarks>
public sealed class Canvas : Component
{
    /// <summary>The area that an overlay always shows whole; a wider or taller window adds room around it.</summary>
    public static readonly Vector2 ReferenceSize = new(1280, 720);

    internal static readonly List<Canvas> Running = [];

    public CanvasMode Mode { get; set; }

    /// <summary>The camera that a world canvas is pointed at through; the main one when none is set.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Overlays with a higher order lie on top; among equals, the one enabled last does.</summary>
    public int SortOrder { get; set; }

    /// <summary>Turns a world canvas to its camera every frame.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Window pixels per canvas unit; 1 for a world canvas.</summary>
    public float ScaleFactor => Mode == CanvasMode.Overlay ? OverlayScale : 1;

    internal static float OverlayScale =>
        MathF.Max(0.01f, MathF.Min(Display.Width / ReferenceSize.X, Display.Height / ReferenceSize.Y));

    internal Camera? EventCamera =>
        Mode == CanvasMode.Overlay ? null
        : Camera.IsAlive() ? Camera
        : Camera.Main;

    /// <summary>Whether no canvas lies above this one; it follows from the shape of the tree alone.</summary>
    internal bool IsRoot
    {
        get
        {
            var shape = Transform.TreeShape;
            if (shape != rootShape)
                (isRoot, rootShape) = (Transform.Parent?.GetInParents<Canvas>() == null, shape);
            return isRoot;
        }
    }

    private bool isRoot;
    private (Transform?, int) rootShape;

    // The labels and layouts of the branch of a root canvas, innermost first, as of a shape of the branch.
    internal readonly List<Component> LaidOut = [];
    internal int LaidOutShape = -1;

    internal readonly HitMap Hits = new();

    internal void Fit()
    {
        if (Mode == CanvasMode.World)
        {
            if (FacesCamera && EventCamera is { } camera)
                Transform.Rotation = camera.Transform.Rotation;
        }
        else if (Transform is UiRect rect)
        {
            Vector2 size = Display.Size / OverlayScale;
            var middle = new Vector3(Display.Size / 2, 0);
            if (rect.SizeDelta == size && rect.Position == middle && rect.LocalScale.X == OverlayScale)
                return;
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f);
            rect.SizeDelta = size;
            rect.LocalScale = new Vector3(OverlayScale);
            rect.Position = middle;
        }
    }

    protected override void OnEnable()
    {
        Running.Add(this);
        if (IsRoot)
            Fit();
    }

    protected override void OnDisable() => Running.Remove(this);
}
