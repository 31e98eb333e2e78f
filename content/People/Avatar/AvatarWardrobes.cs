/*
 * Lists, slot by slot, the heads, hair, hats, clothes and trimmings that each of the two player
 * bodies can wear. Boy and Girl return a Wardrobe whose slots are arrays of shape factories, so
 * reading one models nothing yet. Person.Add takes such a Wardrobe, makes one child object per
 * entry and hands each non-null factory on to build a mesh. Entry 0 of a slot is the one shown at
 * first, so slots that open with None start bare, while Torsos and Legs have no None and the body
 * is dressed from the start.
 */
using System;
using System.Linq;
using static Content.Dyes;
using static Content.Wardrobe;

namespace Content;

/// <summary>What the player can dress the two bodies in. Saved looks are indices into these lists: add only at the end.</summary>
public static class AvatarWardrobes
{
    /// <summary>
    /// Each read builds a new Wardrobe with new arrays, so a change made to one result does not
    /// reach the next. None takes up index 0, so a saved hat of 3 is the Denim beanie; putting an
    /// entry in front of it would turn that saved look into another hat. One style in two dyes
    /// counts as two entries, as with Tousled at 1 and 5. Goggles takes no dye and is therefore
    /// listed directly instead of through a lambda.
    /// </summary>
    public static Wardrobe Boy =>
        new()
        {
            Heads = Heads(hasLashes: false),
            Hair =
            [
                None,
                () => Hairstyles.Tousled(Chestnut),
                () => Hairstyles.Quiff(Raven),
                () => Hairstyles.Curls(Espresso),
                () => Hairstyles.Mop(Flax),
                () => Hairstyles.Tousled(Ginger),
                () => Hairstyles.Topknot(Silver, Poppy),
            ],
            Hats =
            [
                None,
                () => Hats.Cap(Teal, Sunflower),
                () => Hats.Ranger(Khaki, Poppy),
                () => Hats.Beanie(Denim, Milk),
                () => Hats.Sunhat(Azure),
                () => Hats.Pointed(Midnight, Sunflower),
                () => Hats.Helmet(Poppy),
            ],
            Glasses =
            [
                None,
                () => Eyewear.Round(Ink),
                () => Eyewear.Square(Denim),
                () => Eyewear.Shades(Ink),
                Eyewear.Goggles,
                () => Eyewear.Stars(Sunflower),
            ],
            Beards =
            [
                None,
                () => Whiskers.Goatee(Chestnut),
                () => Whiskers.Trimmed(Espresso),
                () => Whiskers.Sideburns(Chestnut),
                () => Whiskers.Bushy(Ginger),
                () => Whiskers.Long(Silver),
            ],
            Mustaches =
            [
                None,
                () => Whiskers.Pencil(Espresso),
                () => Whiskers.Handlebar(Chestnut),
                () => Whiskers.Walrus(Espresso),
                () => Whiskers.Drooping(Raven),
            ],
            Torsos =
            [
                () => Tops.Jacket(Tangerine, Sunflower),
                () => Tops.Striped(Denim),
                () => Tops.Hoodie(Plum, Sunflower),
                () => Tops.Waistcoat(Clover, Poppy),
                () => Tops.Dungarees(Denim, Sunflower),
                () => Tops.Coat(Wine, Brass),
            ],
            Legs =
            [
                () => Bottoms.Shorts(Midnight, Poppy),
                () => Bottoms.Jeans(Denim, Sunflower),
                () => Bottoms.Breeches(Khaki, Leather),
                () => Bottoms.Shorts(Clover, Tangerine),
                () => Bottoms.Breeches(Charcoal, Teal),
            ],
        };

    /// <summary>
    /// Has the same slots as Boy, but an index means something only together with the wardrobe it
    /// was chosen from: hat 1 is a sunhat here and a cap there. The Beards slot holds face markings
    /// and the Mustaches slot holds jewellery, so code that works on those slots must not take them
    /// for facial hair. Beards has five entries here against six for Boy, so index 5 is valid only
    /// there.
    /// </summary>
    public static Wardrobe Girl =>
        new()
        {
            Heads = Heads(hasLashes: true),
            Hair =
            [
                None,
                () => Hairstyles.Ponytail(Flax, Poppy),
                () => Hairstyles.Pigtails(Chestnut, Sunflower),
                () => Hairstyles.Bob(Raven),
                () => Hairstyles.Buns(Blossom, Milk),
                () => Hairstyles.Flowing(Ginger),
                () => Hairstyles.Curls(Espresso),
            ],
            Hats =
            [
                None,
                () => Hats.Sunhat(Plum),
                () => Hats.Beret(Wine),
                () => Hats.Beanie(Blossom, Milk),
                () => Hats.Cap(Plum, Milk),
                () => Hats.Pointed(Teal, Sunflower),
                () => Hats.Wreath(Milk),
            ],
            Glasses =
            [
                None,
                () => Eyewear.Round(Poppy),
                () => Eyewear.Square(Plum),
                () => Eyewear.Shades(Milk),
                Eyewear.Goggles,
                () => Eyewear.Stars(Blossom),
            ],
            Beards = [None, Trinkets.Freckles, Trinkets.Plaster, Trinkets.PaintedStar, Trinkets.Stripes],
            Mustaches = [None, Trinkets.Pearls, Trinkets.Hoops, () => Trinkets.Drops(Teal), Trinkets.Starlets],
            Torsos =
            [
                () => Tops.Hoodie(Blossom, Milk),
                () => Tops.Jacket(Sunflower, Poppy),
                () => Tops.Striped(Poppy),
                () => Tops.Dungarees(Plum, Milk),
                () => Tops.Waistcoat(Azure, Blossom),
                () => Tops.Coat(Teal, Milk),
            ],
            Legs =
            [
                () => Bottoms.Shorts(Denim, Blossom),
                () => Bottoms.Skirt(Midnight, Poppy),
                () => Bottoms.Jeans(Teal, Plum),
                () => Bottoms.Skirt(Wine, Leather),
                () => Bottoms.Breeches(Milk, Leather),
            ],
        };

    /// <summary>
    /// Turns each everyday face into a factory that adds a cropped head of hair to the face, so a
    /// body whose Hair slot is on None is still not bald. The crop belongs to the head's own mesh
    /// and stays there under any chosen hairstyle. The order in which Everyday yields the faces
    /// sets the head indices.
    /// </summary>
    private static Func<Shape>?[] Heads(bool hasLashes) =>
        [
            .. PersonFace
                .Everyday(hasLashes)
                .Select(face => (Func<Shape>)(() => face.Model() + Hairstyles.Crop(Espresso))),
        ];
}
