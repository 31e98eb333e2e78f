using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Kel;
using Platform;
using Zorhaven;

namespace Tools;

/// <summary>
/// What the lens could sit in or look at: the solid colliders and the drawn meshes of the scene, with ray and inside
/// tests against the very triangles that are drawn.
/// </summary>
public sealed class Solids
{
    // A point just over an open sheet sees half of all directions through it; only a closed shape wraps it wholly.
    private const float InsideWinding = 0.75f;
    private const float GroundHeight = 0.35f;
    private const float GroundWidth = 40;

    private static readonly Dictionary<Mesh, Vector3[]> Triangles = [];

    private readonly List<Piece> pieces = [];
    private readonly List<Collider> colliders = [];
    private int rebuiltAt = -1;

    /// <summary>Looks the scene over again once in a while, for what was spawned or switched on since.</summary>
    public void Refresh(int view)
    {
        if (rebuiltAt >= 0 && view - rebuiltAt < 200)
        {
            foreach (var piece in pieces)
                piece.Update();
            return;
        }
        rebuiltAt = view;
        pieces.Clear();
        foreach (var renderer in Scene.FindAll<ModelRenderer>(includeInactive: true))
            if (renderer.Mesh is { } mesh)
                pieces.Add(new Piece(renderer, mesh));
        colliders.Clear();
        colliders.AddRange(
            Scene
                .FindAll<Collider>(includeInactive: true)
                .Where(collider => !collider.IsTrigger && !IsAvatar(collider.SceneObject))
                // The wide volumes by which trainers and monsters are picked are not solid.
                .Where(collider => collider.SceneObject.Layer != Layers.Named("Selectable"))
        );
        foreach (var piece in pieces)
            piece.Update();
    }

    /// <summary>Whether a point is within a solid collider or a closed shape that is drawn; the avatar is not counted.</summary>
    public bool IsInside(Vector3 point, out string what)
    {
        foreach (var collider in colliders)
            if (collider.IsRunning && collider.Contains(point))
            {
                what = "collider of " + collider.SceneObject.Name;
                return true;
            }
        foreach (var piece in pieces)
            if (piece.IsDrawn && !piece.IsAvatar && piece.Winding(point) > InsideWinding)
            {
                what = "model " + piece.Owner.Name;
                return true;
            }
        what = "";
        return false;
    }

    /// <summary>The nearest drawn triangle along a ray, of the pieces that the filter lets through.</summary>
    public bool Cast(
        Vector3 origin,
        Vector3 direction,
        float length,
        Func<Piece, bool> filter,
        out Piece hit,
        out float distance
    )
    {
        (hit, distance) = (null!, length);
        foreach (var piece in pieces)
            if (
                piece.IsShown
                && filter(piece)
                && piece.Cast(origin, direction, distance) is var found
                && found < distance
            )
                (hit, distance) = (piece, found);
        return hit is not null;
    }

    public IEnumerable<Piece> Near(Vector3 point, float distance) =>
        pieces.Where(piece => piece.IsShown && piece.DistanceTo(point) <= distance);

    public static bool IsAvatar(SceneObject thing) =>
        thing.GetInParents<PlayerController>(includeInactive: true) is not null;

    private static bool IsCharacter(SceneObject thing) =>
        thing.GetInParents<NavAgent>(includeInactive: true) is not null
        || thing.GetInParents<MonsterController>(includeInactive: true) is not null
        || thing.GetInParents<NpcController>(includeInactive: true) is not null
        || IsAvatar(thing);

    private static Vector3[] TrianglesOf(Mesh mesh)
    {
        if (Triangles.TryGetValue(mesh, out var found))
            return found;
        var data = mesh.Data;
        var corners = new Vector3[data.Indices.Count];
        for (var i = 0; i < corners.Length; i++)
            corners[i] = data.Vertices[data.Indices[i]].Position;
        return Triangles[mesh] = corners;
    }

    /// <summary>One drawn mesh, with its placement as of the last refresh.</summary>
    public sealed class Piece(ModelRenderer renderer, Mesh mesh)
    {
        private readonly Vector3[] triangles = TrianglesOf(mesh);
        private readonly Bounds local = mesh.Bounds;
        private Matrix4x4 toLocal;
        private int placedAt = -1;

        // A skinned model is taken in its rest pose.
        private readonly Transform placement = renderer is SkinnedRenderer skinned
            ? skinned.Skeleton.Transform
            : renderer.Transform;

        public SceneObject Owner { get; } = renderer.SceneObject;
        public bool IsAvatar { get; } = IsAvatar(renderer.SceneObject);
        public bool IsCharacter { get; } = IsCharacter(renderer.SceneObject);
        public bool IsSeeThrough { get; } = renderer.GetInParents<SeeThrough>(includeInactive: true) is not null;

        /// <summary>Paving, water and the terrain, which are under everything rather than in the way.</summary>
        public bool IsGround { get; private set; }

        /// <summary>Drawn at all, however faded: the lens must still keep out of it.</summary>
        public bool IsDrawn { get; private set; }

        /// <summary>Drawn solid enough to hide what is behind it.</summary>
        public bool IsShown { get; private set; }
        public Bounds World { get; private set; }

        /// <summary>A faded thing is drawn, but it hides nothing and is no longer where the lens must not be.</summary>
        public void Update()
        {
            var material = renderer.SharedMaterial;
            IsDrawn =
                renderer.IsRunning
                && material?.Blend != SurfaceBlend.Hidden
                && (material?.Color.A ?? 1) > 0.02f
                && (Camera.Main?.Sees(Owner.Layer) ?? true);
            IsShown = IsDrawn && (material?.Color.A ?? 1) >= 0.5f;
            if (!IsDrawn || placement.Version == placedAt)
                return;
            placedAt = placement.Version;
            toLocal = placement.WorldToLocal;
            World = renderer.Bounds;
            IsGround = World.Size.Y < GroundHeight || MathF.Max(World.Size.X, World.Size.Z) > GroundWidth;
        }

        public float DistanceTo(Vector3 point) => Vector3.Distance(point, Vector3.Clamp(point, World.Min, World.Max));

        public float Winding(Vector3 point)
        {
            if (
                placedAt < 0
                || !Vector3.LessThanOrEqualAll(World.Min, point)
                || !Vector3.LessThanOrEqualAll(point, World.Max)
            )
                return 0;
            var at = Vector3.Transform(point, toLocal);
            var angle = 0.0;
            for (var i = 0; i < triangles.Length; i += 3)
                angle += SolidAngle(triangles[i] - at, triangles[i + 1] - at, triangles[i + 2] - at);
            return (float)Math.Abs(angle / (4 * Math.PI));
        }

        /// <summary>The distance to the first triangle along the ray, or infinity.</summary>
        public float Cast(Vector3 origin, Vector3 direction, float length)
        {
            if (!World.IsCrossed(origin, direction, length))
                return float.PositiveInfinity;
            var from = Vector3.Transform(origin, toLocal);
            var way = Vector3.TransformNormal(direction, toLocal);
            if (!local.IsCrossed(from, way, length))
                return float.PositiveInfinity;
            var nearest = float.PositiveInfinity;
            for (var i = 0; i < triangles.Length; i += 3)
            {
                var found = Triangle(from, way, triangles[i], triangles[i + 1], triangles[i + 2]);
                if (found < nearest)
                    nearest = found;
            }
            return nearest <= length ? nearest : float.PositiveInfinity;
        }

        private static double SolidAngle(Vector3 a, Vector3 b, Vector3 c)
        {
            float la = a.Length(),
                lb = b.Length(),
                lc = c.Length();
            var above = Vector3.Dot(a, Vector3.Cross(b, c));
            var below = la * lb * lc + Vector3.Dot(a, b) * lc + Vector3.Dot(b, c) * la + Vector3.Dot(c, a) * lb;
            return 2 * Math.Atan2(above, below);
        }

        private static float Triangle(Vector3 origin, Vector3 direction, Vector3 a, Vector3 b, Vector3 c)
        {
            Vector3 ab = b - a,
                ac = c - a;
            var across = Vector3.Cross(direction, ac);
            var determinant = Vector3.Dot(ab, across);
            if (MathF.Abs(determinant) < 1e-12f)
                return float.PositiveInfinity;
            var inverse = 1 / determinant;
            var offset = origin - a;
            var u = Vector3.Dot(offset, across) * inverse;
            if (u < 0 || u > 1)
                return float.PositiveInfinity;
            var up = Vector3.Cross(offset, ab);
            var v = Vector3.Dot(direction, up) * inverse;
            if (v < 0 || u + v > 1)
                return float.PositiveInfinity;
            var distance = Vector3.Dot(ac, up) * inverse;
            return distance > 1e-4f ? distance : float.PositiveInfinity;
        }
    }
}
