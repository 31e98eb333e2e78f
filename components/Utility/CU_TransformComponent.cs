using Platform;

namespace Dravel.Core.CU;

/// <summary>The base of the utility components that turn an object, their own unless another is given.</summary>
public abstract class CU_TransformComponent : CU_Component
{
    public SceneObject? m_baseObject;

    public SceneObject? BaseObject
    {
        get => m_baseObject;
        set => m_baseObject = value;
    }

    protected Transform Turned => m_baseObject?.Transform ?? Transform;

    protected override void OnCreate() => m_baseObject ??= SceneObject;
}
