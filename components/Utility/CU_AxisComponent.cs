using System.Numerics;

namespace Dravel.Core.CU;

/// <summary>The base of the turning components that heed only some of the three axes.</summary>
public abstract class CU_AxisComponent : CU_TransformComponent
{
    public bool m_x = true;
    public bool m_y = true;
    public bool m_z = true;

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

    protected Vector3 ByAxis(Vector3 heeded, Vector3 otherwise) =>
        new(m_x ? heeded.X : otherwise.X, m_y ? heeded.Y : otherwise.Y, m_z ? heeded.Z : otherwise.Z);
}
