using Platform;

namespace Content;

/// <summary>Holds a line's first point on this object, so that it does not jerk after a runner between two redraws.</summary>
public sealed class LineAnchor : Component
{
    public LineRenderer line = null!;

    protected override void OnLateFrame()
    {
        if (line.PositionCount > 0)
            line.SetPosition(0, Transform.Position);
    }
}
