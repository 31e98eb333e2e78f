using System.Collections.Generic;
using System.Linq;
using System.Numerics;

namespace Platform;

/// <summary>
/// Bakes the walkable ground from the solid colliders on and below its object. A box or mesh is floor when it is marked
/// <see cref="Collider.IsFloor"/> or its top is within a step of this object's height; every other collider is an obstacle.
/// </summary>
public sealed class WalkSurface : Component
{
    /// <summary>How far walkers keep from walls. Below 0.36 they could slip between the samples of a thin fence.</summary>
    public float WalkerRadius = 0.4f;
    public float WalkerHeight = 2;
    public float StepHeight = 0.35f;
    public int LayerMask = Layers.All;

    /// <summary>Walled-in pockets smaller than this are dropped, so that nobody is snapped into one.</summary>
    public float MinIslandArea = 4;

    /// <summary>When any are listed, only the ground that can be reached on foot from one of them is kept.</summary>
    public List<Transform> Entrances = [];

    private WalkGrid[] grids = [];

    public void Bake()
    {
        var solids = GetAllInChildren<Collider>().Where(IsSolidScenery).ToLookup(IsFloor);
        Navigation.Remove(grids);
        grids = [.. GroupByPlace(solids[true]).Select(ground => Bake(ground, solids[false]))];
        if (IsRunning)
            Navigation.Add(grids);
    }

    protected override void OnEnable() => Navigation.Add(grids);

    protected override void OnDisable() => Navigation.Remove(grids);

    private bool IsSolidScenery(Collider collider) =>
        collider is { IsRunning: true, IsTrigger: false, Body: null }
        && Layers.Includes(LayerMask, collider.SceneObject.Layer)
        && collider.GetInParents<NavAgent>() is null
        && collider.Refresh();

    private bool IsFloor(Collider collider) =>
        !collider.Volume.IsRound && (collider.IsFloor || collider.Max.Y <= Transform.Position.Y + StepHeight);

    private WalkGrid Bake(Ground ground, IEnumerable<Collider> obstacles)
    {
        var grid = new WalkGrid(ground.Min, ground.Max) { WalkerRadius = WalkerRadius };
        new WalkGridBaker(grid, this).Bake(
            ground.Floors,
            obstacles.Where(obstacle => ground.Touches(Ground.Of(obstacle)))
        );
        grid.KeepAsBaked();
        foreach (var obstacle in NavObstacle.Standing)
            grid.Stamp(WalkGrid.Flatten(obstacle.Transform.Position), obstacle.Reach, NavObstacle.Standing);
        return grid;
    }

    /// <summary>Floors that lie apart get a grid each, so that the emptiness between them costs nothing.</summary>
    private static List<Ground> GroupByPlace(IEnumerable<Collider> floors)
    {
        var grounds = new List<Ground>();
        foreach (var floor in floors)
        {
            var ground = Ground.Of(floor);
            while (grounds.Find(ground.Touches) is { } neighbour)
            {
                grounds.Remove(neighbour);
                ground = ground.Join(neighbour);
            }
            grounds.Add(ground);
        }
        return grounds;
    }

    private sealed record Ground(Vector2 Min, Vector2 Max, Collider[] Floors)
    {
        public static Ground Of(Collider collider) =>
            new(WalkGrid.Flatten(collider.Min), WalkGrid.Flatten(collider.Max), [collider]);

        public bool Touches(Ground other) =>
            Vector2.LessThanOrEqualAll(Min, other.Max + Vector2.One)
            && Vector2.LessThanOrEqualAll(other.Min, Max + Vector2.One);

        public Ground Join(Ground other) =>
            new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max), [.. Floors, .. other.Floors]);
    }
}
