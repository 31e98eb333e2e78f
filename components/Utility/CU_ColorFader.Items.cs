using System.Collections.Generic;
using Platform;

namespace Dravel.Core.CU;

public partial class CU_ColorFader
{
    private readonly List<Component> m_graphicItems = [];

    private RendererGraphicType DetectType()
    {
        if (GetInChildren<Graphic>(m_includeInactive) is not null)
            return RendererGraphicType.UI_TextImage;
        return GetInChildren<SpriteRenderer>(m_includeInactive) is not null
            ? RendererGraphicType.SpriteRenderer
            : RendererGraphicType.AutoDetect;
    }

    private void CollectItems()
    {
        m_graphicItems.Clear();
        switch (m_graphicType)
        {
            case RendererGraphicType.UI_TextImage:
                Collect<Graphic>();
                break;
            case RendererGraphicType.SpriteRenderer:
                Collect<SpriteRenderer>();
                break;
            case RendererGraphicType.UI_Outline:
                Collect<LabelOutline>();
                break;
            case RendererGraphicType.Renderer:
                Collect<Renderer>();
                break;
        }
    }

    private void Collect<T>()
        where T : Component
    {
        if (m_actOnChildren)
            m_graphicItems.AddRange(GetAllInChildren<T>(m_includeInactive));
        else if (Get<T>() is { } own)
            m_graphicItems.Add(own);

        foreach (var marker in GetAllInChildren<CU_ColorFader_Exception>(m_includeInactive))
        {
            if (marker.AppliesTo(this) && marker.Get<T>() is { } excepted)
                m_graphicItems.Remove(excepted);
        }
    }

    private Color ReadColor(Component item) =>
        item switch
        {
            Renderer renderer when m_graphicType == RendererGraphicType.Renderer => renderer.Material.Color,
            Graphic graphic => graphic.Color,
            SpriteRenderer sprite => sprite.Color,
            LabelOutline outline => outline.Color,
            _ => Color.Clear,
        };

    private void WriteColor(Component item, Color color)
    {
        switch (item)
        {
            case Renderer renderer when m_graphicType == RendererGraphicType.Renderer:
                renderer.OwnMaterialAt(m_currentContent?.MaterialIndex ?? 0)?.Color = color;
                break;
            case Graphic graphic:
                graphic.Color = color;
                break;
            case SpriteRenderer sprite:
                sprite.Color = color;
                break;
            case LabelOutline outline:
                outline.Color = color;
                break;
        }
    }
}
