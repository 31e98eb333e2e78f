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

    protected override void OnCreate() => (gardenPosition, gardenRotation) = (top.LocalPosition, top.LocalRotation);

    protected override void OnLateFrame() => Pose();

    public void Pose()
    {
        var isLent = GetInParents<HomeStagePreviewCamera>() is not null;
        if (!isLent && !wasLent)
            return;
        wasLent = isLent;
        top.LocalPosition = isLent ? Vector3.Zero : gardenPosition;
        top.LocalRotation = isLent ? Quaternion.Identity : gardenRotation;
        pedestal.LocalScale = new Vector3(isLent ? PreviewScale / Transform.WorldScale.X : 1);
    }
}
