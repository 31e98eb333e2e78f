using Platform;
using Zorhaven;

namespace Content;

/// <summary>Keeps a turn button turning from the press to the release.</summary>
public sealed class HoldToTurn : Component, IPressListener, IReleaseListener
{
    public UiTurnButton Turner = null!;

    public void OnPress(PointerEvent pointer) => Turner.IsTurning = true;

    public void OnRelease(PointerEvent pointer) => Turner.IsTurning = false;
}
