using System;
using System.Collections.Generic;
using System.Numerics;
using Platform;

namespace Content;

/// <summary>The town while it is being built. It remembers which ground is taken, so that greenery can fill the rest.</summary>
internal sealed class Site(SceneObject root)
{
    private readonly List<(Vector2 Center, float Radius)> taken = [];

    public SceneObject Root => root;

    /// <summary>Its own seed, so that the town is the same in every game.</summary>
    public ChanceSource Chance { get; } = new(7);

    public SceneObject Put(Fixture fixture, Spot spot, float scale = 1)
    {
        Reserve(spot, fixture.Room * scale);
        return fixture.AddTo(root, spot, scale);
    }

    public void Put(Fixture fixture, params IEnumerable<Spot> spots)
    {
        foreach (var spot in spots)
            Put(fixture, spot);
    }

    /// <summary>Puts a plant down, turned and sized by chance, unless its ground is taken.</summary>
    public void Sow(Fixture plant, Spot spot, float scale = 1)
    {
        scale *= Chance.Range(0.9f, 1.2f);
        if (IsFree(spot, plant.Room * scale))
            Put(plant, spot with { Yaw = Chance.Range(0f, 360f) }, scale);
    }

    /// <summary>Adds a sheet of rippling water, modelled in world space.</summary>
    public void Flood(Func<Shape> surface) =>
        root.AddModel(Shape.Mesh("Water", surface), default, material: Surfaces.Ripples).Ripple();

    public void Reserve(Spot spot, float radius)
    {
        if (radius > 0)
            taken.Add((new(spot.X, spot.Z), radius));
    }

    /// <summary>Makes a box solid without showing anything.</summary>
    public void Obstruct(Spot spot, float width, float depth, float height = 1) =>
        root.AddChild("Obstacle", spot)
            .Add(new BoxCollider { Center = Vectors.Up * height / 2, Size = new(width, height, depth) });

    /// <summary>Makes a round patch solid, low enough for the camera to pass over.</summary>
    public void Obstruct(Spot center, float radius)
    {
        Reserve(center, radius);
        for (int turn = 0; turn < 180; turn += 30)
            Obstruct(center.Turned(turn), 2 * radius, 0.54f * radius);
    }

    private bool IsFree(Spot spot, float radius)
    {
        var point = new Vector2(spot.X, spot.Z);
        foreach (var (center, reach) in taken)
            if (Vector2.DistanceSquared(center, point) < (radius + reach) * (radius + reach))
                return false;
        return true;
    }
}
