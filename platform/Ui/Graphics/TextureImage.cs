namespace Platform;

/// <summary>Shows a whole texture, such as a camera's or a video's, across its rectangle.</summary>
public sealed class TextureImage : Graphic
{
    public Texture? Texture { get; set; }

    public override Texture? DrawnTexture => Texture ?? base.DrawnTexture;

    protected override void BuildQuads(QuadBuilder quads) => quads.Add(Rect.Rect, new Rect(0, 0, 1, 1), Color);
}
