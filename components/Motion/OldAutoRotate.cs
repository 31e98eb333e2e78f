using System.Numerics;
using Platform;

namespace Infrastructure.Mono;

/// <summary>Turns its own object for ever, at a fixed number of degrees per second about each axis.</summary>
public abstract class OldAutoRotateBase : Component
{
    public TransformSpace space = TransformSpace.Self;
    public Vector3 rotation;

    protected void Turn() => Transform.Rotate(rotation * Clock.Delta, inWorld: space == TransformSpace.World);
}

/// <summary>Turns steadily every frame.</summary>
public class OldAutoRotateAlways : OldAutoRotateBase
{
    protected override void OnFrame() => Turn();
}

/// <summary>Turns steadily only while a camera sees the object.</summary>
public class OldAutoRotateOnView : OldAutoRotateBase
{
    protected override void OnAboutToRender(Camera camera) => Turn();
}
