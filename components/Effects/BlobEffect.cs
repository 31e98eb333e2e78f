using System.Numerics;
using Platform;

/// <summary>Pops an object to a larger scale and lets it settle back.</summary>
public class BlobEffect : Component
{
    public float speed = 4f;
    public Vector3 scale = new(1.5f);
    public Vector3 destinationScale = Vector3.One;

    private SceneObject? obj;

    public void Bob(SceneObject obj)
    {
        this.obj = obj;
        obj.Transform.LocalScale = scale;
    }

    protected override void OnFrame()
    {
        if (obj.IsAlive())
            obj.Transform.LocalScale = Vectors.Lerp(obj.Transform.LocalScale, destinationScale, Clock.Delta * speed);
    }
}
