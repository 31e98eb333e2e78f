using System.Numerics;
using Platform;

namespace Morwen.Widgets;

/// <summary>Shakes the width, height and scale of a UI rectangle.</summary>
public class UiShaker : ShakerBase
{
    public Vector2 sizeRange;

    private UiRect? rectTransform;
    private Vector2 initialSize;

    protected override void BeforeShake()
    {
        base.BeforeShake();
        rectTransform = target as UiRect;
        // The real size, not the size delta: they differ when the anchors stretch.
        initialSize = rectTransform?.Size ?? Vector2.Zero;
    }

    protected override void Shaking()
    {
        base.Shaking();
        Resize(0.5f * Wave);
    }

    protected override void AfterShake()
    {
        base.AfterShake();
        Resize(0f);
    }

    private void Resize(float swing)
    {
        if (sizeRange.Any())
            rectTransform?.SetAnchordSize(initialSize + swing * sizeRange);
    }
}
