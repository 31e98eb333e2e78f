/*
 * Tests ray casts and trigger notices against simple shapes with known dimensions. Ray tests place
 * colliders along the shared ray and compare the distance or the collider found, also after a
 * change made since an earlier query. Trigger tests build one side with Trigger and the other with
 * Body, run the host and read what Listener wrote down. Notices arrive only while the host runs,
 * so a test has to run it after each change and before it looks.
 */
using System.Collections.Generic;
using System.Numerics;
using Platform;
using Xunit;

namespace Tests;

public class PhysicsTests : SceneTest
{
    /// <summary>
    /// Runs from the origin along z, so a hit's z coordinate is also its distance.
    /// </summary>
    private static readonly Ray ahead = new(Vector3.Zero, Vector3.UnitZ);

    /// <summary>
    /// At scale 2 a unit shape reaches 1 from its centre at z = 10, giving 9. A box or cube turned
    /// by 45 degrees points an edge at the ray, 10 - 1.414 = 8.586. A capsule laid along the ray
    /// shows its end, half its height of 4 nearer, giving 8.
    /// </summary>
    [IsolatedTheory]
    [InlineData("box", 0, 9)]
    [InlineData("box", 45, 8.586f)]
    [InlineData("sphere", 45, 9)]
    [InlineData("capsule", 0, 9)]
    [InlineData("capsule", 90, 8)]
    [InlineData("mesh", 45, 8.586f)]
    public void RayMeetsTheTurnedAndScaledSurface(string shape, float pitch, float distance)
    {
        var collider = Shapes.Place(Shapes.Named(shape), new Vector3(0, 0, 10));
        collider.Transform.LocalScale = new Vector3(2);
        collider.Transform.EulerAngles = new Vector3(pitch, 0, 0);

        Assert.True(Physics.CastRay(ahead, out var hit));
        Assert.Equal(distance, hit.Point.Z, 0.01f);
        Assert.False(Physics.CastRay(ahead, out _, distance - 0.1f));
        // This ray runs 1.1 to the side, just past a half width of 1, so a shape tested as too
        // large would be caught here.
        Assert.False(Physics.CastRay(new Ray(new Vector3(1.1f, 0, 0), Vector3.UnitZ), out _));
    }

    [IsolatedFact]
    public void RayFindsTheNearestColliderThatIsOnItsLayersAndTakesRoom()
    {
        var far = Shapes.Place(new BoxCollider(), new Vector3(0, 0, 9));
        var near = Shapes.Place(new SphereCollider { IsTrigger = true }, new Vector3(0, 0, 6));
        far.SceneObject.Layer = near.SceneObject.Layer = Layers.Named("Selectable");
        Shapes.Place(new BoxCollider(), new Vector3(0, 0, 3));
        // This capsule is on the layer asked for and encloses the ray's start, yet the sphere at 6
        // must be the answer. The box at 3 is nearer too, but on another layer.
        Shapes.Place(new CapsuleCollider(), Vector3.Zero).SceneObject.Layer = near.SceneObject.Layer;

        Assert.Same(near, Hit());
        // A collider scaled to nothing takes no room, so the ray has to go on to the box behind
        // it.
        near.Transform.LocalScale = Vector3.Zero;
        Assert.Same(far, Hit());
        far.Enabled = false;
        Assert.Null(Hit());

        static Collider? Hit() =>
            Physics.CastRay(ahead, out var hit, 20, 1 << Layers.Named("Selectable")) ? hit.Collider : null;
    }

    [IsolatedTheory]
    [InlineData("moved far")]
    [InlineData("carried far")]
    [InlineData("turned about its parent")]
    [InlineData("grown")]
    [InlineData("scaled up from nothing")]
    [InlineData("switched back on")]
    public void ARayFindsAColliderThatHasChangedSinceTheLastQuery(string change)
    {
        var parent = Scene.Create("Parent");
        var box = Shapes.Place(new BoxCollider(), new Vector3(0, 0, 10), parent.Transform);
        // Asked before the change, so that anything the physics remembers about the box is out of
        // date when the ray is cast again.
        Assert.True(Physics.CastRay(ahead, out _));

        switch (change)
        {
            case "moved far":
                box.Transform.Position = new Vector3(500, 0, 510);
                break;
            case "carried far":
                parent.Transform.Position = new Vector3(500, 0, 500);
                break;
            case "turned about its parent":
                parent.Transform.EulerAngles = new Vector3(0, 90, 0);
                break;
            case "grown":
                box.Size = new Vector3(1000, 1, 1);
                break;
            case "scaled up from nothing":
                box.Transform.LocalScale = Vector3.Zero;
                Assert.False(Physics.CastRay(ahead, out _));
                box.Transform.LocalScale = Vector3.One;
                break;
            default:
                box.Enabled = false;
                Assert.False(Physics.CastRay(ahead, out _));
                box.Enabled = true;
                break;
        }
        // The ray starts 10 before wherever the box now is. The grown box has not moved, so its
        // ray runs at x = 450 instead, which only the new width of 1000 reaches.
        var from = change == "grown" ? new Vector3(450, 0, 0) : box.Transform.Position - new Vector3(0, 0, 10);
        Assert.True(Physics.CastRay(new Ray(from, Vector3.UnitZ), out var hit));
        Assert.Same(box, hit.Collider);
    }

    /// <summary>
    /// The offsets apply to both x and z, so 0.65 is 0.92 apart and 0.75 is 1.06, either side of
    /// the 1.0 at which round shapes touch. The turned box meets the other's corner at 1.21,
    /// between 1.13 and 1.27. The bounds overlap in every row, so testing them alone would report
    /// an entry too early.
    /// </summary>
    [IsolatedTheory]
    [InlineData("sphere", "sphere", 0.65f, 0.75f)]
    [InlineData("sphere", "capsule", 0.65f, 0.75f)]
    [InlineData("box", "capsule", 0.65f, 0.75f)]
    [InlineData("box", "box", 0.8f, 0.9f)]
    public void OverlapFollowsTheShapesAndNotTheirBounds(string volume, string body, float inside, float outside)
    {
        var (trigger, notices) = Trigger(Shapes.Named(volume));
        trigger.Transform.EulerAngles = new Vector3(0, 45, 0);
        var visitor = Body(Shapes.Named(body), new Vector3(outside, 0.001f, outside));

        Host.Run(0.1f);
        Assert.Empty(notices);
        visitor.Transform.Position = new Vector3(inside, 0.001f, inside);
        Host.Run(0.1f);
        Assert.Equal(["enter"], notices);
    }

    [IsolatedFact]
    public void EveryEntryIsFollowedByExactlyOneExit()
    {
        var (trigger, notices) = Trigger(new SphereCollider { Radius = 3 });
        // Two bystanders that must cause no notice: a box inside the trigger without a body, and a
        // body far outside it.
        Shapes.Place(new BoxCollider(), Vector3.Zero);
        Body(new BoxCollider(), new Vector3(-50, 0, 0));
        var visitor = Body(new CapsuleCollider(), new Vector3(50, 0, 0));
        var ownNotices = visitor.SceneObject.Add<Listener>().Notices;

        Expect(() => visitor.Transform.Position = Vector3.Zero, "enter");
        Expect(() => visitor.Transform.Position = new Vector3(0, 0, 50), "exit");
        Expect(() => trigger.Transform.Position = new Vector3(0, 0, 49), "enter");
        Expect(() => trigger.Enabled = false, "exit");
        Expect(() => trigger.Enabled = true, "enter");
        // The visitor hears of each entry and exit as well, five up to here. This is read before
        // the visitor is destroyed together with its own listener.
        Assert.Equal(5, ownNotices.Count);
        Expect(() => visitor.SceneObject.Destroy(), "exit");

        // Clears the list first and then runs for 0.2 seconds, so a notice that is missing,
        // doubled or repeated while nothing changes fails the comparison.
        void Expect(System.Action change, string notice)
        {
            notices.Clear();
            change();
            Host.Run(0.2f);
            Assert.Equal([notice], notices);
        }
    }

    private static (Collider, List<string>) Trigger(Collider shape)
    {
        shape.IsTrigger = true;
        return (shape, Shapes.Place(shape, Vector3.Zero).SceneObject.Add<Listener>().Notices);
    }

    private static Collider Body(Collider shape, Vector3 position)
    {
        Shapes.Place(shape, position).SceneObject.Add<PhysicsBody>();
        return shape;
    }

    private sealed class Listener : Component
    {
        public List<string> Notices { get; } = [];

        protected override void OnTriggerEnter(Collider other) => Notices.Add("enter");

        protected override void OnTriggerExit(Collider other) => Notices.Add("exit");
    }
}
