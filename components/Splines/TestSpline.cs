using Platform;

namespace Morwen.Spline;

/// <summary>Pins its object to a distance along a path, for trying a path out.</summary>
public class TestSpline : Component
{
    public Spline? spline;
    public float distance;

    protected override void OnFrame()
    {
        if (!spline.IsAlive())
            return;
        var point = spline.GetPoint(distance);
        Transform.Position = point.position;
        Transform.Rotation = Rotations.Look(point.forward, point.upward);
    }
}
