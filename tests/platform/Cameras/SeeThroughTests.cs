/*
 * Checks that a SeeThrough thing standing between the lens and the followed target fades, and that
 * its renderer, material and child text come back once it is out of the way. The constructor
 * builds the scene for each test: a camera held at (0, 1, -6) behind a target at the origin, and a
 * post halfway between. Tests then move the post or its parent, run the host, and read Opacity
 * along with the renderer's state.
 */
using System;
using System.Numerics;
using System.Threading;
using Platform;
using Xunit;

namespace Tests;

public class SeeThroughTests : SceneTest
{
    private readonly Transform target = Scene.Create("Target").Transform;
    private readonly MeshRenderer post;
    private readonly SeeThrough thin;
    private readonly Material paint = new("Paint") { Color = new Color(0.5f, 0.4f, 0.3f) };

    public SeeThroughTests()
    {
        Scene.Create("Camera").Add<Camera>().SceneObject.Add<CameraDirector>();
        // With an ObstacleMask of 0 the boom has nothing to dodge, so the lens stays put and only
        // the post's position decides the outcome.
        Shapes.Place(
            new VirtualCamera
            {
                Follow = target,
                LookAt = target,
                FollowOffset = new Vector3(0, 1, -6),
                ObstacleMask = 0,
            },
            Vector3.Zero
        );
        post = Shapes.Place(
            new MeshRenderer
            {
                Mesh = new Mesh("Post", Shapes.Cube),
                IsStatic = true,
                SharedMaterial = paint,
            },
            new Vector3(0, 1, -3)
        );
        thin = post.SceneObject.Add<SeeThrough>();
    }

    [IsolatedFact]
    public void ThingInTheWayFadesAndComesBackAsItWas()
    {
        var sign = Scene.Create("Sign", post.Transform).Add<Text3D>();
        sign.Text = "Market";
        Host.Run(1);
        Assert.False(sign.Enabled);
        Assert.Equal(thin.Faded, thin.Opacity);
        Assert.Equal(thin.Faded, post.SharedMaterial!.Color.A, 0.001f);
        // The colour matches the paint in all but alpha. The paint itself must not be written to,
        // which the checks after the post has moved away confirm: the same material object is
        // back, with its first colour.
        Assert.Equal(paint.Color with { A = thin.Faded }, post.SharedMaterial.Color);
        Assert.True(post.StandsAlone);

        post.Transform.Position = new Vector3(5, 1, -3);
        Host.Run(1);
        Assert.Equal(1, thin.Opacity);
        Assert.Same(paint, post.SharedMaterial);
        Assert.Equal(new Color(0.5f, 0.4f, 0.3f), paint.Color);
        Assert.False(post.StandsAlone);
        Assert.True(sign.Enabled);
    }

    [IsolatedTheory]
    [InlineData(0, 1.5f, -6)]
    [InlineData(0, 1, -5.1f)]
    public void ThingAtOrJustBeforeTheLensIsPutAwayAtOnce(float x, float y, float z)
    {
        // The post first settles at its faded opacity, so the single step below has to take it
        // from there to 0 without easing. The lens is at (0, 1, -6), which puts the two cases 0.5
        // above it and 0.9 in front of it.
        Host.Run(1);
        post.Transform.Position = new Vector3(x, y, z);
        Host.Step();
        Assert.Equal(0, thin.Opacity);
        Assert.False(post.Enabled);

        post.Transform.Position = new Vector3(5, 1, -3);
        Host.Run(1);
        Assert.True(post.Enabled);
        Assert.Equal(1, thin.Opacity);
    }

    [IsolatedFact]
    public void ThingIsJudgedWhereItStandsAfterBeingCarriedOrMovedWhileOff()
    {
        var cart = Scene.Create("Cart").Transform;
        post.Transform.Position = new Vector3(5, 1, -3);
        post.Transform.SetParent(cart);
        Host.Run(1);
        Assert.Equal(1, thin.Opacity);

        // Only the parent moves here: 5 - 5 puts the post back at x = 0, in the way, although
        // nothing was set on its own transform.
        cart.Position = new Vector3(-5, 0, 0);
        Host.Run(1);
        Assert.Equal(thin.Faded, thin.Opacity);

        cart.Position = Vector3.Zero;
        Host.Run(1);
        Assert.Equal(1, thin.Opacity);

        thin.Enabled = false;
        Host.Step();
        // The cart moves while SeeThrough is off, so switching it on has to judge the post afresh;
        // its last known place was out of the way.
        cart.Position = new Vector3(-5, 0, 0);
        Host.Step();
        thin.Enabled = true;
        Host.Run(1);
        Assert.Equal(thin.Faded, thin.Opacity);
    }

    [IsolatedFact]
    public void ThingsMeshesAreModelledOnAWorkerAsItIsSwitchedOnAndJudgedFromThem()
    {
        // Starts as this thread's id, so the comparison below passes only if the mesh function ran
        // on another thread. No frame is stepped before the wait, so adding SeeThrough must itself
        // start the building.
        var builtOn = Environment.CurrentManagedThreadId;
        using var built = new ManualResetEventSlim();
        var banner = Shapes.Place(
            new MeshRenderer
            {
                Mesh = new Mesh(
                    "Banner",
                    () =>
                    {
                        builtOn = Environment.CurrentManagedThreadId;
                        built.Set();
                        return Shapes.Cube();
                    }
                ),
                IsStatic = true,
                SharedMaterial = paint,
            },
            new Vector3(0, 1, -3.5f)
        );
        var thing = banner.SceneObject.Add<SeeThrough>();
        Assert.True(built.Wait(Patience.Limit));
        Assert.NotEqual(Environment.CurrentManagedThreadId, builtOn);

        Host.Run(1);
        Assert.Equal(thing.Faded, thing.Opacity);
    }

    [IsolatedFact]
    public void ThingBesideTheViewStaysSolid()
    {
        // The line from lens to target runs along x = 0, three units from the post's centre.
        post.Transform.Position = new Vector3(3, 1, -3);
        Host.Run(1);
        Assert.Equal(1, thin.Opacity);
        Assert.False(post.StandsAlone);
    }
}
