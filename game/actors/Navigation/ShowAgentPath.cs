/*
 * Redraws a line along the route to the target at intervals, since a search every frame is not
 * needed. OnFrame counts time, switches the object off once the target is gone, and otherwise
 * refills one reused route and copies its corners into the line. Nothing here switches the object
 * on again.
 */
using System.Numerics;
using Platform;

/// <summary>Draws the walkable route to a target on the ground, and switches itself off when the target is gone.</summary>
public class ShowAgentPath : Component
{
    public Transform? target;
    public Transform startPoint = null!;
    public Vector3 offset;
    public LineRenderer lineRenderer = null!;
    public float updateDelay = 1f;

    private readonly Route path = new();
    private float updateTimer;

    public Transform? Target
    {
        get => target;
        set => target = value;
    }

    protected override void OnFrame()
    {
        updateTimer += Clock.Delta;
        if (!target.IsAlive())
        {
            SceneObject.SetActive(false);
            return;
        }
        if (updateTimer <= updateDelay)
            return;

        updateTimer = 0;
        Navigation.FindRoute(Transform.Position, target.Position, path);
        // The count is set before the points are written; a route without corners empties the
        // line. The first corner gives way to the start point, which takes no offset.
        lineRenderer.PositionCount = path.Corners.Count;
        for (var i = 0; i < path.Corners.Count; i++)
            lineRenderer.SetPosition(i, i == 0 ? startPoint.Position : path.Corners[i] + offset);
    }
}
