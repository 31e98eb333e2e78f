using System;
using Platform;
using static Halcen.NavigationPath;

namespace Halcen;

public partial class CharacterNavigation
{
    private int currentNavigationPointIndex;
    private int navigationPointIndexStep = 1;

    public NavigationPath? NavigationPath { get; set; }
    public NavigationPoint? CurrentNavigationPoint { get; private set; }
    public bool AllowFollowPath { get; set; }

    /// <summary>Starts along the path; without a direction, one is drawn.</summary>
    public void FollowPath(NavigationPath path, bool? ascending, int initializePointIndex, float stoppingDistance)
    {
        navigationPointIndexStep = (ascending ?? Chance.Range(0, 2) == 1) ? 1 : -1;
        NavigationPath = path;
        agent.StoppingDistance = stoppingDistance;
        HeadFor(path, initializePointIndex);
        AllowFollowPath = true;
    }

    public void ResumeFollowPath()
    {
        SetNavmeshAndLookAtTarget(CurrentNavigationPoint?.Transform);
        AllowFollowPath = true;
    }

    private void OnTargetReachedFunction()
    {
        if (!AllowFollowPath || NavigationPath is not { } path)
            return;

        // The index may run one past the last point, so a ping-pong visits its upper end twice.
        var points = path.Points;
        var index = currentNavigationPointIndex = Math.Clamp(
            currentNavigationPointIndex + navigationPointIndexStep,
            0,
            points.Count
        );
        var end = navigationPointIndexStep > 0 ? points[^1] : points[0];
        if (CurrentNavigationPoint == end)
        {
            if (path.Type == PathType.OneTime)
                return;

            var isCircle = path.Type == PathType.LoopCyrcle;
            navigationPointIndexStep = isCircle ? 1 : -navigationPointIndexStep;
            index = isCircle ? 0 : index + navigationPointIndexStep;
        }
        HeadFor(path, Math.Min(index, points.Count - 1));
    }

    private void HeadFor(NavigationPath path, int index)
    {
        currentNavigationPointIndex = index;
        CurrentNavigationPoint = path.Points[index];
        SetNavmeshAndLookAtTarget(CurrentNavigationPoint.Transform);
    }
}
