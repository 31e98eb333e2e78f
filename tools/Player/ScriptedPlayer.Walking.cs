using System;
using System.Numerics;
using Kel;
using Morwen;
using Platform;
using Zorhaven;

namespace Tools;

public sealed partial class ScriptedPlayer
{
    private const float LongestWalk = 90;
    private const float RouteLifetime = 0.3f;
    private const float CornerReach = 0.6f;
    private const float LookingDistance = 3;

    // Someone standing in the way is not on the route; a player who makes no headway walks round them.
    private const float HeadwayTime = 1.5f;
    private const float Headway = 0.3f;
    private const float DetourTime = 1;
    private const float DetourAngle = 75 * Maths.Deg2Rad;

    private readonly Route route = new();
    private readonly KeySteering keys = new();
    private readonly DragSteering drag = new();
    private readonly StickSteering stick = new();

    /// <summary>Whether to walk with W, A and D rather than by dragging; the top-down view has only its joystick.</summary>
    public bool WalksByKeys { get; set; }

    private Steering Steering =>
        Config.Gameplay.exploreCameraMode == CameraMode.Rts ? stick
        : WalksByKeys ? keys
        : drag;

    public void WalkTo(Vector3 place, float within = 1)
    {
        using var step = Step($"walk to {place:0.0}");
        Walk(() => place, () => (place - Sight.Position).Flat().Length() < within, stopAt: 0);
    }

    /// <summary>Walks straight into a thing, such as a kiosk or a pickup, until that has its effect.</summary>
    public void WalkInto(SceneEntity thing, Func<bool> until)
    {
        using var step = Step($"walk into {thing.Name}");
        Walk(() => thing.Transform.Position, until, stopAt: 0);
    }

    /// <summary>Walks up to a thing, which may move, and faces it until that has its effect.</summary>
    public void Approach(SceneEntity thing, Func<bool> until)
    {
        using var step = Step($"approach {thing.Name}");
        Walk(() => thing.Transform.Position, until, LookingDistance);
    }

    /// <summary>Closes, declines or sits through whatever lies over the town.</summary>
    public void ClearTheView()
    {
        using var step = Step("clear the view");
        Await(
            () =>
            {
                if (Sight.Card is not null)
                    return false;
                if (GameManager.CurrentPopup is not null && GameManager.TakesBackKey)
                    Tap(Key.Escape);
                else if (Sight.MoreCoinsOffer is { } offer && Sight.CanPress(offer.lsoeIt))
                    Press(offer.lsoeIt);
                return Sight.IsInTown && GameManager.CurrentPopup is null && Sight.MoreCoinsOffer is null;
            },
            "a clear view of the town",
            2 * UsualPatience
        );
    }

    private void Walk(Func<Vector3> target, Func<bool> arrived, float stopAt)
    {
        var (corner, routeExpires) = (0, 0.0);
        var (headwayFrom, headwaySince, detourUntil, detourSide) = (Sight.Position, Seconds, 0.0, 1);
        try
        {
            Await(() => arrived() || TakeAStep(), "the end of the walk", LongestWalk);
        }
        finally
        {
            Steering.LetGo();
        }
        PlayFrame();

        bool TakeAStep()
        {
            if (Seconds >= routeExpires)
            {
                if (GameManager.CurrentPopup is not null || Sight.MoreCoinsOffer is not null)
                {
                    Steering.LetGo();
                    ClearTheView();
                }
                FindRouteTo(target());
                (corner, routeExpires) = (1, Seconds + RouteLifetime);
            }
            var last = route.Corners.Count - 1;
            while (corner < last && (route.Corners[corner] - Sight.Position).Flat().Length() < CornerReach)
                corner++;
            var way = ((corner < last ? route.Corners[corner] : target()) - Sight.Position).Flat();
            var walks = corner < last || way.Length() > stopAt || IsHiddenByAPasserBy(target());
            if (!walks || (Sight.Position - headwayFrom).Flat().Length() > Headway)
                (headwayFrom, headwaySince) = (Sight.Position, Seconds);
            else if (Seconds - headwaySince > HeadwayTime)
                (headwaySince, detourUntil, detourSide) = (Seconds, Seconds + DetourTime, -detourSide);
            if (Seconds < detourUntil)
                way = Vector3.Transform(way, Quaternion.CreateFromAxisAngle(Vector3.UnitY, detourSide * DetourAngle));
            // Nothing can be seen from inside it, so a player who stands that close walks on through.
            if (corner >= last && way.Length() < stopAt / 3)
                Steering.Steer(Sight.Avatar.Transform.Forward.Flat(), walks: true, FrameTime);
            else
                Steering.Steer(way, walks, FrameTime);
            return false;
        }
    }

    /// <summary>A trainer stands still while looked at, so waiting for them to move on would never end.</summary>
    private static bool IsHiddenByAPasserBy(Vector3 place) =>
        Sight.Avatar.GetSelectedItem<NpcController>() is { } seen && seen.Transform.Position != place;

    private void FindRouteTo(Vector3 place)
    {
        if (!Navigation.FindRoute(Sight.Position, place, route))
            throw Failure($"There is no way to {place:0.0}.");
    }
}
