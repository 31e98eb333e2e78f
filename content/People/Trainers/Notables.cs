/*
 * Holds the fixed looks of three ranks of trainer in dictionaries keyed by name. Each entry goes
 * through Costume, which gives every slot it fills a single choice, so there is nothing to draw
 * between. The dictionaries are filled once, when the class is first used, but garments are stored
 * as functions and their shapes are made when someone calls them. Trainers.Register walks the
 * three dictionaries, turns each key into an asset name and picks the body size that goes with the
 * rank.
 */
using System;
using System.Collections.Generic;
using static Content.Dyes;

namespace Content;

/// <summary>The trainers who always look the same.</summary>
public static class Notables
{
    /// <summary>
    /// Registered at the ordinary size of 1. A key is also the end of an asset path, as in
    /// "Trainers/Guard", so renaming one breaks any load by the old name. Entries are set through
    /// the indexer, so a repeated key would silently replace the earlier costume instead of
    /// throwing.
    /// </summary>
    public static IReadOnlyDictionary<string, Wardrobe> Commoners { get; } =
        new Dictionary<string, Wardrobe>
        {
            ["Rookie"] = Costume(
                new(Honey, Clover, Temper.Bright),
                () => Hairstyles.Mop(Ginger),
                () => Hats.Cap(Azure, Milk),
                () => Tops.Striped(Clover),
                () => Bottoms.Shorts(Denim, Poppy),
                Trinkets.Plaster
            ),
            ["Guard"] = Costume(
                new(Peach, Denim, Temper.Keen),
                () => Hairstyles.Quiff(Espresso),
                () => Hats.Helmet(Poppy),
                () => Tops.Armour(Steel, Denim),
                () => Bottoms.Breeches(Charcoal, Steel),
                () => Whiskers.Walrus(Espresso)
            ),
        };

    /// <summary>The pre-bosses, two to a city.</summary>
    public static IReadOnlyDictionary<string, Wardrobe> Lieutenants { get; } =
        new Dictionary<string, Wardrobe>
        {
            ["Cook"] = Costume(
                new(Peach, Leather, Temper.Fierce),
                () => Hairstyles.Curls(Raven),
                Hats.Toque,
                () => Tops.Apron(Poppy, Sunflower),
                () => Bottoms.Jeans(Charcoal, Leather),
                () => Whiskers.Handlebar(Raven)
            ),
            ["Huntress"] = Costume(
                new(Caramel, Clover, Temper.Keen, HasLashes: true),
                () => Hairstyles.Ponytail(Ginger, Clover),
                () => Hats.Ranger(Clover, Poppy),
                () => Tops.Waistcoat(Leather, Clover) + Tops.Cloak(Clover, Khaki),
                () => Bottoms.Breeches(Khaki, Leather),
                Trinkets.Stripes
            ),
            ["Captain"] = Costume(
                new(Cocoa, Tangerine, Temper.Fierce),
                () => Hairstyles.Curls(Raven),
                () => Hats.Tricorn(Midnight, Milk),
                () => Tops.Coat(Denim, Brass) + Tops.Pauldrons(Brass, 0.1f),
                () => Bottoms.Breeches(Milk, Charcoal),
                () => Whiskers.Bushy(Raven)
            ),
            ["Herbalist"] = Costume(
                new(Rose, Plum, Temper.Keen, HasLashes: true),
                () => Hairstyles.Flowing(Teal),
                () => Hats.Wreath(Blossom),
                () => Tops.Robe(Milk, Blossom) + Tops.Cloak(Blossom, Clover),
                () => Bottoms.Skirt(Clover, Leather),
                Trinkets.Freckles
            ),
            ["Conjurer"] = Costume(
                new(Honey, Poppy, Temper.Keen, HasLashes: true),
                () => Hairstyles.Bob(Silver),
                () => Hats.Topper(Charcoal, Poppy),
                () => Tops.Waistcoat(Charcoal, Poppy) + Tops.Cloak(Charcoal, Poppy),
                () => Bottoms.Breeches(Wine, Charcoal),
                Trinkets.PaintedStar
            ),
            ["Astronomer"] = Costume(
                new(Caramel, Azure, Temper.Fierce),
                () => Hairstyles.Flowing(Silver),
                () => Hats.Pointed(Plum, Sunflower),
                () => Tops.Robe(Plum, Sunflower),
                () => Bottoms.Breeches(Midnight, Brass),
                () => Whiskers.Long(Silver) + Whiskers.Walrus(Silver) + Eyewear.Round(Brass)
            ),
        };

    /// <summary>
    /// Registered at the boss size. Shapes joined with + count as one garment: the robe, pauldrons,
    /// ruff and cloak of "MidnightKing" come from one function and fill the torso slot as one
    /// choice. Adding a layer therefore means adding to the sum, not giving the slot a second
    /// entry.
    /// </summary>
    public static IReadOnlyDictionary<string, Wardrobe> Bosses { get; } =
        new Dictionary<string, Wardrobe>
        {
            ["CinderBaron"] = Costume(
                new(Honey, Tangerine, Temper.Fierce),
                () => Hairstyles.Tousled(Ginger),
                () => Hats.HornedHelm(Charcoal, Tangerine),
                () =>
                    Tops.Armour(Charcoal, Poppy)
                    + Tops.Pauldrons(Brass, 0.16f)
                    + Tops.FurCollar(Espresso)
                    + Tops.Cloak(Wine, Tangerine),
                () => Bottoms.Breeches(Wine, Charcoal),
                () => Whiskers.Bushy(Ginger) + Whiskers.Handlebar(Ginger)
            ),
            ["TideEmpress"] = Costume(
                new(Cocoa, Azure, Temper.Fierce, HasLashes: true),
                () => Hairstyles.Flowing(Silver),
                () => Hats.Diadem(Azure, Blossom, 0.5f),
                () => Tops.Robe(Teal, Milk) + Tops.Ruff(Azure) + Tops.Cloak(Denim, Azure),
                () => Bottoms.Skirt(Milk, Azure),
                () => Trinkets.Drops(Azure)
            ),
            ["MidnightKing"] = Costume(
                new(Rose, Plum, Temper.Fierce),
                () => Hairstyles.Bob(Raven),
                () => Hats.Diadem(Brass, Plum, 0.42f),
                () =>
                    Tops.Robe(Midnight, Brass)
                    + Tops.Pauldrons(Brass, 0.15f)
                    + Tops.Ruff(Plum)
                    + Tops.Cloak(Midnight, Plum),
                () => Bottoms.Breeches(Plum, Brass),
                () => Whiskers.Goatee(Raven) + Whiskers.Drooping(Raven)
            ),
        };

    /// <summary>
    /// Wraps each part in an array of one, the form in which a wardrobe keeps its alternatives. The
    /// last part lands in Beards but may be any shape worn on the face or head, which is how
    /// freckles, ear drops and the glasses of "Astronomer" get in; the Mustaches and Glasses slots
    /// are not set here. Garments that need colours are passed as lambdas, while those without
    /// parameters, such as Hats.Toque, can be passed by name.
    /// </summary>
    private static Wardrobe Costume(
        PersonFace face,
        Func<Shape> hair,
        Func<Shape> hat,
        Func<Shape> top,
        Func<Shape> bottom,
        Func<Shape> facialHair
    ) =>
        new()
        {
            Heads = [face.Model],
            Hair = [hair],
            Hats = [hat],
            Torsos = [top],
            Legs = [bottom],
            Beards = [facialHair],
        };
}
