using System;
using System.Threading.Tasks;

namespace Platform;

/// <summary>A shared shape, built the first time something needs it and not changed afterwards.</summary>
public sealed class Mesh : Asset
{
    private const float PlainTolerance = 0.045f;

    private readonly Func<MeshData> build;
    private MeshData? data;
    private Bounds? bounds;
    private int triangles = -1;
    private Task<MeshData>? ahead;

    public Mesh(string name, Func<MeshData> build)
    {
        Name = name;
        this.build = build;
    }

    /// <summary>Whether building it again gives the same data, so that <see cref="DropData"/> may let it go.</summary>
    public bool BuildsAgain { get; init; }

    public MeshData Data => data ?? Build();

    public Bounds Bounds => bounds ??= Data.MeasureBounds();

    // Counted when it is built, and kept while the data is let go.
    public int TriangleCount => triangles >= 0 ? triangles : Data.TriangleCount;

    /// <summary>Whether its data is built and held.</summary>
    internal bool HasData => data != null;

    /// <summary>
    /// A plainer copy, which looks the same from beyond a camera's detail distance. It is simplified the same way
    /// each time, so a host with its own copy need not keep the data.
    /// </summary>
    internal Mesh Plain => field ??= Simplified(PlainTolerance);

    /// <summary>A still plainer one, for twice that distance.</summary>
    internal Mesh Coarse => field ??= Simplified(2.3f * PlainTolerance);

    /// <summary>
    /// For a host that has its own copy: frees the data of a mesh that <see cref="BuildsAgain"/> until it is next
    /// asked for, keeping its size and bounds.
    /// </summary>
    public void DropData()
    {
        if (!BuildsAgain || data is not { } held)
            return;
        bounds ??= held.MeasureBounds();
        data = null;
    }

    /// <summary>
    /// Starts building on a worker, so that the first use finds the data ready or nearly so. Modelling touches nothing
    /// but what it makes, so the data is the same as if it were built where it is first used.
    /// </summary>
    public void ModelAhead()
    {
        if (data is null && bounds is null)
            ahead ??= Task.Run(() => build().Trimmed());
    }

    private Mesh Simplified(float tolerance) =>
        new(Name, () => MeshSimplifier.Simplify(Data, tolerance)) { BuildsAgain = true };

    private MeshData Build()
    {
        var built = MadeAhead.Take(ref ahead) ?? build().Trimmed();
        triangles = built.TriangleCount;
        return data = built;
    }
}
