/*
 * Puts a trigger collider and a detector together on the owner itself; the detector's tag list
 * holds only "Player".
 */
using System.Numerics;
using Halcen;
using Platform;

namespace Content;

/// <summary>Trigger volumes that notice the avatar and nobody else.</summary>
internal static class AvatarZones
{
    private const float Height = 3;

    public static TriggerDetector AddRoundZone(this SceneObject owner, float radius) =>
        AddZone(owner, new SphereCollider { Radius = radius });

    /// <summary>
    /// The centre is raised by half the height, so the box stands on the owner's ground and reaches
    /// from 0 to 3.
    /// </summary>
    public static TriggerDetector AddBoxZone(this SceneObject owner, float width, float depth) =>
        AddZone(owner, new BoxCollider { Center = Vectors.Up * Height / 2, Size = new Vector3(width, Height, depth) });

    private static TriggerDetector AddZone(SceneObject owner, Collider volume)
    {
        volume.IsTrigger = true;
        owner.Add(volume);
        return owner.Add(new TriggerDetector { triggerTagsList = ["Player"] });
    }
}
