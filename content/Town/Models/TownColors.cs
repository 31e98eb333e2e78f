/*
 * Holds the palette that models and effects share, so that a change here recolours everything
 * built from it. Many entries work in pairs, a dark and a light one, which shapes blend between
 * from bottom to top. Festive wraps its index round six of the colours, so 7 gives Gold again.
 */
using Platform;

namespace Content;

/// <summary>The paints that the town is made with.</summary>
internal static class TownColors
{
    public static readonly Color Grass = Color.Hex("#7fcb55");
    public static readonly Color SunnyGrass = Color.Hex("#aadf62");
    public static readonly Color DeepGrass = Color.Hex("#58b257");
    public static readonly Color Leaf = Color.Hex("#8fd64e");
    /// <summary>
    /// The shaded end of the blend to Leaf on bushes, hedges and oaks.
    /// </summary>
    public static readonly Color DarkLeaf = Color.Hex("#2f9150");
    public static readonly Color Needle = Color.Hex("#4db777");
    /// <summary>
    /// Used at the top of each pine tier, with the lighter Needle mixed in at its hem.
    /// </summary>
    public static readonly Color DarkNeedle = Color.Hex("#1f7560");
    public static readonly Color Water = Color.Hex("#35aee6");
    public static readonly Color Shallows = Color.Hex("#8fe6ee");

    public static readonly Color Cobble = Color.Hex("#f3dcb8");
    public static readonly Color Sand = Color.Hex("#f2d596");
    public static readonly Color Clay = Color.Hex("#eba886");
    public static readonly Color Mosaic = Color.Hex("#a0ded8");
    public static readonly Color Soil = Color.Hex("#94643f");
    public static readonly Color Stone = Color.Hex("#d5d2dc");
    /// <summary>
    /// The lower end of a boulder's blend, with Stone at the top.
    /// </summary>
    public static readonly Color DarkStone = Color.Hex("#9d9bb5");
    public static readonly Color Wood = Color.Hex("#cf9455");
    public static readonly Color Timber = Color.Hex("#8a5536");
    public static readonly Color Iron = Color.Hex("#39456b");
    public static readonly Color Glass = Color.Hex("#4f8fd6");
    public static readonly Color Glint = Color.Hex("#c4edff");

    /// <summary>
    /// Slightly warm, unlike Color.White, which code has to name in full to get pure white.
    /// </summary>
    public static readonly Color White = Color.Hex("#fffdf6");
    public static readonly Color Cream = Color.Hex("#fff1d0");
    /// <summary>
    /// Bloom compares petals with this value and gives golden ones an orange heart, which would
    /// otherwise not show.
    /// </summary>
    public static readonly Color Gold = Color.Hex("#ffc933");
    public static readonly Color Orange = Color.Hex("#ff9440");
    public static readonly Color Red = Color.Hex("#ee5a4f");
    public static readonly Color Pink = Color.Hex("#ff9fc4");
    public static readonly Color Violet = Color.Hex("#9468dd");
    public static readonly Color Blue = Color.Hex("#4a90ea");
    public static readonly Color Teal = Color.Hex("#30b9ae");

    /// <summary>The colours of bunting, flowers and the crowd's clothes.</summary>
    public static Color Festive(int index) =>
        (index % 6) switch
        {
            0 => Red,
            1 => Gold,
            2 => Blue,
            3 => Pink,
            4 => Teal,
            _ => Violet,
        };
}
