using System.Numerics;
using Platform;

namespace Dravel.Core.CU;

/// <summary>Turns an object toward a target, heeding only the chosen axes of the target's position.</summary>
public class CU_Transform_LookAt : CU_TransformComponent
{
    public bool m_lookAtStart;
    public bool m_lookAtUpdate = true;
    public Transform? m_target;
    public bool m_x = true;
    public bool m_y = true;
    public bool m_z = true;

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

    public bool X
    {
        get => m_x;
        set => m_x = value;
    }

    public bool Y
    {
        get => m_y;
        set => m_y = value;
    }

    public bool Z
    {
        get => m_z;
        set => m_z = value;
    }

    public void LookAt()
    {
        if (!m_isActive || !m_target.IsAlive())
            return;
        var own = Turned.Position;
        var target = m_target.Position;
        Turned.LookAt(new Vector3(m_x ? target.X : own.X, m_y ? target.Y : own.Y, m_z ? target.Z : own.Z));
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
