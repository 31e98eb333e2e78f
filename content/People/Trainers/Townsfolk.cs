/*
 * Describes the roaming trainers by a hair colour, a hairstyle and two cloth colours. Man and
 * Woman start from the heads and torsos of Dressed and use a with expression to fill in the
 * remaining slots. Slots that should vary pass through Drawn, which adds an empty last entry,
 * while hair and glasses are given as a single choice. Trainers.Register asks for a random look
 * for this group alone.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Platform;
using static Content.Dyes;
using static Content.Wardrobe;

namespace Content;

/// <summary>The trainers who roam the town. Each keeps its hair and its colours, and draws the rest of its look anew.</summary>
public static class Townsfolk
{
    /// <summary>
    /// Keys become asset names and must differ from those in Notables, since all share one folder.
    /// </summary>
    public static IReadOnlyDictionary<string, Wardrobe> All { get; } =
        new Dictionary<string, Wardrobe>
        {
            ["Rambler"] = Man(Ginger, Hairstyles.Tousled, Clover, Sunflower),
            ["Sailor"] = Man(Raven, Hairstyles.Quiff, Denim, Milk),
            ["Tinker"] = Man(Espresso, Hairstyles.Curls, Tangerine, Milk) with { Glasses = [Eyewear.Goggles] },
            ["Scholar"] = Man(Silver, Hairstyles.Mop, Plum, Sunflower) with
            {
                Glasses = [() => Eyewear.Round(Leather)],
            },
            ["Florist"] = Woman(Flax, hair => Hairstyles.Pigtails(hair, Poppy), Blossom, Milk),
            ["Courier"] = Woman(Chestnut, hair => Hairstyles.Ponytail(hair, Azure), Sunflower, Denim),
            ["Painter"] = Woman(Raven, Hairstyles.Bob, Teal, Tangerine),
            ["Stargazer"] = Woman(Plum, hair => Hairstyles.Buns(hair, Sunflower), Azure, Midnight),
            ["Baker"] = Woman(Ginger, Hairstyles.Flowing, Wine, Straw),
        };

    /// <summary>
    /// None stands among the hats, beards and moustaches as a real alternative, so a bare head or
    /// chin can be drawn. Whiskers reuse the hair colour and always match it.
    /// </summary>
    private static Wardrobe Man(Color hair, Func<Color, Shape> style, Color main, Color trim) =>
        Dressed(hasLashes: false, main, trim) with
        {
            Hair = [() => style(hair)],
            Hats = Drawn(
                None,
                () => Hats.Cap(main, trim),
                () => Hats.Ranger(Khaki, main),
                () => Hats.Beanie(main, trim)
            ),
            Legs = Drawn(
                () => Bottoms.Jeans(Denim, main),
                () => Bottoms.Shorts(Khaki, main),
                () => Bottoms.Breeches(Charcoal, Leather)
            ),
            Beards = Drawn(None, () => Whiskers.Goatee(hair), () => Whiskers.Trimmed(hair), () => Whiskers.Bushy(hair)),
            Mustaches = Drawn(None, () => Whiskers.Handlebar(hair), () => Whiskers.Walrus(hair)),
        };

    /// <summary>
    /// Beards and Mustaches carry freckles and earrings here. Freckles may be drawn together with
    /// either pair of earrings, but hoops and pearls share a slot and exclude each other.
    /// </summary>
    private static Wardrobe Woman(Color hair, Func<Color, Shape> style, Color main, Color trim) =>
        Dressed(hasLashes: true, main, trim) with
        {
            Hair = [() => style(hair)],
            Hats = Drawn(None, () => Hats.Sunhat(main), () => Hats.Beret(main), () => Hats.Beanie(main, trim)),
            Legs = Drawn(
                () => Bottoms.Skirt(Midnight, main),
                () => Bottoms.Skirt(main, Leather),
                () => Bottoms.Jeans(Denim, main)
            ),
            Beards = Drawn(None, Trinkets.Freckles),
            Mustaches = Drawn(None, Trinkets.Hoops, Trinkets.Pearls),
        };

    /// <summary>
    /// Legs starts empty because both callers replace it. The cast gives the compiler a delegate
    /// type for face.Model, so each everyday face becomes one alternative.
    /// </summary>
    private static Wardrobe Dressed(bool hasLashes, Color main, Color trim) =>
        new()
        {
            Heads = Drawn([.. PersonFace.Everyday(hasLashes).Select(face => (Func<Shape>)face.Model)]),
            Torsos = Drawn(
                () => Tops.Jacket(main, trim),
                () => Tops.Striped(main),
                () => Tops.Hoodie(main, trim),
                () => Tops.Waistcoat(main, trim),
                () => Tops.Dungarees(main, trim),
                () => Tops.Coat(main, trim)
            ),
            Legs = [],
        };

    // A random look never takes the last alternative of a slot.
    private static Func<Shape>?[] Drawn(params Func<Shape>?[] choices) => [.. choices, None];
}
