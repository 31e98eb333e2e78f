/*
 * Hide arms the component, and OnFrame then takes a share of the remaining Y scale away each
 * frame, leaving X and Z alone.
 */
using Platform;

/// <summary>Flattens an object's height toward zero.</summary>
public class HideEffect : Component
{
    public SceneObject? obj;
    public float speed = 4f;

    private bool isHidding;

    /// <summary>
    /// Or-ing means that a later call cannot clear the flag.
    /// </summary>
    public void Hide() => isHidding |= obj.IsAlive();

    protected override void OnCreate() => obj ??= SceneObject;

    protected override void OnFrame()
    {
        if (!isHidding || !obj.IsAlive())
            return;
        var scale = obj.Transform.LocalScale;
        obj.Transform.LocalScale = scale.WithY(Maths.Lerp(scale.Y, 0f, Clock.Delta * speed));
    }
}
