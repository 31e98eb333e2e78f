/*
 * Checks how CameraDirector moves the real camera between virtual cameras, how a follower's boom
 * trails its target and avoids walls, and how carts run along dolly tracks. The constructor gives
 * every test a camera with a director; a test then places virtual cameras and colliders, steps the
 * host and reads the lens position through Eye. Following tests get their target from
 * FollowedTarget, which has already stepped once, or from LiftingFollowedTarget, which has not.
 * Host.Step is one frame, a sixtieth of a second, and Host.Run takes seconds.
 */
using System;
using System.Numerics;
using Platform;
using Xunit;

namespace Tests;

public class VirtualCameraTests : SceneTest
{
    private readonly Camera camera = Scene.Create("Camera").Add<Camera>();

    public VirtualCameraTests() => camera.SceneObject.Add<CameraDirector>();

    private Vector3 Eye => camera.Transform.Position;

    [IsolatedFact]
    public void HighestPriorityIsBlendedToWithoutJumpsUnlessItIsFarAway()
    {
        var first = Shapes.Place(new VirtualCamera { Priority = 1 }, new Vector3(10, 0, 0));
        var second = Shapes.Place(new VirtualCamera { FieldOfView = 40 }, new Vector3(20, 0, 0));
        // With equal priorities the camera placed first keeps the picture, so the lens is at 10
        // and not at 20.
        second.Priority = 1;
        Host.Step();
        Assert.Equal(10, Eye.X);

        second.Priority = 2;
        Host.Run(0.5f);
        // Half a second is half the blend: midway between 10 and 20 is 15, and the field of view
        // is at 50 on its way to 40.
        Assert.Equal(15, Eye.X, 0.3f);
        Assert.Equal(50, camera.FieldOfView, 0.6f);

        // Destroying the target of a blend halfway must not make the lens jump. It starts back
        // from about 15 and reaches 10 within the next second.
        second.SceneObject.Destroy();
        Host.Run(0.05f);
        Assert.Equal(15, Eye.X, 0.5f);
        Host.Run(1);
        Assert.Equal(first.Transform.Position, Eye);

        // This camera is 290 units off, too far to blend to, so one frame is enough to arrive.
        Shapes.Place(new VirtualCamera { Priority = 100 }, new Vector3(300, 0, 0));
        Host.Step();
        Assert.Equal(300, Eye.X);
    }

    [IsolatedFact]
    public void FollowerTrailsAWalkingTargetButNotAWarpedOne()
    {
        var target = FollowedTarget();
        target.Position = new Vector3(2, 0, 0);
        Host.Step();
        Assert.InRange(Eye.X, 0.1f, 1);

        // A leap of 98 units in one frame counts as a warp, so nothing is eased. The offset turns
        // with the target: facing +X, six behind is x = 100 - 6 = 94.
        target.Position = new Vector3(100, 0, 0);
        target.EulerAngles = new Vector3(0, 90, 0);
        Host.Step();
        Assert.Equal(0, Vector3.Distance(new Vector3(94, 0, 0), Eye), 0.01f);
        Assert.Equal(1, camera.Transform.Forward.X, 0.01f);
    }

    [IsolatedFact]
    public void CutShowsTheSettledViewInTheNextFrame()
    {
        var target = FollowedTarget();
        target.Position = new Vector3(2, 0, 0);
        // The same move of 2 units leaves the lens trailing in the test above; Cut drops the
        // easing for the next frame.
        camera.Get<CameraDirector>()!.Cut();
        Host.Step();
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 0, -6), Eye), 0.01f);
    }

    [IsolatedFact]
    public void FollowerMovesInAtOnceForAWallAndEasesBackOut()
    {
        FollowedTarget();
        // The trigger and the capsule with a physics body both stand nearer than the wall. If
        // either counted as an obstacle, the lens would stop before reaching z = -3.2.
        Shapes.Place(new BoxCollider { IsTrigger = true }, new Vector3(0, 0, -1.5f));
        Shapes.Place(new CapsuleCollider(), new Vector3(0, 0, -2)).SceneObject.Add<PhysicsBody>();
        var wall = Shapes.Place(new BoxCollider(), new Vector3(0, 0, -4));
        Host.Step();
        Assert.Equal(-3.2f, Eye.Z, 0.01f);

        wall.Enabled = false;
        Host.Step();
        // Moving in took a single frame, but moving out may cover only 0.4 at most in the first
        // one.
        Assert.InRange(Eye.Z, -3.6f, -3.21f);
        Host.Run(3);
        Assert.Equal(-6, Eye.Z, 0.01f);
    }

    [IsolatedFact]
    public void FollowerSwingsUpOverAWallRatherThanMovingInAndSettlesBackWhenItIsGone()
    {
        var target = LiftingFollowedTarget();
        var wall = Shapes.Place(new BoxCollider { Size = new Vector3(4, 2, 0.5f) }, new Vector3(0, 1, -3));
        Host.Run(2);
        Assert.Equal(6, Vector3.Distance(Vector3.UnitY, Eye), 0.05f);
        // The wall's near top edge is 1 above the pivot and 2.75 behind it, so a clear boom must
        // rise about 20 degrees. At a length of 6 that puts the lens at 1 + 6 * sin 20, a little
        // over 3.
        Assert.True(Eye.Y > 3, $"The lens is at {Eye}, not over the wall");
        Assert.False(Physics.CastRay(new Ray(Eye, Vector3.UnitY - Eye), out _, Vector3.Distance(Eye, Vector3.UnitY)));

        wall.Enabled = false;
        Host.Step();
        Assert.True(Eye.Y > 2.5f, "The boom dropped at once");
        Host.Run(4);
        AssertNear(new Vector3(0, 1, -6), Eye, 0.05f);
    }

    [IsolatedFact]
    public void FollowerTurnedTowardATallWallSwingsAsideRatherThanUpAndBackBehindOnceTurnedAway()
    {
        // Beside a wall, turned half away from it: the boom behind would meet the wall within a metre at any height.
        var target = Scene.Create("Target").Transform;
        var view = Shapes.Place(Boom(target), Vector3.Zero);
        // The wall's face is at x = 0.5. At a heading of -45 the way straight behind leads towards
        // +X and meets that face after about 0.7 units.
        Shapes.Place(new BoxCollider { Size = new Vector3(1, 8, 20) }, new Vector3(1, 4, 0));
        Host.Step();
        var pivot = target.Position + view.LookOffset;
        var (steepest, lastBearing, lastTurn, sways) = (0f, 0f, 0f, 0);
        // The offset is 3 up and the pivot 2 up, so the boom starts 1 up over 6 back, about 9.5
        // degrees. Starting from 0 would make the first frame look like a leap.
        var lastElevation = MathF.Atan2(1, 6) * Maths.Rad2Deg;
        for (var frame = 0; frame < 360; frame++)
        {
            // Turns away over a second, stands two, turns back over one and stands two.
            var heading = frame switch
            {
                < 60 => -45f * frame / 60,
                < 180 => -45,
                < 240 => -45f * (240 - frame) / 60,
                _ => 0,
            };
            target.EulerAngles = new Vector3(0, heading, 0);
            Host.Step();
            var arm = Eye - pivot;
            Assert.True(Physics.IsClear(Eye, 0.25f, view.ObstacleMask), $"The lens is in the wall at {Eye}");
            // The least length is demanded only once the boom has had time to settle: 40 frames
            // after the turn away ends at 60, and 70 after the turn back ends at 240.
            var stands = frame is >= 100 and < 180 or >= 310;
            Assert.True(!stands || arm.Length() >= view.LeastDistance - 0.01f, $"The boom is {arm.Length()} long");
            // The boom may pull in at once, but it swings round and up only smoothly.
            var elevation = MathF.Atan2(arm.Y, new Vector2(arm.X, arm.Z).Length()) * Maths.Rad2Deg;
            // Zero is straight behind the pivot along -Z, and positive angles swing towards +X,
            // where the wall is.
            var bearing = MathF.Atan2(arm.X, -arm.Z) * Maths.Rad2Deg;
            var turn = bearing - lastBearing;
            Assert.True(MathF.Abs(turn) < 5, $"The boom swung {turn} degrees round in a frame at {heading}");
            Assert.True(
                MathF.Abs(elevation - lastElevation) < 3,
                $"The boom swung up from {lastElevation} to {elevation} in frame {frame}"
            );
            steepest = MathF.Max(steepest, elevation);
            // Standing still it settles one way, with no rocking.
            if (MathF.Abs(turn) > 0.01f)
            {
                // A sway is a change of direction between two turns while standing. Turns below
                // 0.01 degrees are skipped as jitter, and lastTurn is cleared while the target
                // moves so that the swing before a stand is not compared with the one in it.
                if (stands && lastTurn != 0 && MathF.Sign(turn) != MathF.Sign(lastTurn))
                    sways++;
                lastTurn = stands ? turn : 0;
            }
            (lastBearing, lastElevation) = (bearing, elevation);
        }
        // MostLift would allow 60 degrees, so staying under 25 shows that the boom chose to swing
        // aside.
        Assert.True(steepest < 25, $"The boom looked down at {steepest} degrees rather than swinging aside");
        Assert.True(sways == 0, $"The boom rocked {sways} times while the target stood");
        AssertNear(pivot + new Vector3(0, 1, -6), Eye, 0.05f);
    }

    [IsolatedFact]
    public void FollowerThatTurnsIntoALowWallSwingsOverItRatherThanDownOntoTheHead()
    {
        var target = LiftingFollowedTarget();
        Shapes.Place(new BoxCollider { Size = new Vector3(0.5f, 2, 8) }, new Vector3(-2, 1, 0));
        // Cut and one step put the lens in its settled place first, so the turn is measured from
        // there.
        camera.Get<CameraDirector>()!.Cut();
        Host.Step();

        // Turning as the keys do, the boom comes round behind the target and over the wall.
        var closest = float.PositiveInfinity;
        for (var frame = 0; frame < 60; frame++)
        {
            // Forty turns of 2.25 degrees make 90, which brings the boom round to -X, across the
            // wall. The last 20 frames let it settle.
            if (frame < 40)
                target.Rotate(new(0, 90 / 40f, 0));
            Host.Step();
            closest = MathF.Min(closest, Vector3.Distance(Vector3.UnitY, Eye));
        }
        Assert.True(Eye.X < -2 && Eye.Y > 2, $"The lens is at {Eye}, not over the wall");
        // The least length is 3; the 0.1 allows for a small dip while the boom swings.
        Assert.True(closest > 2.9f, $"The lens came within {closest} of the head");
    }

    [IsolatedFact]
    public void AShortBoomAimsLowerSoThatTheHeadAndShouldersStayWellInThePicture()
    {
        // Backed against a tall wall: the boom is at its shortest and swings up, looking down from over the head.
        LiftingFollowedTarget(new Vector3(0, 3.9f, -6.6f), new Vector3(0, 2.35f, 0), leastDistance: 2.6f);
        Shapes.Place(new BoxCollider { Size = new Vector3(20, 12, 1) }, new Vector3(0, 6, -3.3f));
        camera.Get<CameraDirector>()!.Cut();
        Host.Run(2);

        Assert.InRange(Vector3.Distance(new Vector3(0, 2.35f, 0), Eye), 2.5f, 3);
        // Rows count up from the bottom of the picture: the shoulders stay clear of it, the head of the top.
        var height = camera.PixelSize.Y;
        var shoulders = camera.WorldToScreen(new Vector3(0, 1.35f, 0)).Y / height;
        var head = camera.WorldToScreen(new Vector3(0, 1.8f, 0)).Y / height;
        // The pivot at 2.35 is above the head at 1.8. Aiming straight at it from so near and so
        // high would push the figure towards the bottom of the picture.
        Assert.True(
            shoulders > 0.3f && head < 0.8f,
            $"The shoulders are {shoulders} and the head {head} up the picture"
        );
    }

    [IsolatedTheory]
    [InlineData(false, 1, 4)]
    [InlineData(false, 9, 12)]
    [InlineData(true, 0, 0)]
    public void CartKeepsItsSpeedOverUnevenSpansAndStopsAtTheEnd(bool looped, float seconds, float x)
    {
        var track = Shapes.Place(
            new DollyTrack { Points = [Vector3.Zero, new(3, 0, 0), new(12, 0, 0)], Loop = looped },
            Vector3.UnitY
        );
        var cart = Shapes.Place(
            new DollyCart
            {
                Track = track,
                Speed = 4,
                Position = looped ? track.Length : 0,
            },
            Vector3.Zero
        );
        // This extra frame carries the cart about 0.07 further, within the tolerance of 0.15.
        // After one second it is at 4, past the short span of 3 and into the span of 9 at the same
        // speed; nine seconds would give 36, so it stops at 12.
        Host.Step();
        Host.Run(seconds);

        Assert.Equal(0, Vector3.Distance(new Vector3(x, 1, 0), cart.Transform.Position), 0.15f);
    }

    [IsolatedFact]
    public void ATracksTableIsSearchedAsTheFrameworkSearchesIt()
    {
        // Repeated distances stand where a span has no length; the search must land where the framework's does.
        float[][] tables =
        [
            [0, 0, 1.5f, 2, 2, 2, 3.25f, 7, 7.5f],
            [1, 1, 1, 1],
            [],
        ];
        // Misses must agree too, as the complement of the first larger entry's index: 0.5 in the
        // first table gives ~2, or -3. Distance 2 stands three times there, and the search must
        // pick the same one of them.
        float[] distances = [-1, 0, 0.5f, 1, 1.5f, 1.75f, 2, 3, 3.25f, 7.25f, 7.5f, 9];
        foreach (var table in tables)
        foreach (var distance in distances)
            Assert.Equal(Array.BinarySearch(table, distance), DollyTrack.Search(table, distance));
    }

    /// <summary>
    /// Unlike the boom of LiftingFollowedTarget, this one sets MostSwing, so it may go aside as
    /// well as up.
    /// </summary>
    private static VirtualCamera Boom(Transform target) =>
        new()
        {
            Follow = target,
            LookAt = target,
            FollowOffset = new Vector3(0, 3, -6),
            LookOffset = new Vector3(0, 2, 0),
            ObstacleMargin = 0.6f,
            MostSwing = 60,
            MostLift = 60,
            LeastDistance = 2.6f,
        };

    /// <summary>
    /// A target followed by a boom that may swing up, but not aside, to keep its least length: by default from just
    /// over the target's level, looking at its height of 1, and 3 long.
    /// </summary>
    private static Transform LiftingFollowedTarget(
        Vector3? followOffset = null,
        Vector3? lookOffset = null,
        float leastDistance = 3
    )
    {
        var target = Scene.Create("Target").Transform;
        Shapes.Place(
            new VirtualCamera
            {
                Follow = target,
                LookAt = target,
                FollowOffset = followOffset ?? new Vector3(0, 1, -6),
                LookOffset = lookOffset ?? Vector3.UnitY,
                MostLift = 60,
                LeastDistance = leastDistance,
            },
            Vector3.Zero
        );
        return target;
    }

    private Transform FollowedTarget()
    {
        var target = Scene.Create("Target").Transform;
        Shapes.Place(
            new VirtualCamera
            {
                Follow = target,
                LookAt = target,
                FollowOffset = new Vector3(0, 0, -6),
            },
            Vector3.Zero
        );
        // Settles the lens at (0, 0, -6), so that what a test does next is seen as a change and
        // not as the first view.
        Host.Step();
        return target;
    }
}
