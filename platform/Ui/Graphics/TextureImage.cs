namespace Platform;

/// <summary>Shows a whole texture, such as a camera's or a video's, across its rectangle.</summary>
public sealed class TextureImage : Graphic
{
    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that is shown.</summary>
    public Rect Uv
    {
        get;
        set => Change(ref field, value);
    } = new(0, 0, 1, 1);

    public override Texture? DrawnTexture => Texture ?? base.DrawnTexture;

    protected override void BuildQuads(QuadBuilder quads) => quads.Add(Rect.Rect, Uv, Color);
}
