namespace Dravel.Core.CU;

/// <summary>Keeps its own object, though not those below it, out of a <see cref="CU_ColorFader"/>.</summary>
public class CU_ColorFader_Exception : CU_Component
{
    public enum ColorFaderExceptionType
    {
        ExceptedFromParent,
        Excepted,
        None,
    }

    public ColorFaderExceptionType m_status;

    public ColorFaderExceptionType Status
    {
        get => m_status;
        set => m_status = value;
    }

    internal bool AppliesTo(CU_ColorFader fader) =>
        m_status == ColorFaderExceptionType.Excepted
        || (m_status == ColorFaderExceptionType.ExceptedFromParent && SceneObject != fader.SceneObject);
}
