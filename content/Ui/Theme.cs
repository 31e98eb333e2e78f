using Platform;

namespace Content;

/// <summary>What a button or a ribbon is for, which decides its colour.</summary>
public enum Tone
{
    /// <summary>Confirms.</summary>
    Green,

    /// <summary>Costs or gives coins.</summary>
    Gold,

    /// <summary>Costs or gives gems.</summary>
    Violet,

    /// <summary>Plays an advertisement.</summary>
    Blue,

    /// <summary>Fights, closes or gives up.</summary>
    Red,
    Neutral,
}

/// <summary>The interface's colours and type sizes.</summary>
public static class Theme
{
    public const float SmallText = 20;
    public const float BodyText = 26;
    public const float ButtonText = 30;
    public const float TitleText = 40;

    /// <summary>The gap kept between the window's edge and what sits along it.</summary>
    public const float Margin = 20;

    public static readonly Color Ink = Color.Hex("#232858");
    public static readonly Color SoftInk = Color.Hex("#6f6a8e");
    public static readonly Color Cream = Color.Hex("#fff6df");
    public static readonly Color Sand = Color.Hex("#f1dcb2");
    public static readonly Color Green = Color.Hex("#55cb3c");
    public static readonly Color Gold = Color.Hex("#ffbb1f");
    public static readonly Color Violet = Color.Hex("#a95cf7");
    public static readonly Color Blue = Color.Hex("#2fa8f8");
    public static readonly Color Red = Color.Hex("#fa4f58");
    public static readonly Color Slate = Color.Hex("#8c9bcb");
    public static readonly Color Orange = Color.Hex("#ff8a2b");
    public static readonly Color Lemon = Color.Hex("#ffe55c");

    /// <summary>Lies over the town behind a popup.</summary>
    public static readonly Color Dim = Color.Hex("#141738").WithAlpha(0.68f);

    public static Color ColorOf(Tone tone) =>
        tone switch
        {
            Tone.Green => Green,
            Tone.Gold => Gold,
            Tone.Violet => Violet,
            Tone.Blue => Blue,
            Tone.Red => Red,
            _ => Slate,
        };

    /// <summary>The colour in warm light: strong channels rise first, so it stays vivid.</summary>
    public static Color Lighter(this Color color, float amount)
    {
        float Lift(float channel) => Maths.Clamp01(channel + amount * (0.25f * channel + 0.62f * (1 - channel)));
        return new Color(Lift(color.R), Lift(color.G), Maths.Lerp(color.B, Lift(color.B), 0.8f), color.A);
    }

    /// <summary>The colour in cool shade: weak channels fall first, so it deepens without turning grey.</summary>
    public static Color Darker(this Color color, float amount)
    {
        float Sink(float channel, float rate) => Maths.Clamp01(channel * (1 - amount * (rate + 1 - channel)));
        return new Color(Sink(color.R, 0.5f), Sink(color.G, 0.55f), Sink(color.B, 0.25f), color.A);
    }
}
