using System.Numerics;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>The camera that draws the town, and the views between which it moves.</summary>
internal static class CameraRig
{
    private static readonly Vector3 BehindAvatar = new(0, 3.9f, -6.6f);
    private static readonly Vector3 OverAvatar = new(0, 2.35f, 0);
    private const float ExploreFieldOfView = 54;
    private const float LensRoom = 0.6f;

    public static void Add(SceneObject scene)
    {
        var rig = scene.AddChild("Cameras");
        var main = rig.AddChild("Main Camera");
        // A frame may have 50,000 triangles; the rest are for the sky, effects and the interface.
        // A near plane this close fits inside the ball that the explore cameras keep clear round the lens.
        main.Add(
            new Camera
            {
                DetailDistance = 7,
                TriangleBudget = 45_000,
                Near = 0.15f,
            }
        );
        // A longer flight, such as from the next street into the arena, would pass through walls.
        main.Add(new CameraDirector { CutDistance = 12 });
        main.Add<SoundListener>();

        // It waits where it will find the avatar, so that the first view needs no flight.
        var thirdPerson = AddView(
            rig.AddChild("Explore", TownMap.Start),
            "Third Person",
            BehindAvatar,
            OverAvatar,
            ExploreFieldOfView
        );
        (thirdPerson.FollowOffset, thirdPerson.LookOffset, thirdPerson.Priority) = (BehindAvatar, OverAvatar, 1);
        thirdPerson.NarrowestAspect = 16 / 9f;
        // Closer than this the hat would fill the picture; the boom swings round a wall at the back, or up over it.
        (thirdPerson.MostSwing, thirdPerson.MostLift, thirdPerson.LeastDistance) = (60, 60, 2.6f);
        // Window boxes, frames and eaves stand out from the walls' colliders by about this much.
        thirdPerson.ObstacleMargin = LensRoom;
        thirdPerson.SceneObject.Add<LooksPastAvatar>();

        rig.Add(
            new CameraController
            {
                playerThirdPersonCamera = thirdPerson,
                playerRtsCamera = rig.AddChild("Top Down")
                    .Add(
                        new VirtualCamera
                        {
                            FieldOfView = 35,
                            FollowOffset = new(0, 14.5f, -10.5f),
                            FollowsHeading = false,
                            // Looking over a roof means looking down more steeply, never coming closer.
                            LookOffset = new(0, 1, 0),
                            MostLift = 34,
                            // Between tall walls it swings round, in its own axes, to look down the way between them.
                            MostSwing = 60,
                            LeastDistance = 12,
                            ObstacleMargin = LensRoom,
                        }
                    ),
                playerTmpCamera = AddOverview(rig, "Spare", TownMap.Plaza, 14),
                topCamera_home = AddOverview(rig, "Home Overview", TownMap.Garden, 14),
                topCamera_battle = AddOverview(rig, "Arena Overview", TownMap.Arena, 14),
                topCamera_bosscamp = AddOverview(rig, "Camp Overview", TownMap.Courtyard, 20),
                topCamera_city = AddOverview(rig, "City Overview", TownMap.Plaza, 44),
            }
        );
    }

    /// <summary>A fixed view; both points are in the parent's space.</summary>
    public static VirtualCamera AddView(
        SceneObject parent,
        string name,
        Vector3 from,
        Vector3 toward,
        float fieldOfView
    )
    {
        var view = parent.AddChild(name);
        view.Transform.LocalPosition = from;
        view.Transform.LocalRotation = Rotations.Look(toward - from);
        return view.Add(new VirtualCamera { FieldOfView = fieldOfView });
    }

    private static VirtualCamera AddOverview(SceneObject rig, string name, Spot subject, float distance) =>
        AddView(rig, name, subject.Offset(0, -distance).Position.WithY(distance * 0.8f), subject.Position, 50);
}
