/*
 * Holds the choices of what the fader paints, when it starts by itself and when it gathers its
 * items again. The properties pass straight through to the public fields, so a write by either way
 * has the same effect. Changes to the graphic type, the children flag or the inactive flag show
 * only after the next gathering.
 */
using Platform;

namespace Dravel.Core.CU;

public partial class CU_ColorFader
{
    public enum RendererGraphicType
    {
        AutoDetect,
        UI_TextImage,
        SpriteRenderer,
        UI_Outline,
        Renderer,
    }

    public enum Initialize
    {
        None,
        AutoPlayOnStart,
        AutoPlayOnEnable,
    }

    /// <summary>
    /// AutoDetect is replaced by the detected type at creation; set again later, it makes a
    /// gathering come back empty.
    /// </summary>
    public RendererGraphicType m_graphicType;
    /// <summary>
    /// Any value but None also switches the fader on at creation, provided it has a profile.
    /// </summary>
    public Initialize m_initializeType = Initialize.AutoPlayOnEnable;
    public int m_autoPlayOnStartIndex;
    public int m_autoPlayOnEnableIndex;
    /// <summary>
    /// The first profile becomes the current one at creation, and an empty array switches the fader
    /// off.
    /// </summary>
    public FadeProfile[] m_fadeContents =
    [
        new(Color.Clear, Color.White, Curves.Ease),
        new(Color.White, Color.Clear, Curves.Ease),
    ];
    public bool m_actOnChildren;
    public bool m_includeInactive;
    /// <summary>
    /// Gathers again at each StartFade, while the next flag does so on each frame of a running
    /// fade.
    /// </summary>
    public bool m_getGraphicItemsAtRunTime;
    public bool m_getGraphicItemsAtUpdate;
    public EventList m_onActive = new();
    public EventList m_onDeActive = new();

    public EventList OnActive => m_onActive;

    public EventList OnDeActive => m_onDeActive;

    public RendererGraphicType GraphicType
    {
        get => m_graphicType;
        set => m_graphicType = value;
    }

    public Initialize InitializeType
    {
        get => m_initializeType;
        set => m_initializeType = value;
    }

    public int AutoPlayOnStartIndex
    {
        get => m_autoPlayOnStartIndex;
        set => m_autoPlayOnStartIndex = value;
    }

    public int AutoPlayOnEnableIndex
    {
        get => m_autoPlayOnEnableIndex;
        set => m_autoPlayOnEnableIndex = value;
    }

    public FadeProfile[] FadeContents
    {
        get => m_fadeContents;
        set => m_fadeContents = value;
    }

    public bool ActOnChildren
    {
        get => m_actOnChildren;
        set => m_actOnChildren = value;
    }

    public bool IncludeInactive
    {
        get => m_includeInactive;
        set => m_includeInactive = value;
    }

    public bool GetGraphicItemsAtRunTime
    {
        get => m_getGraphicItemsAtRunTime;
        set => m_getGraphicItemsAtRunTime = value;
    }

    public bool GetGraphicItemsAtUpdate
    {
        get => m_getGraphicItemsAtUpdate;
        set => m_getGraphicItemsAtUpdate = value;
    }
}
