using Platform;

namespace Content;

/// <summary>Spares the main camera the town while an opaque backdrop hides all of it.</summary>
public sealed class Curtain : Component
{
    public CanvasGroup Backdrop = null!;

    private bool isDrawn;

    protected override void OnLateFrame() => SetDrawn(Backdrop.Alpha >= 1);

    protected override void OnDisable() => SetDrawn(false);

    // Only on a change: a popup that is fading out must not undo the curtain of the next one.
    private void SetDrawn(bool drawn)
    {
        if (drawn != isDrawn)
            Camera.Main?.IsCovered = isDrawn = drawn;
    }
}
