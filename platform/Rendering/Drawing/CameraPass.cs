using System.Collections.Generic;
using System.Numerics;

namespace Platform;

/// <summary>What one viewpoint sees; a host draws its lists in the order in which they are declared.</summary>
public sealed class CameraPass
{
    private static long lastSerial;

    private readonly Frustum frustum = new();
    private readonly List<(Renderer Renderer, float Distance)> effects = [];
    private Camera? camera;

    public RenderTexture? Target { get; private set; }

    /// <summary>What the target is filled with first; null when the sky fills it.</summary>
    public Color? ClearColor { get; internal set; }
    public Vector3 Position { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }
    public Matrix4x4 ViewProjection { get; private set; }
    public Lighting Lighting { get; internal set; }

    /// <summary>Nearest first, so that hidden pixels are not shaded.</summary>
    public List<MeshDraw> Opaque { get; } = [];

    /// <summary>The dome of the sky, which takes no haze.</summary>
    public MeshDraw? Sky { get; internal set; }

    /// <summary>Clouds and the shadows under actors.</summary>
    public QuadList Backdrop { get; } = new();

    /// <summary>Opaque meshes drawn over their own outlines, which leaves only the silhouette.</summary>
    public List<MeshDraw> Outlined { get; } = [];

    /// <summary>Farthest first.</summary>
    public List<MeshDraw> Transparent { get; } = [];

    /// <summary>Particles, lines and sprites, farthest first.</summary>
    public QuadList Effects { get; } = new();

    /// <summary>World-space canvases and 3D text.</summary>
    public QuadList Quads { get; } = new();

    /// <summary>Differs each time the pass is begun.</summary>
    internal long Serial { get; private set; }

    internal float DetailDistance { get; private set; }

    internal int SolidTriangles => TrianglesOf(Opaque) + 2 * TrianglesOf(Outlined);

    internal void Begin(
        Vector3 position,
        Quaternion rotation,
        Matrix4x4 projection,
        RenderTexture? target,
        Camera? owner = null
    )
    {
        camera = owner;
        Serial = ++lastSerial;
        DetailDistance = owner?.DetailDistance * projection.M22 ?? float.PositiveInfinity;
        Target = target;
        Position = position;
        Right = rotation.Rotate(Vectors.Right);
        Up = rotation.Rotate(Vectors.Up);
        Forward = rotation.Rotate(Vectors.Forward);
        ViewProjection = Camera.ViewFrom(position, rotation) * projection;
        frustum.Set(ViewProjection);
        ClearColor = default(Color);
        Lighting = Lighting.Studio(rotation);
        Sky = null;
        Opaque.Clear();
        Backdrop.Clear();
        Outlined.Clear();
        Transparent.Clear();
        Effects.Clear();
        Quads.Clear();
    }

    internal bool Frames(Bounds bounds) => frustum.Touches(bounds);

    /// <summary>Whether a box is on a layer that is shown, in the frustum and no farther than its draw distance.</summary>
    internal bool Shows(int layer, Bounds bounds, float drawDistance) =>
        camera?.Sees(layer) != false
        && frustum.Touches(bounds)
        && Vector3.Distance(Position, Vector3.Clamp(Position, bounds.Min, bounds.Max)) <= drawDistance;

    internal float DistanceTo(Vector3 point) =>
        camera is { SortsByDepth: true } ? Vector3.Dot(point - Position, Forward) : Vector3.Distance(point, Position);

    /// <summary>Detail is chosen by this, so that a camera high above the ground still sees what is below it in full.</summary>
    internal float LevelDistanceTo(Vector3 point) => (point - Position).Flat().Length();

    internal void Add(in MeshDraw draw)
    {
        if (draw.Mesh.TriangleCount == 0)
            return;
        var list = draw.Material.Blend switch
        {
            SurfaceBlend.Hidden => null,
            SurfaceBlend.Opaque => draw.Outline == null ? Opaque : Outlined,
            _ => Transparent,
        };
        list?.Add(draw);
    }

    /// <summary>Asks the renderer for its quads once all effects are known and can be ordered.</summary>
    internal void AddEffect(Renderer renderer, Vector3 center) => effects.Add((renderer, DistanceTo(center)));

    /// <param name="trianglesSpent">What the frame's earlier passes have taken from the camera's budget.</param>
    internal void End(int trianglesSpent = 0)
    {
        Opaque.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        KeepWithin((camera?.TriangleBudget ?? int.MaxValue) - trianglesSpent);
        Transparent.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        effects.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach (var (renderer, _) in effects)
            renderer.AddQuads(this);
        effects.Clear();
    }

    /// <summary>Gives up detail, from the farthest mesh inward, until the solid meshes fit.</summary>
    private void KeepWithin(int budget)
    {
        var excess = SolidTriangles - budget;
        for (var i = Opaque.Count - 1; i >= 0 && excess > 0; i--)
        {
            if (Opaque[i] is not { Plainer: { } plainer } draw)
                continue;
            excess -= draw.Mesh.TriangleCount - plainer.TriangleCount;
            if (plainer.TriangleCount > 0)
                Opaque[i] = draw with { Mesh = plainer };
            else
                Opaque.RemoveAt(i);
        }
    }

    private static int TrianglesOf(List<MeshDraw> draws)
    {
        var triangles = 0;
        foreach (var draw in draws)
            triangles += draw.Mesh.TriangleCount;
        return triangles;
    }
}
