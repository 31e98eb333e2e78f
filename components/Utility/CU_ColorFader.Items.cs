/*
 * Finds the items a fader paints and hides how their colours are read and written. CollectItems
 * rebuilds the list for the chosen graphic type, leaving out what the exception markers name, and
 * ReadColor and WriteColor then pick the right property for each item.
 */
using System.Collections.Generic;
using Platform;

namespace Dravel.Core.CU;

public partial class CU_ColorFader
{
    private readonly List<Component> m_graphicItems = [];

    private RendererGraphicType DetectType()
    {
        // A Graphic wins over a SpriteRenderer when both are present. With neither, the type stays
        // AutoDetect, for which CollectItems has no case, so the list stays empty.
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
        using var found = ScratchList<T>.Rent();
        if (m_actOnChildren)
            CollectInChildren(found.Items, m_includeInactive);
        else if (Get<T>() is { } own)
            found.Items.Add(own);

        // Markers are looked up below the object even when only its own item is collected; a
        // marker whose item is not in the list removes nothing.
        using var markers = ScratchList<CU_ColorFader_Exception>.Rent();
        CollectInChildren(markers.Items, m_includeInactive);
        foreach (var marker in markers.Items)
        {
            if (marker.AppliesTo(this) && marker.Get<T>() is { } excepted)
                found.Items.Remove(excepted);
        }

        // Copied out because the rented lists are given back when the method ends.
        foreach (var item in found.Items)
            m_graphicItems.Add(item);
    }

    /// <summary>
    /// The guard sends an item through its material only under the Renderer type; under other types
    /// the later arms decide. An unknown item reads as clear.
    /// </summary>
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
                // Without a current profile the first material is used, and where no material is
                // found nothing is written.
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
