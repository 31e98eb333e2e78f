using System.Collections.Generic;
using Platform;

namespace Halcen;

/// <summary>A walk through the points below it, in hierarchy order.</summary>
public class NavigationPath : Component
{
    /// <summary>What a walker does at the end of the path.</summary>
    public enum PathType
    {
        OneTime,
        LoopCyrcle,
        LoopPingpong,
    }

    public PathType type;
    public bool isTurorialPath;

    private readonly List<NavigationPoint> points = [];

    public List<NavigationPoint> Points => points;
    public PathType Type => type;
    public bool IsTutorialPath => isTurorialPath;

    protected override void OnCreate() => points.AddRange(GetAllInChildren<NavigationPoint>());
}

/// <summary>Marks one point of a path.</summary>
public class NavigationPoint : Component;
