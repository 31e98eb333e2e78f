using Platform;

namespace Dravel.Core.CU;

/// <summary>Turns an object toward the camera that was the main one when it was created.</summary>
public class CU_LookAtMainCamera : CU_Transform_LookAt
{
    protected override void OnCreate()
    {
        base.OnCreate();
        m_target = Camera.Main?.Transform;
    }
}
