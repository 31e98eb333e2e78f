using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using System.Threading.Tasks;

namespace Platform;

/// <summary>Merges static renderers into one mesh for each material and patch of ground.</summary>
internal static class Scenery
{
    private const float ChunkSize = 12;

    // What is drawn from any distance gains little from small chunks.
    private const float WideChunkSize = 64;

    private static readonly HashSet<MeshRenderer> Arrived = [];
    private static readonly Dictionary<MeshRenderer, Chunk> Homes = [];
    private static readonly Dictionary<Key, Chunk> Chunks = [];

    /// <summary>Rises whenever the scenery changes, which makes the baked shadows stale.</summary>
    public static int Version { get; private set; }

    /// <summary>The solid scenery's shapes where they stand: its pieces, since the merged data may have been let go.</summary>
    public static IEnumerable<(MeshData Shape, Matrix4x4 Placement)> ShadowCasters =>
        Chunks
            .Where(chunk => chunk.Key.Material.Blend == SurfaceBlend.Opaque)
            .SelectMany(chunk => chunk.Value.Pieces(static member => member.Mesh))
            .Select(piece => (piece.Mesh.Data, piece.Placement));

    public static void Add(MeshRenderer renderer)
    {
        Arrived.Add(renderer);
        Version++;
    }

    public static void Remove(MeshRenderer renderer)
    {
        if (Lift(renderer))
            Version++;
    }

    /// <summary>Takes a renderer out of its chunk for a while, leaving the baked shadows as they are.</summary>
    public static bool Lift(MeshRenderer renderer)
    {
        Arrived.Remove(renderer);
        if (!Homes.Remove(renderer, out var chunk))
            return false;
        chunk.Remove(renderer);
        if (chunk.IsEmpty)
            Chunks.Remove(chunk.Key);
        return true;
    }

    /// <summary>Puts a lifted renderer back, as it was.</summary>
    public static void Return(MeshRenderer renderer) => Arrived.Add(renderer);

    // Not done on arrival: a renderer may still be placed in that frame, and a windowless run never needs it.
    public static void Settle()
    {
        if (Arrived.Count == 0)
            return;
        BuildInParallel(Arrived.SelectMany(static r => new Asset?[] { r.SharedMaterial?.Texture, r.Mesh, r.FarMesh }));
        foreach (var renderer in Arrived)
        {
            if (renderer.Mesh == null)
                continue;
            var cell = renderer.Bounds.Center / (float.IsFinite(renderer.DrawDistance) ? ChunkSize : WideChunkSize);
            var key = new Key(
                (int)MathF.Floor(cell.X),
                (int)MathF.Floor(cell.Z),
                renderer.SharedMaterial ?? Material.Default,
                renderer.SceneObject.Layer,
                renderer.DrawDistance
            );
            if (!Chunks.TryGetValue(key, out var chunk))
                Chunks[key] = chunk = new Chunk(key);
            chunk.Add(renderer);
            Homes[renderer] = chunk;
        }
        Arrived.Clear();
        BuildInParallel(Chunks.Values.SelectMany(static chunk => new[] { chunk.Mesh, chunk.FarMesh }));
    }

    public static void Submit(CameraPass pass)
    {
        foreach (var (key, chunk) in Chunks)
        {
            var bounds = chunk.Mesh.Bounds;
            if (!pass.Shows(key.Layer, bounds, float.PositiveInfinity))
                continue;
            var nearest = Vector3.Clamp(pass.Position, bounds.Min, bounds.Max);
            var mesh = pass.LevelDistanceTo(nearest) <= key.DrawDistance ? chunk.Mesh : chunk.FarMesh;
            var plainer = float.IsFinite(key.DrawDistance) ? chunk.FarMesh : null;
            // Counting its size sends a wide ground after the things that stand on it and hide it.
            var distance = pass.DistanceTo(bounds.Center) + bounds.Size.Length() / 2;
            pass.Add(new MeshDraw(mesh, key.Material, Matrix4x4.Identity, distance) { Plainer = plainer });
        }
    }

    private static void BuildInParallel(IEnumerable<Asset?> assets) =>
        Parallel.ForEach(
            Partitioner.Create(assets.Distinct().ToList(), loadBalance: true),
            static asset => _ = ((asset as Mesh)?.Bounds, (asset as Texture)?.Pixels)
        );

    private readonly record struct Key(int X, int Z, Material Material, int Layer, float DrawDistance);

    private sealed class Chunk(Key key)
    {
        private readonly List<MeshRenderer> members = [];
        private Mesh? merged;
        private Mesh? mergedFar;

        public Key Key => key;
        public bool IsEmpty => members.Count == 0;
        public Mesh Mesh => merged ??= Merge("Scenery", static member => member.Mesh);
        public Mesh FarMesh => mergedFar ??= Merge("Far scenery", static member => member.FarMesh);

        public void Add(MeshRenderer renderer)
        {
            members.Add(renderer);
            merged = mergedFar = null;
        }

        public void Remove(MeshRenderer renderer)
        {
            members.Remove(renderer);
            merged = mergedFar = null;
        }

        public List<(Mesh Mesh, Matrix4x4 Placement)> Pieces(Func<MeshRenderer, Mesh?> meshOf)
        {
            var pieces = new List<(Mesh, Matrix4x4)>(members.Count);
            foreach (var member in members)
                if (meshOf(member) is { } mesh)
                    pieces.Add((mesh, member.Placement));
            return pieces;
        }

        // From the pieces as they stand now, so that a host that lets the data go gets the same again.
        private Mesh Merge(string name, Func<MeshRenderer, Mesh?> meshOf)
        {
            var pieces = Pieces(meshOf);
            return new Mesh(name, () => Join(pieces)) { BuildsAgain = true };
        }

        private static MeshData Join(List<(Mesh Mesh, Matrix4x4 Placement)> pieces)
        {
            var data = new MeshData();
            foreach (var (mesh, placement) in pieces)
                data.Append(mesh.Data, placement);
            return data;
        }
    }
}
