/*
 * Names the colours that faces, hair and garments are painted with, so that a change here reaches
 * everyone who wears the dye. Garments get their hems, soles and shadows by darkening or
 * lightening these, which makes each one a middle tone. The grouping is a guide and not a limit:
 * Plum and Teal also serve as hair.
 */
using Platform;

namespace Content;

/// <summary>The colours of skin, hair and cloth.</summary>
public static class Dyes
{
    /// <summary>
    /// Skin tones, given as the first value of a face in Notables.
    /// </summary>
    public static readonly Color Peach = Color.Hex("#ffcba0");
    public static readonly Color Honey = Color.Hex("#f2b884");
    public static readonly Color Caramel = Color.Hex("#d08f5c");
    public static readonly Color Cocoa = Color.Hex("#a06a44");
    public static readonly Color Rose = Color.Hex("#ffd6bb");

    public static readonly Color Chestnut = Color.Hex("#8f4f2a");
    /// <summary>
    /// Not a true black, because hair is darkened further toward its ends and the strands would
    /// vanish in black.
    /// </summary>
    public static readonly Color Raven = Color.Hex("#3d3757");
    public static readonly Color Ginger = Color.Hex("#e8702c");
    public static readonly Color Flax = Color.Hex("#f6c95a");
    public static readonly Color Silver = Color.Hex("#dfe2f0");
    public static readonly Color Espresso = Color.Hex("#55342a");

    /// <summary>
    /// The first of the cloth and detail colours, also used for the upper part of dark lenses.
    /// </summary>
    public static readonly Color Ink = Color.Hex("#2a2140");
    public static readonly Color Milk = Color.Hex("#fff8ea");
    public static readonly Color Sunflower = Color.Hex("#ffc531");
    public static readonly Color Tangerine = Color.Hex("#ff8a33");
    public static readonly Color Poppy = Color.Hex("#ee4b4b");
    public static readonly Color Wine = Color.Hex("#a82a4d");
    public static readonly Color Blossom = Color.Hex("#ff8fb5");
    public static readonly Color Plum = Color.Hex("#8a55d6");
    public static readonly Color Midnight = Color.Hex("#393a86");
    public static readonly Color Denim = Color.Hex("#4473c9");
    public static readonly Color Azure = Color.Hex("#62c2f7");
    public static readonly Color Teal = Color.Hex("#1fb5ac");
    public static readonly Color Clover = Color.Hex("#55b34a");
    public static readonly Color Khaki = Color.Hex("#dcb87c");
    public static readonly Color Straw = Color.Hex("#f5d78a");
    public static readonly Color Leather = Color.Hex("#9b5f36");
    public static readonly Color Charcoal = Color.Hex("#474560");
    public static readonly Color Steel = Color.Hex("#b9c6de");
    public static readonly Color Brass = Color.Hex("#ffc93c");
}
