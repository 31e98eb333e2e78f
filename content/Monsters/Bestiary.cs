/*
 * Holds the table of monster species and makes each one available as an asset. Register pairs
 * every species with every step and hands Assets a path and a function that builds that template.
 * The poster in this class reads the same table, so a new row reaches both.
 */
using System.Collections.Generic;
using System.Linq;
using Platform;
using static Platform.ParticleSprites;

namespace Content;

/// <summary>The eleven types of monster, in the order of their type numbers.</summary>
public static partial class Bestiary
{
    /// <summary>
    /// The first argument should equal the row's position. The poster takes its grid cell from it:
    /// type 10 divided by three columns gives row 3, column 1.
    /// </summary>
    public static IReadOnlyList<Species> All { get; } =
    [
        new(0, "Ember", "#4d465c", "#ff8a24", Flame, step => new Ram(step), "Sootlet", "Kilnhorn", "Smeltaur"),
        new(1, "Tide", "#3ccfdc", "#ff7a7f", Drop, step => new Axolotl(step), "Plipsy", "Frondle", "Surgelotl"),
        new(2, "Moss", "#62b843", "#96623a", Leaf, step => new Badger(step), "Budger", "Thickett", "Grovebrock"),
        new(3, "Spark", "#8850e6", "#ffe83d", Bolt, step => new Beetle(step), "Zizzbit", "Coilwick", "Dynamarch"),
        new(4, "Stone", "#7d89a6", "#ffb02e", Square, step => new Boulder(step), "Pebbo", "Knuckrag", "Ambolith"),
        new(5, "Frost", "#f1f8ff", "#62c4f7", Snowflake, step => new Walrus(step), "Flurpup", "Tuskicle", "Floebaron"),
        new(6, "Gale", "#fff0cd", "#1fb5a8", Crescent, step => new Owl(step), "Whiffet", "Plumewhirl", "Squallord"),
        new(7, "Dusk", "#4a42b0", "#ffcb45", Sparkle, step => new Moth(step), "Wickle", "Lampwing", "Vesperine"),
        new(8, "Spore", "#d92d4e", "#fff1d6", Puff, step => new Mushroom(step), "Capling", "Trufflop", "Myceldar"),
        new(9, "Dune", "#f2c879", "#27cdc0", Bubble, step => new Crab(step), "Nipkin", "Pailpinch", "Bastipinch"),
        new(10, "Comet", "#2c3185", "#ff74c2", Star, step => new Eel(step), "Twinkeel", "Orbiteel", "Zenitheel"),
    ];

    public static void Register()
    {
        // Both loop variables are fresh on each pass, so every lambda keeps its own species and
        // step even when it runs after the loops end.
        foreach (var species in All)
        foreach (int step in Enumerable.Range(1, Species.Steps))
            Assets.Register(species.Path(step), () => MonsterTemplate.Build(species, step));
    }
}
