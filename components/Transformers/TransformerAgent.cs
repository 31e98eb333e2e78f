using Platform;

namespace Morwen.Widgets;

/// <summary>Tweens its object to the pose of a <see cref="TransformerState"/>, found by its object's name.</summary>
public class TransformerAgent : TransformerBase
{
    public void Play(string targetState)
    {
        if (TransformerState.FindByName(targetState) is not { } state)
            return;
        var pose = state.Transform;
        if (state.SimulationSpace == TransformSpace.Self)
            StartTransform(
                pose.LocalPosition,
                pose.LocalRotation,
                pose.LocalScale,
                TransformSpace.Self,
                state.EasingCurve
            );
        else
            StartTransform(pose.Position, pose.Rotation, pose.GetWorldScale(), TransformSpace.World, state.EasingCurve);
    }
}
