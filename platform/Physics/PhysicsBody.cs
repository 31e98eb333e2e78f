namespace Platform;

/// <summary>Marks an object that moves about: triggers notice the solid colliders on and below it, and scenery queries skip them.</summary>
public sealed class PhysicsBody : Component
{
    protected override void OnCreate()
    {
        // A body added to a live object adopts the colliders that were switched on before it came.
        foreach (var collider in GetAllInChildren<Collider>())
            collider.Body = collider.GetInParents<PhysicsBody>();
    }
}
