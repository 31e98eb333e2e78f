namespace Platform;

/// <summary>An unseen rectangle that catches the pointer.</summary>
public sealed class HitArea : Graphic
{
    protected override void BuildQuads(QuadBuilder quads) { }
}
