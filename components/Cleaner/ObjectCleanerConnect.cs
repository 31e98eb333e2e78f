using Platform;

namespace QuickObjectCleaner;

/// <summary>Lets a scene event queue an object, its own unless another is given, for destruction.</summary>
public class ObjectCleanerConnect : Component
{
    public SceneObject origin = null!;
    public bool overrideDealy;
    public float overrideDealyValue = 5f;

    public void AddToCleanQueue() => ObjectCleaner.AddToCleanQueue(origin, overrideDealy ? overrideDealyValue : null);

    protected override void OnAuthored() => origin ??= SceneObject;

    protected override void OnCreate() => origin ??= SceneObject;
}
