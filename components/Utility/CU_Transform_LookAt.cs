/*
 * Start and frame callbacks each pass through their own flag to LookAt, which other code can also
 * call directly. The active check sits in LookAt itself, so every route obeys it.
 */
using Platform;

namespace Dravel.Core.CU;

/// <summary>Turns an object toward a target, heeding only the chosen axes of the target's position.</summary>
public class CU_Transform_LookAt : CU_AxisComponent
{
    public bool m_lookAtStart;
    public bool m_lookAtUpdate = true;
    public Transform? m_target;

    public bool LookAtStart => m_lookAtStart;

    public bool LookAtUpdate
    {
        get => m_lookAtUpdate;
        set => m_lookAtUpdate = value;
    }

    public Transform? Target
    {
        get => m_target;
        set => m_target = value;
    }

    public void LookAt()
    {
        // With no living target the object keeps the rotation it has.
        if (m_isActive && m_target.IsAlive())
            Turned.LookAt(ByAxis(m_target.Position, Turned.Position));
    }

    protected override void OnStart()
    {
        if (m_lookAtStart)
            LookAt();
    }

    protected override void OnFrame()
    {
        if (m_lookAtUpdate)
            LookAt();
    }
}
