using System;

namespace Platform;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum SurfaceBlend
{
    Opaque,
    Transparent,
    Additive,

    /// <summary>Draws nothing.</summary>
    Hidden,
}

/// <summary>A named way of shading a surface.</summary>
public sealed class Shader : Asset
{
    public static readonly Shader Toon = new("Toon", SurfaceBlend.Opaque, isLit: true);
    public static readonly Shader ToonTransparent = new("Toon/Transparent", SurfaceBlend.Transparent, isLit: true);
    public static readonly Shader Unlit = new("Unlit", SurfaceBlend.Opaque);
    public static readonly Shader Transparent = new("Unlit/Transparent", SurfaceBlend.Transparent);
    public static readonly Shader Additive = new("Unlit/Additive", SurfaceBlend.Additive);

    private static readonly Shader[] BuiltIn = [Toon, ToonTransparent, Unlit, Transparent, Additive];

    public Shader(string name, SurfaceBlend blend, bool isLit = false)
    {
        Name = name;
        Blend = blend;
        IsLit = isLit;
    }

    public SurfaceBlend Blend { get; }
    public bool IsLit { get; }

    /// <summary>The built-in shader of that name, or else the one registered as an asset under it.</summary>
    public static Shader? Find(string name) =>
        Array.Find(BuiltIn, shader => shader.Name == name) ?? Assets.Load<Shader>(name);
}
