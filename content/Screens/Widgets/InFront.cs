using Morwen;
using Platform;

namespace Content;

/// <summary>Lifts a lasting panel above the screens, whenever it is switched on or a new screen opens over it.</summary>
public sealed class InFront : Component
{
    private GameState? liftedOver;

    protected override void OnEnable() => liftedOver = null;

    // Not at once: the scene may still be walking this object's siblings.
    protected override void OnLateFrame()
    {
        if (liftedOver != GameManager.CurrentState)
            Transform.SiblingIndex = Transform.Parent!.ChildCount - 1;
        liftedOver = GameManager.CurrentState;
    }
}
