/*
 * Turns a sprite into one quad per call of AddQuads, sized in world units from its pixels and the
 * object's scale.
 */
using System.Numerics;

namespace Platform;

/// <summary>Draws an unlit sprite centred on its object, in the object's XY plane or turned to the camera.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FacesCamera { get; set; }

    /// <summary>
    /// The diagonal on all three axes covers the quad whichever way it is turned.
    /// </summary>
    public override Bounds Bounds => Bounds.Around(Transform.Position, new Vector3(WorldSize.Length()));

    internal override bool HasContent => Sprite != null;

    /// <summary>
    /// 64 pixels at 32 per unit, scaled by 1.5, give 3 units.
    /// </summary>
    private Vector2 WorldSize =>
        Sprite == null ? default : Sprite.Size / Sprite.PixelsPerUnit * Transform.WorldScale.ToVector2();

    internal override void AddQuads(CameraPass pass)
    {
        var half = WorldSize / 2;
        var (right, up) = FacesCamera ? (pass.Right, pass.Up) : (Transform.Right, Transform.Up);
        pass.Effects.Add(
            Transform.Position,
            right * half.X,
            up * half.Y,
            Sprite!.Texture,
            Sprite.Uv,
            Tinted(Color),
            MaterialBlend
        );
    }
}
