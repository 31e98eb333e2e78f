/*
 * Spawns one copy per call, the first at start if the flag is set.
 */
using Platform;

namespace Morwen.Widgets;

/// <summary>Makes copies of a template where its own object stands.</summary>
public class Instantiator : Component
{
    public bool instantiateOnStart;
    public Transform? parent;
    public SceneObject template = null!;

    public void InstantiateObject() => Scene.Spawn(template, Transform.Position, Transform.Rotation, parent);

    /// <summary>
    /// Fills in only an unset parent, which makes the copies siblings of this object.
    /// </summary>
    protected override void OnAuthored() => parent ??= Transform.Parent;

    protected override void OnStart()
    {
        if (instantiateOnStart)
            InstantiateObject();
    }
}
