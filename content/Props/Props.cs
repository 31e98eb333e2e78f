using System.Numerics;
using Halcen;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>The things that lie about the town to be opened and picked up, and what they have in common.</summary>
public static class Props
{
    public const float DrawDistance = 42;

    public static void Register()
    {
        Pickups.Register();
        Boxes.Register();
    }

    internal static SceneObject AddAt(this SceneObject parent, string name, Vector3 position, float yaw = 0)
    {
        var child = parent.AddChild(name);
        child.Transform.LocalPosition = position;
        child.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        return child;
    }

    /// <summary>Keeps walkers out, on a layer that the following camera pays no heed to.</summary>
    internal static void AddObstacle(this SceneObject prop, Collider collider)
    {
        var obstacle = prop.AddChild("Obstacle");
        obstacle.Layer = Layers.Named("Props");
        obstacle.Add(collider);
    }

    internal static TriggerDetector AddAvatarSensor(this SceneObject parent, string name, float radius)
    {
        var sensor = parent.AddChild(name);
        sensor.Add(new SphereCollider { IsTrigger = true, Radius = radius });
        return sensor.Add(new TriggerDetector { triggerTagsList = ["Player"] });
    }

    internal static ScaleShowHideEffect AddQuickScaling(this SceneObject prop) =>
        prop.Add(new ScaleShowHideEffect { timeScale = 6 });
}
