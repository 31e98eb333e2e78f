using System.Numerics;
using Morwen;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>Hints, lights and sounds that many screens share.</summary>
public static class Flourishes
{
    public static Button Audible(this Button button)
    {
        button.SceneObject.Add<UiButtonSound>();
        return button;
    }

    /// <summary>Makes a captioned button sparkle while it can be pressed.</summary>
    public static UiJuicyButton Juicy(this Button button)
    {
        button.Cap().Sparkles(rate: 5, size: 13).Stretch();
        return button.SceneObject.Add<UiJuicyButton>();
    }

    /// <summary>An area in which stars twinkle.</summary>
    public static UiParticleEmitter Sparkles(this SceneEntity parent, float rate, float size)
    {
        SceneObject area = parent.Group("Sparkles").SceneObject;
        area.Add(
            new UiParticleRenderer
            {
                sprite = Icons.Sparkle,
                spriteSize = new Vector2(size),
                sizeOverLife = Curve.Smooth((0, 0), (0.4f, 1), (1, 0)),
                BlocksPointer = false,
            }
        );
        return area.Add(
            new UiParticleEmitter
            {
                rateOverTime = rate,
                startLifetime = new MinMaxCurve(0.6f, 1.1f),
                startSize = new MinMaxCurve(0.6f, 1.2f),
                startSpeed = 14,
                startColor = new MinMaxGradient(Color.White, Theme.Lemon),
                emitFrom = UiParticleEmitter.EmitFrom.Eadge,
            }
        );
    }

    public static Image Sunburst(this SceneEntity parent, float size, Color color) =>
        parent.Picture("Sunburst", Skin.Rays, color).Sized(size).Spinning(14);

    /// <summary>A ribbon larger than a popup's, for the outcome of a battle.</summary>
    public static void Proclamation(this SceneEntity parent, string text, Tone tone) =>
        parent.Ribbon(text, tone, 380, Anchor.Center, 0).Transform.Parent!.LocalScale = new Vector3(1.35f);

    /// <summary>Darkens the top of the window, so that what sits there reads against a busy arena.</summary>
    public static UiRect TopShade(this SceneEntity parent)
    {
        UiRect shade = parent.Group("Shade").AlongTop(240);
        shade.Picture("Fade", Skin.Fade, Theme.Dim).Stretch(-60, -10, -60, 0).Tilted(180);
        return shade;
    }

    /// <summary>Portraits look to the right; this turns one to the left.</summary>
    public static T Mirrored<T>(this T element, bool isMirrored = true)
        where T : SceneEntity
    {
        element.Transform.LocalScale = new Vector3(isMirrored ? -1 : 1, 1, 1);
        return element;
    }

    /// <summary>A speech bubble whose tail points away from the given side of it.</summary>
    public static UiRect Bubble(
        this SceneEntity parent,
        string text,
        float width,
        float height,
        Anchor tail = Anchor.Bottom,
        float textSize = Theme.BodyText
    )
    {
        UiRect bubble = parent.Group("Bubble").Sized(width, height);
        bubble.Picture("Tail outline", null, Theme.Ink).Sized(24).At(tail).Tilted(45);
        bubble.Picture("Outline", Skin.Rounded, Theme.Ink).Stretch(-3.5f);
        bubble.Picture("Tail", null, Color.White).Sized(17).At(tail).Tilted(45);
        bubble.Picture("Paper", Skin.Rounded).Stretch();
        bubble.Label(text, textSize).Stretch(10, 4, 10, 4);
        return bubble;
    }

    /// <summary>A tapping hand with its finger tip at the element's middle; untilted, it points up.</summary>
    public static UiRect PointingHand(this SceneEntity parent, float degrees = 30)
    {
        UiRect tip = parent.Group("Hand").Sized(0).Tilted(degrees);
        tip.Icon(Icons.Hand, 104).At(9, -44).Bobbing(0, -22, 0.8f);
        return tip;
    }

    /// <summary>Writes a name across the foot of a round or square button.</summary>
    public static Button Named(this Button button, string text, float size = 22)
    {
        button.Cap().Headline(text, size, "Caption").AlongBottom(size * 1.3f, -0.65f * size, -4);
        return button;
    }
}
