/*
 * Flash sets colorOne at once, and OnFrame then closes part of the remaining gap to colorTow each
 * frame, so the fade starts fast and slows down. Flash needs the renderer that OnCreate fetches.
 */
using Platform;

namespace Halcen;

/// <summary>Flashes the sprite of its object to one colour and lets it fade back to another.</summary>
public class SpriteColorFlashEffect : Component
{
    public Color colorOne = Color.White;
    public Color colorTow = Color.Clear;
    public float speed = 2f;

    private SpriteRenderer spriteRrenderer = null!;

    public Color ColorOne
    {
        get => colorOne;
        set => colorOne = value;
    }

    public Color ColorTow
    {
        get => colorTow;
        set => colorTow = value;
    }

    public float Speed
    {
        get => speed;
        set => speed = value;
    }

    public void Flash() => spriteRrenderer.Color = colorOne;

    protected override void OnCreate()
    {
        spriteRrenderer = Require<SpriteRenderer>();
        spriteRrenderer.Color = colorTow;
    }

    /// <summary>
    /// At speed 2 a frame of 0.02 seconds closes 4% of the gap; the clamp keeps a long frame from
    /// overshooting colorTow.
    /// </summary>
    protected override void OnFrame() =>
        spriteRrenderer.Color = Color.Lerp(spriteRrenderer.Color, colorTow, Maths.Clamp01(Clock.Delta * speed));
}
