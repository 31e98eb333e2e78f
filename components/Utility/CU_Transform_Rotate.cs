/*
 * Each call to Rotate makes one frame's step, moves the object about its pivot, and then turns the
 * object itself. The start and frame callbacks are gated by their own flags, and a direct call
 * adds a further step.
 */
using System.Numerics;
using Platform;

namespace Dravel.Core.CU;

/// <summary>Spins an object at a constant rate, and orbits it about a pivot when it has one.</summary>
public class CU_Transform_Rotate : CU_TransformComponent
{
    public bool m_rotateAtStart;
    public bool m_rotateAtUpdate = true;
    public Vector3 m_speed = new(0f, 0f, 10f);
    public Transform? m_pivot;
    public Transform? m_axis;
    public bool m_local = true;
    public bool m_rotateItself = true;

    public bool RotateAtStart
    {
        get => m_rotateAtStart;
        set => m_rotateAtStart = value;
    }

    public bool RotateAtUpdate
    {
        get => m_rotateAtUpdate;
        set => m_rotateAtUpdate = value;
    }

    public Vector3 Speed
    {
        get => m_speed;
        set => m_speed = value;
    }

    public Transform? Pivot
    {
        get => m_pivot;
        set => m_pivot = value;
    }

    public Transform? Axis
    {
        get => m_axis;
        set => m_axis = value;
    }

    public bool Local
    {
        get => m_local;
        set => m_local = value;
    }

    public bool RotateItself
    {
        get => m_rotateItself;
        set => m_rotateItself = value;
    }

    public TransformSpace RelativeTo
    {
        get => m_local ? TransformSpace.Self : TransformSpace.World;
        set => m_local = value == TransformSpace.Self;
    }

    public void Rotate()
    {
        if (!m_isActive)
            return;
        // Speed is in degrees per second about each axis: the default 10 about Z over a frame of
        // 0.02 s gives 0.2 degrees.
        var angles = m_speed * Clock.Delta;
        var step = Rotations.Euler(angles);
        // Turning the offset from the pivot keeps the distance. This runs before the axis can
        // replace the step, so the orbit follows the Euler angles.
        if (m_pivot.IsAlive())
            Turned.Position = m_pivot.Position + step.Rotate(Turned.Position - m_pivot.Position);
        if (!m_rotateItself)
            return;
        if (m_axis.IsAlive())
            step = Rotations.AngleAxis(angles.Length(), m_axis.Position);
        // The order picks the frame: a step on the right turns about the object's own axes, one on
        // the left about the world's.
        Turned.Rotation = m_local ? Turned.Rotation * step : step * Turned.Rotation;
    }

    protected override void OnStart()
    {
        if (m_rotateAtStart)
            Rotate();
    }

    protected override void OnFrame()
    {
        if (m_rotateAtUpdate)
            Rotate();
    }
}
