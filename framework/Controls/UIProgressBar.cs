using Platform;

namespace Morwen;

/// <summary>A horizontal bar that shows a value as a share of its authored width.</summary>
public class UIProgressBar : Base
{
    private float initwidth = -1;

    public void Set(float value, float maxValue)
    {
        var rect = (UiRect)Transform;
        if (initwidth <= 0)
            initwidth = rect.Size.X;
        if (!Maths.Approximately(maxValue, 0) && !Maths.Approximately(initwidth, 0))
            rect.SetAnchordWidth(initwidth * Maths.Clamp01(value / maxValue));
    }
}
