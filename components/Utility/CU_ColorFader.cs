/*
 * Blends every gathered item between the two colours of the current profile, by the time since the
 * fade began. OnCreate gathers the items and their colours, StartFade chooses a profile and paints
 * its opening, and OnFrame repaints from the curve. Painting goes on past the curve's last key
 * until StopeFading, IsFading or the active switch stops it.
 */
using System.Collections.Generic;
using Platform;

namespace Dravel.Core.CU;

/// <summary>Plays one of its fade profiles on all the colour-bearing items of its object at once.</summary>
public partial class CU_ColorFader : CU_Component
{
    /// <summary>
    /// Filled once, at creation, index for index with the items gathered then.
    /// </summary>
    private readonly List<Color> m_graphicItemsColors = [];
    private FadeProfile? m_currentContent;
    private float m_tempTime;
    private bool m_isFading;

    public FadeProfile? CurrentContent => m_currentContent;

    public bool IsFading
    {
        get => m_isFading;
        set => m_isFading = value;
    }

    public void StartFade() => StartFade(0);

    public void StartFade(int index) => StartFade(m_fadeContents[index]);

    public void StartFade(FadeProfile content)
    {
        // Set before any painting, because WriteColor takes the material index from the current
        // profile.
        m_currentContent = content;
        m_isFading = true;
        if (m_getGraphicItemsAtRunTime)
            CollectItems();
        foreach (var item in m_graphicItems)
        {
            if (content.UseItemColorAsFirstColor)
                content.FirstColor = ReadColor(item);
            // Paints the first colour at once, so that no item shows its old colour until the next
            // frame.
            Paint(item, content, 0f);
        }
        // Starting a fade wakes a switched-off fader and raises its active event; one already on
        // raises nothing.
        if (!m_isActive)
            SetActive(true);
        m_tempTime = Clock.Time;
    }

    public void StopeFading() => m_isFading = false;

    public void SetActive(bool value)
    {
        // The switch changes before the listeners run, so they see the new state. They are called
        // even when the value is the same as before.
        m_isActive = value;
        (value ? m_onActive : m_onDeActive).Invoke();
    }

    public void SetToFirstColor()
    {
        for (int i = 0; i < m_graphicItems.Count; i++)
            WriteColor(m_graphicItems[i], CapturedColor(i));
    }

    protected override void OnCreate()
    {
        // The type must be settled before the items are collected, since AutoDetect collects none.
        if (m_graphicType == RendererGraphicType.AutoDetect)
            m_graphicType = DetectType();
        CollectItems();
        foreach (var item in m_graphicItems)
            m_graphicItemsColors.Add(ReadColor(item));

        if (m_initializeType != Initialize.None)
            m_isActive = true;
        // With no profiles the fader ends up off, which keeps OnEnable and OnStart from indexing
        // an empty array.
        if (m_fadeContents.Length > 0)
            m_currentContent = m_fadeContents[0];
        else
            m_isActive = false;
    }

    protected override void OnEnable()
    {
        if (m_isActive && m_initializeType == Initialize.AutoPlayOnEnable)
            StartFade(m_autoPlayOnEnableIndex);
    }

    protected override void OnStart()
    {
        if (m_isActive && m_initializeType == Initialize.AutoPlayOnStart)
            StartFade(m_autoPlayOnStartIndex);
    }

    protected override void OnFrame()
    {
        if (!m_isActive || !m_isFading || m_currentContent is not { } content)
            return;
        if (m_getGraphicItemsAtUpdate)
            CollectItems();
        // A curve that overshoots is held at the end colours: 1.2 paints as 1.
        float blend = Maths.Clamp01(content.FadeCurve.Evaluate(Clock.Time - m_tempTime));
        for (int i = 0; i < m_graphicItems.Count; i++)
        {
            // Set again for each item, because all of them share the one profile and each may have
            // its own colour.
            if (content.UseItemColorAsFirstColor)
                content.FirstColor = CapturedColor(i);
            Paint(m_graphicItems[i], content, blend);
        }
    }

    // An item that turned up after creation has only its current colour to go by.
    private Color CapturedColor(int index) =>
        index < m_graphicItemsColors.Count ? m_graphicItemsColors[index] : ReadColor(m_graphicItems[index]);

    private void Paint(Component item, FadeProfile content, float blend)
    {
        var color = Color.Lerp(content.FirstColor, content.SecondColor, blend);
        // For a white to clear fade at 0.25 the blended alpha is 0.75, so with JustAlpha a red
        // item stays red at that alpha.
        WriteColor(item, content.JustAlpha ? ReadColor(item).WithAlpha(color.A) : color);
    }
}
