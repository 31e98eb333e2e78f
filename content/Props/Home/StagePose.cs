using System.Numerics;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>While a stage is lent to the preview, faces it forward and keeps its pedestal one size whatever the monster's zoom.</summary>
public sealed class StagePose : Component
{
    public const float PreviewScale = 0.68f;

    public Transform top = null!;
    public Transform pedestal = null!;

    /// <summary>The colour behind this stage in the preview.</summary>
    public Color sky;

    private Vector3 gardenPosition;
    private Quaternion gardenRotation;
    private bool wasLent;

    // A stage is lent by moving it under the preview, so whether it is holds for as long as its parent does.
    private Transform? parentSeen;
    private bool isLent;
    private bool hasLooked;

    protected override void OnCreate() => (gardenPosition, gardenRotation) = (top.LocalPosition, top.LocalRotation);

    protected override void OnLateFrame() => Pose();

    public void Pose()
    {
        if (!hasLooked || Transform.Parent != parentSeen)
        {
            (hasLooked, parentSeen) = (true, Transform.Parent);
            isLent = GetInParents<HomeStagePreviewCamera>() is not null;
        }
        if (!isLent && !wasLent)
            return;
        wasLent = isLent;
        top.LocalPosition = isLent ? Vector3.Zero : gardenPosition;
        top.LocalRotation = isLent ? Quaternion.Identity : gardenRotation;
        pedestal.LocalScale = new Vector3(isLent ? PreviewScale / Transform.WorldScale.X : 1);
    }
}
