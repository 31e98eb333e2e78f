using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Platform;
using static Platform.ParticleSprites;

namespace Content;

/// <summary>The eleven types of monster, in the order of their type numbers.</summary>
public static class Bestiary
{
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
        foreach (var species in All)
        foreach (int step in Enumerable.Range(1, Species.Steps))
            Assets.Register(species.Path(step), () => MonsterTemplate.Build(species, step));
    }

    /// <summary>Every monster on a flight of steps, a column to a type, with a camera that takes over the window.</summary>
    public static SceneObject LineUp()
    {
        const float Spacing = 2.25f;
        const float StepDepth = 3f;
        float[] rises = [0, 1.9f, 4.3f];

        var lineUp = new SceneObject("Bestiary");
        // Far above the town, where nothing else is in the picture.
        lineUp.Transform.LocalPosition = new Vector3(0, 300, 0);
        foreach (var species in All)
            for (int step = 1; step <= Species.Steps; step++)
            {
                var stand = lineUp.AddChild(species.NameAt(step));
                stand.Transform.LocalPosition = new Vector3(
                    (species.Type - All.Count / 2) * Spacing,
                    rises[step - 1],
                    step * StepDepth
                );
                stand.Transform.LocalEulerAngles = new Vector3(0, 205, 0);
                stand.Add(new MeshRenderer { Mesh = Shape.Mesh("Stand", () => Stand(species)) });
                species.Model(step).AddTo(stand);
            }

        var camera = lineUp
            .AddChild("Camera")
            .Add(
                new Camera
                {
                    FieldOfView = 30,
                    Order = 100,
                    Background = CameraBackground.Solid,
                    BackgroundColor = Color.Hex("#a9dcf7"),
                }
            );
        camera.Transform.LocalPosition = new Vector3(0, 6, -20);
        camera.Transform.LocalEulerAngles = new Vector3(6.5f, 0, 0);
        return lineUp;
    }

    private static Shape Stand(Species species) =>
        Shape.Column(0.85f, 0.95f, 0.16f, 20).Shaded(species.Accent, Theme.Cream).At(0, -0.16f, 0);
}
