/*
 * Leads the character along a path, one walk target at a time. FollowPath aims at a first point;
 * each arrival then raises OnTargetReached, which runs OnTargetReachedFunction to pick the next
 * point and HeadFor to aim at it. Point, index and step outlive each arrival, so ResumeFollowPath
 * can aim at the same point again.
 */
using System;
using Platform;
using static Halcen.NavigationPath;

namespace Halcen;

public partial class CharacterNavigation
{
    private NavigationPath? navigationPath;
    private NavigationPoint? currentNavigationPoint;
    private int currentNavigationPointIndex;
    private int navigationPointIndexStep = 1;

    public NavigationPoint? CurrentNavigationPoint => currentNavigationPoint;
    public bool AllowFollowPath { get; set; }

    public NavigationPath? NavigationPath
    {
        get => navigationPath;
        set => navigationPath = value;
    }

    /// <summary>Starts along the path; without a direction, one is drawn.</summary>
    public void FollowPath(NavigationPath path, bool? ascending, int initializePointIndex, float stoppingDistance)
    {
        navigationPointIndexStep = (ascending ?? Chance.Range(0, 2) == 1) ? 1 : -1;
        navigationPath = path;
        agent.StoppingDistance = stoppingDistance;
        // The start index is not clamped, so it must name an existing point; an empty path throws
        // here.
        HeadFor(path, initializePointIndex);
        AllowFollowPath = true;
    }

    public void ResumeFollowPath()
    {
        SetNavmeshAndLookAtTarget(currentNavigationPoint?.Transform);
        AllowFollowPath = true;
    }

    private void OnTargetReachedFunction()
    {
        if (!AllowFollowPath || navigationPath is not { } path)
            return;

        // The index may run one past the last point, so a ping-pong visits its upper end twice.
        var points = path.Points;
        var index = currentNavigationPointIndex = Math.Clamp(
            currentNavigationPointIndex + navigationPointIndexStep,
            0,
            points.Count
        );
        var end = navigationPointIndexStep > 0 ? points[^1] : points[0];
        if (currentNavigationPoint == end)
        {
            if (path.Type == PathType.OneTime)
                return;

            var isCircle = path.Type == PathType.LoopCyrcle;
            // With three points, arriving at the top makes the index 3, and the turned step makes
            // it 2; at the bottom, 0 becomes 1. A circle restarts upward from 0, even if it began
            // downward.
            navigationPointIndexStep = isCircle ? 1 : -navigationPointIndexStep;
            index = isCircle ? 0 : index + navigationPointIndexStep;
        }
        // The limit matters for a ping-pong of one point, where turning at the bottom gives index
        // 1.
        HeadFor(path, Math.Min(index, points.Count - 1));
    }

    private void HeadFor(NavigationPath path, int index)
    {
        currentNavigationPointIndex = index;
        currentNavigationPoint = path.Points[index];
        SetNavmeshAndLookAtTarget(currentNavigationPoint.Transform);
    }
}
