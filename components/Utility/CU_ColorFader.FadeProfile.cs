/*
 * Carries what the fader needs to paint one fade, where a curve value of 0 gives the first colour
 * and 1 the second. A profile is more than settings: when the item's colour is to be used, the
 * fader overwrites FirstColor for each item just before painting it.
 */
using Platform;

namespace Dravel.Core.CU;

public partial class CU_ColorFader
{
    /// <summary>One fade: two colours, and a curve from seconds since the start to the blend between them.</summary>
    public class FadeProfile
    {
        /// <summary>
        /// Takes only the alpha from the blend and leaves each item its own red, green and blue.
        /// </summary>
        public bool m_justAlpha;
        public bool m_useItemColorAsFirstColor;
        public Color m_firstColor = Color.White;
        public Color m_secondColor = Color.Clear;
        public Curve m_fadeCurve = new();
        /// <summary>
        /// Read only for items painted as Renderer, to choose which of their materials is written.
        /// </summary>
        public int m_materialIndex;

        public FadeProfile() { }

        public FadeProfile(Color firstColor, Color secondColor, Curve fadeCurve)
        {
            m_firstColor = firstColor;
            m_secondColor = secondColor;
            m_fadeCurve = fadeCurve;
        }

        public bool JustAlpha => m_justAlpha;

        public bool UseItemColorAsFirstColor => m_useItemColorAsFirstColor;

        public int MaterialIndex => m_materialIndex;

        public Color FirstColor
        {
            get => m_firstColor;
            set => m_firstColor = value;
        }

        public Color SecondColor
        {
            get => m_secondColor;
            set => m_secondColor = value;
        }

        public Curve FadeCurve
        {
            get => m_fadeCurve;
            set => m_fadeCurve = value;
        }
    }
}
