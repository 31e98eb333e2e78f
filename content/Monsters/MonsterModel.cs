using System.Numerics;
using Platform;

namespace Content;

/// <summary>The mesh, the animations and the portrait that all monsters of one type and step share.</summary>
public sealed class MonsterModel
{
    private const float DrawDistance = 42;

    private readonly BodyPlan plan;
    private readonly Mesh mesh;
    private readonly AnimationGraph graph;

    internal MonsterModel(string name, BodyPlan plan)
    {
        this.plan = plan;
        mesh = Shape.Mesh(name, plan.Model);
        graph = MonsterClips.Graph(plan);
        Portrait = new Sprite(
            name,
            new Portrait(name, 320, () => AddTo(new SceneObject(name)).SceneObject) { Zoom = 1.03f, Yaw = 18 }
        );
    }

    public Sprite Portrait { get; }
    public float Height => plan.Height;

    /// <summary>The radius of the ground that the body covers, which its shadow also fills.</summary>
    public float Girth => plan.ShadowRadius * plan.Height;

    /// <summary>About how high its horns or crest reach, known without modelling it.</summary>
    public float Top => Height * plan.By(1, 1.1f, 1.22f);
    public Mesh Mesh => mesh;

    public Animator AddTo(SceneObject parent)
    {
        var model = parent.AddChild("Model");
        model.Add(
            new SkinnedRenderer
            {
                Mesh = mesh,
                Skeleton = plan.Rig.Build(model),
                DrawDistance = DrawDistance,
            }
        );
        model.Add(new BlobShadow { Radius = plan.ShadowRadius, DrawDistance = DrawDistance });
        model.Transform.LocalScale = new Vector3(Height);
        return model.Add(new Animator { Graph = graph });
    }
}
