using System;

namespace Platform;

/// <summary>A shared shape, built the first time something needs it and not changed afterwards.</summary>
public sealed class Mesh : Asset
{
    private readonly Func<MeshData> build;
    private Bounds? bounds;

    public Mesh(string name, Func<MeshData> build)
    {
        Name = name;
        this.build = build;
    }

    public MeshData Data => field ??= build();

    public Bounds Bounds => bounds ??= Data.MeasureBounds();
}
