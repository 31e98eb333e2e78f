using System.Numerics;
using Kel;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>Swings the follow camera aside while the avatar stands before a trainer or a box, which its head would hide.</summary>
internal sealed class LooksPastAvatar : Component
{
    private const float Degrees = -26;
    private const float SwingSeconds = 0.7f;

    // A tap of a key or a stumble at a corner must not set the view swaying.
    private const float Patience = 0.2f;
    private const float StillSpeed = 0.3f;

    private VirtualCamera view = null!;
    private Vector3 behind;
    private Vector3 lastPosition;
    private float stillFor;
    private float swing;

    protected override void OnCreate()
    {
        view = Require<VirtualCamera>();
        behind = view.FollowOffset;
    }

    protected override void OnFrame()
    {
        if (PlayInfo.player.controller is not { } avatar || !avatar.IsAlive())
            return;
        var position = avatar.Transform.Position;
        stillFor = Vector3.Distance(position, lastPosition) > StillSpeed * Clock.Delta ? 0 : stillFor + Clock.Delta;
        lastPosition = position;

        bool swings = stillFor > Patience && FacesSomething(avatar) && HasRoom(avatar.Transform);
        swing = Maths.MoveTowards(swing, swings ? 1 : 0, Clock.Delta / SwingSeconds);
        view.FollowOffset = Swung(Maths.SmoothStep(0, 1, swing));
    }

    private static bool FacesSomething(PlayerController avatar) =>
        avatar.GetSelectedItem<NpcController>() is not null || avatar.GetSelectedItem<ResourceBox>() is not null;

    private bool HasRoom(Transform avatar)
    {
        var way = avatar.Rotation.Rotate(Swung(1)) - view.LookOffset;
        var ray = new Ray(avatar.Position + view.LookOffset, way);
        return Physics.FreeDistance(ray, view.ObstacleMargin, way.Length(), view.ObstacleMask) >= way.Length();
    }

    private Vector3 Swung(float share) => Rotations.AngleAxis(Degrees * share, Vectors.Up).Rotate(behind);
}
