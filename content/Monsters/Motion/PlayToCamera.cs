using System.Numerics;
using Platform;

namespace Content;

/// <summary>
/// Tells a monster's animator on which side the camera is, so that it can turn its face that way as an actor does on
/// a stage. A battle is watched from the side, where a face would otherwise be lost.
/// </summary>
internal sealed class PlayToCamera : Component
{
    /// <summary>From -1, for a camera on the monster's left, to 1.</summary>
    public const string Side = "CameraSide";

    private const float TurnsPerSecond = 2.5f;
    private const float Reach = 20;

    public Animator animator = null!;

    protected override void OnFrame()
    {
        if (Camera.Main is not { } camera)
            return;
        var toCamera = camera.Transform.Position - Transform.Position;
        // Anything farther off is too small to matter, or stands before a preview camera.
        float side = toCamera.Length() < Reach ? Vector3.Dot(toCamera.Flat().Normalized(), Transform.Right) : 0;
        animator.SetFloat(
            Side,
            Maths.MoveTowards(animator.GetFloat(Side), side * side * side, TurnsPerSecond * Clock.Delta)
        );
    }
}
