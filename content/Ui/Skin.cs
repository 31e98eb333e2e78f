using System;
using System.Linq;
using System.Numerics;
using System.Runtime.CompilerServices;
using Platform;
using static Content.Figures;

namespace Content;

/// <summary>The stretchable backgrounds that panels, buttons and bars are made of.</summary>
public static class Skin
{
    /// <summary>The height of a button's lip.</summary>
    public const float Lip = 8;

    /// <summary>How far a button sinks when pressed.</summary>
    public const float PressDepth = 5;

    private const float Line = 3.5f;

    /// <summary>The cream sheet of a popup or a page.</summary>
    public static readonly Sprite Panel = Sliced(
        104,
        50,
        p => Sheet(p, 104, 34, 4.5f, Theme.Cream, Theme.Sand.Darker(0.1f))
    );

    /// <summary>A small raised white sheet; tint it for a coloured or a selected one.</summary>
    public static readonly Sprite Card = Sliced(64, 30, p => Sheet(p, 64, 19, 3, Color.White, Color.Hex("#dcd9ea")));

    /// <summary>A sunken area inside a panel.</summary>
    public static readonly Sprite Well = Sliced(56, 26, DrawWell);

    /// <summary>A white rounded rectangle, to be tinted.</summary>
    public static readonly Sprite Rounded = Sliced(40, 19, p => p.Fill(Box(0, 0, 39, 39, 16), Color.White));

    /// <summary>A white rounded frame, to be tinted: the mark of a selection.</summary>
    public static readonly Sprite Frame = Sliced(60, 29, p => p.Fill(Box(0, 0, 53, 53, 21).Rim(6), Color.White));

    /// <summary>A white shape with fully round ends, to be tinted.</summary>
    public static readonly Sprite Pill = Sliced(64, 31.5f, p => p.Fill(Circle(0, 0, 31), Color.White));

    /// <summary>A bar's glossy filling, to be tinted.</summary>
    public static readonly Sprite BarFill = Sliced(48, 23.5f, DrawBarFill);

    /// <summary>A white disc; unlike the pill it can be filled radially.</summary>
    public static readonly Sprite Disc = Plain(96, p => p.Fill(Circle(0, 0, 47), Color.White));

    public static readonly Sprite Ring = Plain(96, p => p.Fill(Circle(0, 0, 42).Rim(10), Color.White));

    /// <summary>A soft white light, for behind a prize.</summary>
    public static readonly Sprite Glow = Plain(48, p => p.Wash(at => Color.White.WithAlpha(Falloff(at.Length() / 24))));

    /// <summary>A white sunburst, for behind a prize.</summary>
    public static readonly Sprite Rays = Plain(104, p => p.Wash(RayAt));

    /// <summary>White below, clear above.</summary>
    public static readonly Sprite Fade = Plain(48, p => p.Wash(at => Color.White.WithAlpha(Falloff(0.5f + at.Y / 48))));

    private static readonly Sprite[] buttons = PerTone(color => Sliced(68, 32, p => Key(p, 68, 20, color, 0)));
    private static readonly Sprite[] pressedButtons = PerTone(color =>
        Sliced(68, 32, p => Key(p, 68, 20, color, PressDepth))
    );
    private static readonly Sprite[] roundButtons = PerTone(color => Plain(96, p => Knob(p, color, 0)));
    private static readonly Sprite[] pressedRoundButtons = PerTone(color => Plain(96, p => Knob(p, color, PressDepth)));
    private static readonly Sprite[] ribbons = PerTone(color =>
        UiAtlas.Interface.Add("Ribbon", new Vector2(160, 88), 2, new Vector4(76, 43, 76, 43), p => DrawRibbon(p, color))
    );

    public static Sprite Button(Tone tone, bool pressed = false) => (pressed ? pressedButtons : buttons)[(int)tone];

    public static Sprite RoundButton(Tone tone, bool pressed = false) =>
        (pressed ? pressedRoundButtons : roundButtons)[(int)tone];

    /// <summary>A title banner with folded ends, made to be 88 high.</summary>
    public static Sprite Ribbon(Tone tone) => ribbons[(int)tone];

    private static Sprite[] PerTone(Func<Color, Sprite> make) =>
        [.. Enum.GetValues<Tone>().Select(Theme.ColorOf).Select(make)];

    private static Sprite Sliced(float size, float border, Action<Painter> draw, [CallerMemberName] string name = "") =>
        UiAtlas.Interface.Add(name, new Vector2(size), 2, new Vector4(border), draw);

    private static Sprite Plain(float size, Action<Painter> draw, [CallerMemberName] string name = "") =>
        Sliced(size, 0, draw, name);

    private static void Sheet(Painter p, float size, float radius, float line, Color face, Color lip)
    {
        Figure outer = Box(0, 0, size - 2, size - 2, radius);
        Figure inner = outer.Grow(-line);
        p.Fill(outer, Theme.Ink);
        p.Fill(inner, lip);
        p.Fill(inner & inner.Move(0, 2 * line), Color.White);
        p.Fill(inner & inner.Move(0, 2 * line) & inner.Move(0, -line), face);
    }

    private static void DrawWell(Painter p)
    {
        Figure well = Box(0, 0, 55, 55, 18);
        p.Fill(well, Theme.Sand.Darker(0.14f));
        p.Fill(well & well.Move(0, -4), Theme.Sand);
    }

    private static void DrawBarFill(Painter p)
    {
        Figure fill = Circle(0, 0, 23.5f);
        p.Fill(fill, new Color(0.8f, 0.8f, 0.84f, 1));
        p.Fill(fill & fill.Move(0, 8), Color.White);
    }

    private static void Key(Painter p, float size, float radius, Color color, float sunk)
    {
        Figure outer = Box(0, -sunk / 2, size - 2, size - 2 - sunk, radius);
        Cap(p, outer, Box(0, Lip / 2 - sunk, size - 2, size - 2 - Lip, radius), color);
        p.Fill(Oval(0, 0, 5.5f, 3).Turn(32).Move(-size / 2 + 15, size / 2 - 14 - sunk), Color.White.WithAlpha(0.8f));
    }

    private static void Knob(Painter p, Color color, float sunk)
    {
        Figure top = Oval(0, Lip / 2 - sunk, 47, 47 - Lip / 2);
        Cap(p, top | Oval(0, -Lip / 2, 47, 47 - Lip / 2) | Box(0, -sunk / 2, 94, Lip - sunk), top, color);
        p.Fill(Oval(0, 0, 8, 3.6f).Turn(38).Move(-23, 30 - sunk), Color.White.WithAlpha(0.8f));
    }

    private static void Cap(Painter p, Figure outer, Figure top, Color color)
    {
        Figure cap = top.Grow(-Line);
        p.Fill(outer, Theme.Ink);
        p.Fill(outer.Grow(-Line), color.Darker(0.42f));
        p.Fill(cap, color.Lighter(0.75f), color.Lighter(0.12f));
        p.Fill(cap.Grow(-2.5f), color.Lighter(0.32f), color.Darker(0.04f));
    }

    private static void DrawRibbon(Painter p, Color color)
    {
        Figure tails = Polygon(30, 20, 73, 20, 61, -8, 73, -36, 30, -36).Grow(2).Mirror();
        Figure band = Box(0, 7, 88, 64, 10);
        p.Fill(tails.Grow(Line), Theme.Ink);
        p.Fill(tails, color.Darker(0.18f), color.Darker(0.36f));
        p.Fill(Polygon(28, -37, 43, -24, 28, -24).Mirror(), color.Darker(0.75f));
        p.Fill(band.Grow(Line), Theme.Ink);
        p.Fill(band, color.Lighter(0.7f), color.Darker(0.3f));
        p.Fill(band & band.Move(0, 6) & band.Move(0, -3), color.Lighter(0.3f), color);
    }

    private static Color RayAt(Vector2 at)
    {
        float ray = Maths.Clamp01(0.5f + MathF.Cos(12 * MathF.Atan2(at.X, at.Y)) * at.Length() / 9);
        return Color.White.WithAlpha(Maths.Lerp(ray, 1, Falloff(at.Length() / 30)) * Falloff(at.Length() / 52));
    }

    private static float Falloff(float share) => 0.5f + 0.5f * MathF.Cos(Maths.Clamp01(share) * MathF.PI);
}
