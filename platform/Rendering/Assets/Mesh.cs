using System;

namespace Platform;

/// <summary>A shared shape, built the first time something needs it and not changed afterwards.</summary>
public sealed class Mesh : Asset
{
    private const float PlainTolerance = 0.045f;

    private readonly Func<MeshData> build;
    private Bounds? bounds;

    public Mesh(string name, Func<MeshData> build)
    {
        Name = name;
        this.build = build;
    }

    public MeshData Data => field ??= build().Trimmed();

    public Bounds Bounds => bounds ??= Data.MeasureBounds();

    /// <summary>A plainer copy, which looks the same from beyond a camera's detail distance.</summary>
    internal Mesh Plain => field ??= new Mesh(Name, () => MeshSimplifier.Simplify(Data, PlainTolerance));

    /// <summary>A still plainer one, for twice that distance.</summary>
    internal Mesh Coarse => field ??= new Mesh(Name, () => MeshSimplifier.Simplify(Data, 2.3f * PlainTolerance));
}
