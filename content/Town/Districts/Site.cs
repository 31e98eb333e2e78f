using System;
using System.Collections.Generic;
using System.Numerics;
using Platform;

namespace Content;

/// <summary>The town while it is being built. It remembers which ground is taken, so that greenery can fill the rest.</summary>
internal sealed class Site(SceneObject root)
{
    // Closer than this to a wall or a fence a plant's foot leaves a gap that looks open but that no walker fits.
    private const float Walkable = 1.4f;

    // A plant set this close to a wall or a fence stands against it.
    private const float Against = 0.1f;

    private readonly List<(Vector2 Center, float Radius)> taken = [];
    private readonly List<Foot> feet = [];

    public SceneObject Root => root;

    /// <summary>Its own seed, so that the town is the same in every game.</summary>
    public ChanceSource Chance { get; } = new(7);

    public SceneObject Put(Fixture fixture, Spot spot, float scale = 1)
    {
        if (fixture.Block != default)
            feet.Add(Foot.Of(spot, fixture.Block * scale));
        else if (fixture.Post > 0)
            feet.Add(Foot.Of(spot, fixture.Post * scale));
        return Place(fixture, spot, scale);
    }

    private SceneObject Place(Fixture fixture, Spot spot, float scale)
    {
        Reserve(spot, fixture.Room * scale);
        return fixture.AddTo(root, spot, scale);
    }

    public void Put(Fixture fixture, params IEnumerable<Spot> spots)
    {
        foreach (var spot in spots)
            Put(fixture, spot);
    }

    /// <summary>
    /// Puts a plant down, turned and sized by chance, unless its ground is taken. One with a solid foot close to a wall
    /// or a fence is set against it, so that no gap between them looks open and is not; where that leaves another
    /// such gap it is left out.
    /// </summary>
    public void Sow(Fixture plant, Spot spot, float scale = 1)
    {
        scale *= Chance.Range(0.9f, 1.2f);
        if (!IsFree(spot, plant.Room * scale))
            return;
        spot = spot with { Yaw = Chance.Range(0f, 360f) };
        if (plant.Post <= 0 || plant.IsThin || SetAgainst(ref spot, plant.Post * scale))
            Place(plant, spot, scale);
    }

    private bool SetAgainst(ref Spot spot, float radius)
    {
        var center = new Vector2(spot.X, spot.Z);
        var nearest = (Gap: float.MaxValue, Foot: default(Foot));
        foreach (var foot in feet)
            if (foot.Gap(center, radius) is var gap && gap < nearest.Gap)
                nearest = (gap, foot);
        if (nearest.Gap is <= Against or >= Walkable)
            return true;
        var away = nearest.Foot.Away(center);
        center -= away * (nearest.Gap - Against);
        spot = spot with { X = center.X, Z = center.Y };
        foreach (var foot in feet)
            if (foot.Gap(center, radius) is > Against + 0.01f and < Walkable)
                return false;
        return true;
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

    /// <summary>A solid thing seen from above: a turned box or, with no size, a disc.</summary>
    private readonly record struct Foot(Vector2 Center, Vector2 Right, Vector2 Half, float Radius)
    {
        public static Foot Of(Spot spot, Vector3 block)
        {
            var right = spot.Rotation.Rotate(Vectors.Right);
            return new(new(spot.X, spot.Z), Vector2.Normalize(new(right.X, right.Z)), new(block.X / 2, block.Z / 2), 0);
        }

        public static Foot Of(Spot spot, float radius) => new(new(spot.X, spot.Z), Vector2.UnitX, Vector2.Zero, radius);

        /// <summary>How far a disc is from the foot, less than nothing where they overlap.</summary>
        public float Gap(Vector2 center, float radius) => Beyond(center).Length() - Radius - radius;

        /// <summary>The way from the foot to a point outside it.</summary>
        public Vector2 Away(Vector2 point) => Vector2.Normalize(Beyond(point));

        private Vector2 Beyond(Vector2 point)
        {
            var offset = point - Center;
            var forward = new Vector2(-Right.Y, Right.X);
            var local = new Vector2(Vector2.Dot(offset, Right), Vector2.Dot(offset, forward));
            var outside =
                Vector2.Max(Vector2.Abs(local) - Half, Vector2.Zero)
                * new Vector2(MathF.Sign(local.X), MathF.Sign(local.Y));
            return Right * outside.X + forward * outside.Y;
        }
    }
}
