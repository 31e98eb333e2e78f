using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Platform;

/// <summary>What a camera shows behind the scene.</summary>
public enum CameraBackground
{
    Sky,
    Solid,
}

/// <summary>A viewpoint along its object's forward axis that draws into the window or a texture.</summary>
// Early, so that it is there for the components that are created with it.
[ExecutionOrder(-10_000)]
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];
    private Matrix4x4? ownProjection;

    // The view and the projection together, and what they were made from, bit for bit.
    private Matrix4x4 worldToClip;
    private ViewInputs worldToClipFrom;
    private bool hasWorldToClip;

    /// <summary>The first camera that draws into the window.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Running)
                if (camera.Target == null && (main == null || camera.Order < main.Order))
                    main = camera;
            return main;
        }
    }

    /// <summary>From the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;
    public float Near { get; set; } = 0.3f;
    public float Far { get; set; } = 400;

    /// <summary>Beyond it, models that have a draw distance are drawn with fewer triangles; it holds for a view 90 degrees high and grows with the zoom.</summary>
    public float DetailDistance { get; set; } = float.PositiveInfinity;

    /// <summary>When the frame's solid meshes have more triangles than this, the camera shows its farther ones plainer.</summary>
    public int TriangleBudget { get; set; } = int.MaxValue;
    public int LayerMask { get; set; } = Layers.All;
    public RenderTexture? Target { get; set; }

    /// <summary>Spares the work of drawing into the target while no overlay shows it.</summary>
    public bool DrawsOnlyWhenShown { get; set; }

    /// <summary>Set while something opaque hides the whole view: the camera stays the main one but draws nothing.</summary>
    public bool IsCovered { get; set; }

    /// <summary>Higher orders draw over lower ones.</summary>
    public int Order { get; set; }
    public CameraBackground Background { get; set; }
    public Color BackgroundColor { get; set; }

    /// <summary>Whether transparent things are ordered along the view's axis in place of by distance.</summary>
    public bool SortsByDepth { get; set; }

    public Vector2 PixelSize => Target == null ? Display.Size : new Vector2(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / MathF.Max(PixelSize.Y, 1);

    /// <summary>Follows the field of view, aspect and clip planes until it is set.</summary>
    public Matrix4x4 Projection
    {
        get => ownProjection ?? Perspective(FieldOfView, Aspect, Near, Far);
        set => ownProjection = value;
    }

    public bool Sees(int layer) => (LayerMask & (1 << layer)) != 0;

    /// <summary>The pixel that shows a point, with the point's distance ahead of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var clip = Vector4.Transform(point, WorldToClip());
        var onPlane = MathF.Abs(clip.W) < 1e-6f ? Vector2.Zero : new Vector2(clip.X, clip.Y) / clip.W;
        return new Vector3((onPlane + Vector2.One) / 2 * PixelSize, clip.W);
    }

    public Ray ScreenToRay(Vector2 pixel)
    {
        var projection = Projection;
        var onPlane = pixel / PixelSize * 2 - Vector2.One;
        var direction = new Vector3(onPlane.X / projection.M11, onPlane.Y / projection.M22, 1);
        return new Ray(Transform.Position, Transform.Rotation.Rotate(direction));
    }

    /// <summary>Made again only when the place, the turn or what the projection follows has changed.</summary>
    private Matrix4x4 WorldToClip()
    {
        var inputs = new ViewInputs(
            Transform.Position,
            Transform.Rotation,
            ownProjection.HasValue ? 1 : 0,
            ownProjection.GetValueOrDefault(),
            FieldOfView,
            Aspect,
            Near,
            Far
        );
        if (!hasWorldToClip || !inputs.IsSameAs(worldToClipFrom))
        {
            worldToClip = ViewFrom(inputs.Position, inputs.Rotation) * Projection;
            (worldToClipFrom, hasWorldToClip) = (inputs, true);
        }
        return worldToClip;
    }

    internal static Matrix4x4 ViewFrom(Vector3 position, Quaternion rotation) =>
        Matrix4x4.CreateTranslation(-position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation));

    /// <summary>Looks along +Z and maps depth to -1..1.</summary>
    internal static Matrix4x4 Perspective(float fieldOfView, float aspect, float near, float far)
    {
        var scale = 1 / MathF.Tan(Math.Clamp(fieldOfView, 1, 179) * 0.5f * Maths.Deg2Rad);
        return new Matrix4x4
        {
            M11 = scale / aspect,
            M22 = scale,
            M33 = (far + near) / (far - near),
            M34 = 1,
            M43 = -2 * far * near / (far - near),
        };
    }

    internal static void ListInDrawingOrder(List<Camera> cameras)
    {
        cameras.Clear();
        cameras.AddRange(Running);
        cameras.Sort(static (a, b) => a.DrawingOrder.CompareTo(b.DrawingOrder));
    }

    private (bool IntoWindow, int Order, int Age) DrawingOrder => (Target == null, Order, Running.IndexOf(this));

    internal void Begin(CameraPass pass)
    {
        pass.Begin(Transform.Position, Transform.Rotation, Projection, Target, this);
        pass.ClearColor = Background == CameraBackground.Solid ? BackgroundColor : null;
        // A camera with a plain background shows a model on its own, which keeps the studio light.
        if (Background == CameraBackground.Solid)
            return;
        pass.Lighting = SunLight.Current.Light();
        SunLight.Current.Sky.Submit(pass, Far);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    // Floats only, with no gaps, so that two can be compared bit for bit: a zero's sign and a NaN count too.
    private readonly record struct ViewInputs(
        Vector3 Position,
        Quaternion Rotation,
        int HasOwnProjection,
        Matrix4x4 OwnProjection,
        float FieldOfView,
        float Aspect,
        float Near,
        float Far
    )
    {
        public bool IsSameAs(in ViewInputs other) =>
            MemoryMarshal
                .AsBytes(new ReadOnlySpan<ViewInputs>(in this))
                .SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<ViewInputs>(in other)));
    }
}
