using Platform;

namespace Content;

/// <summary>Lifts a lasting panel above the screens that were opened after it, whenever it is switched on.</summary>
public sealed class InFront : Component
{
    private bool isDue;

    protected override void OnEnable() => isDue = true;

    // Not at once: the scene may still be walking this object's siblings.
    protected override void OnLateFrame()
    {
        if (isDue)
            Transform.SiblingIndex = Transform.Parent!.ChildCount - 1;
        isDue = false;
    }
}
