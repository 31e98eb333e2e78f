using System.Numerics;

namespace Platform;

/// <summary>A shader with its settings; its colour and texture multiply a mesh's vertex colours.</summary>
public sealed class Material : Asset
{
    public const string ColorProperty = "_Color";
    public const string TextureProperty = "_MainTex";

    /// <summary>Lit vertex colours: what a renderer without a material draws with.</summary>
    public static readonly Material Default = new("Default");

    public Material(string name, Shader? shader = null)
    {
        Name = name;
        Shader = shader ?? Shader.Toon;
    }

    public Material(Shader shader)
        : this(shader.Name, shader) { }

    public Shader Shader { get; set; }
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;

    /// <summary>Added to the glow of every vertex.</summary>
    public float Glow { get; set; }

    /// <summary>The strength of the rim light.</summary>
    public float Rim { get; set; } = 1;
    public bool TwoSided { get; set; }

    /// <summary>The shader's blend, except that an opaque material fades when its colour does.</summary>
    public SurfaceBlend Blend =>
        Shader.Blend == SurfaceBlend.Opaque && Color.A < 1 ? SurfaceBlend.Transparent : Shader.Blend;

    public bool HasProperty(string name) =>
        Shader.Blend != SurfaceBlend.Hidden && name is ColorProperty or TextureProperty;

    public Color GetColor(string name) => name == ColorProperty ? Color : default;

    public void SetColor(string name, Color color)
    {
        if (name == ColorProperty)
            Color = color;
    }

    public void SetTextureOffset(string name, Vector2 offset)
    {
        if (name == TextureProperty)
            TextureOffset = offset;
    }

    public Material Copy() => (Material)MemberwiseClone();
}
