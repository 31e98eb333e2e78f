/*
 * Checks widgets that move an object away from its pose and bring it back, or take it to another
 * pose. `Pose` reads local position, rotation and scale of the shared `thing`, and tests compare
 * it before and after a run. Many of these comparisons are exact, so a widget must restore the
 * stored pose and not merely come close. Shakers run on real time, which the tests show by
 * stopping the game clock.
 */
using System;
using System.Numerics;
using Morwen.Widgets;
using Platform;
using Xunit;

namespace Tests;

public sealed class ShakerAndTransformerTests : SceneTest
{
    private readonly SceneObject thing = Scene.Create("Thing");

    /// <summary>
    /// Starts off the origin, so a widget that resets to zero instead of the first pose is caught.
    /// </summary>
    public ShakerAndTransformerTests() => thing.Transform.LocalPosition = new Vector3(1, 2, 3);

    private (Vector3, Quaternion, Vector3) Pose =>
        (thing.Transform.LocalPosition, thing.Transform.LocalRotation, thing.Transform.LocalScale);

    [IsolatedTheory]
    [InlineData(ShakerBase.Mode.Sinus, 1f, 2f)]
    [InlineData(ShakerBase.Mode.Perlin, 1f, 2f)]
    [InlineData(ShakerBase.Mode.Sinus, 0f, 2f)]
    [InlineData(ShakerBase.Mode.Sinus, 1f, -1f)]
    public void AShakeGivenANewLengthEndsInRealTimeOnTheFirstPose(ShakerBase.Mode mode, float gameSpeed, float seconds)
    {
        var shaker = AddShaker(mode);
        var before = Pose;
        Clock.Scale = gameSpeed;
        shaker.Shake(1f);
        Host.Run(0.5f);
        // This call comes while the thing is displaced, yet the pose to return to is still the one
        // from before the first call. The new length counts from here: with 2 the thing still
        // shakes after 1.9 s and rests by 2.1 s. With -1 the pose is restored by the following
        // frames, not inside the call.
        shaker.Shake(seconds);
        Host.Run(MathF.Max(0f, seconds - 0.1f));
        Assert.NotEqual(before, Pose);
        Host.Run(0.2f);
        Assert.Equal(before, Pose);
    }

    [IsolatedFact]
    public void AShakeFadesLinearlyOverItsLastSecond()
    {
        var rest = thing.Transform.LocalPosition;
        Clock.Scale = 0f;
        AddShaker(ShakerBase.Mode.Sinus).Shake(2f);
        Host.Run(0.5f);
        var offset = thing.Transform.LocalPosition - rest;
        Host.Run(1.25f);
        // After 0.5 s of 2 the shake is at full strength; after 1.75 s a quarter of the last
        // second is left, hence a quarter of the offset. The stopped game clock holds the wave in
        // place, so only the strength differs.
        AssertNear(rest + offset / 4f, thing.Transform.LocalPosition);
    }

    [IsolatedTheory]
    [InlineData("", true)]
    [InlineData("Bush", true)]
    [InlineData("Tree", false)]
    public void TheBroadcasterReachesIdleShakersByTag(string tag, bool shakes)
    {
        thing.Tag = "Bush";
        var shaker = AddShaker(ShakerBase.Mode.Sinus);
        var before = Pose;
        // One step lets the idle shaker switch itself off, so the broadcaster has to find a
        // disabled component and enable it.
        Host.Step();
        thing.Add(new ShakerBroadcaster { targetTag = tag }).ShakeAll(1f);
        Host.Step();
        Assert.Equal((shakes, shakes), (shaker.Enabled, before != Pose));
    }

    [IsolatedFact]
    public void AStretchedRectangleGetsItsSizeBack()
    {
        var parent = thing.AddUiChild("Parent");
        parent.Require<UiRect>().SizeDelta = new Vector2(300, 200);
        var rect = parent.AddUiChild("Panel").Require<UiRect>();
        (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta) = (Vector2.Zero, Vector2.One, new Vector2(-20));
        // Anchors spanning the parent make the size 300 - 20 = 280. The shaker must restore the
        // SizeDelta of -20, not write 280 into it.
        thing.Add(new UiShaker { target = rect, sizeRange = new Vector2(10) }).Shake(1f);
        Host.Run(0.1f);
        Assert.InRange(MathF.Abs(rect.Size.X - 280), 0.001f, 5f);
        Host.Run(1f);
        Assert.Equal(new Vector2(-20), rect.SizeDelta);
    }

    [IsolatedFact]
    public void ATransformerOvershootsWithItsCurveAndReturnsExactly()
    {
        var before = Pose;
        var transformer = thing.Add(
            new SimpleTransformer
            {
                targetLocalPosition = new Vector3(11, 2, 3),
                targetLocalRotation = new Vector3(0, 50, 0),
                playCurve = Curve.Smooth((0f, 0f), (0.5f, 1.2f), (1f, 1f)),
            }
        );
        transformer.Play();
        Host.Run(0.5f);
        // The curve stands at 1.2 here, so x is 1 + 10 × 1.2 = 13 and the angle 50 × 1.2 = 60;
        // clamping the blend at 1 would stop both at their targets.
        AssertNear(new Vector3(13, 2, 3), thing.Transform.LocalPosition);
        AssertNear(new Vector3(0, 60, 0), thing.Transform.LocalEulerAngles, 0.05f);

        transformer.Return();
        Host.Run(1.1f);
        Assert.Equal(before, Pose);
    }

    [IsolatedFact]
    public void AnAgentGoesToTheWorldPoseOfAnEnabledState()
    {
        var stage = Scene.Create("Stage");
        stage.Transform.LocalScale = new Vector3(2);
        var state = stage.AddChild("Mark").Add(new TransformerState { Enabled = false });
        state.Transform.LocalPosition = Vectors.Right;
        var agent = thing.Add<TransformerAgent>();
        var before = Pose;
        agent.Play("Mark");
        Host.Run(1.1f);
        Assert.Equal(before, Pose);

        state.Enabled = true;
        agent.Play("Mark");
        Host.Run(1.1f);
        // The mark sits at local x = 1 under a stage scaled by 2, so its world position is x = 2
        // and its world scale 2. The thing has no parent, so its local pose equals that world
        // pose.
        Assert.Equal((new Vector3(2, 0, 0), Quaternion.Identity, new Vector3(2)), Pose);
    }

    private Shaker AddShaker(ShakerBase.Mode mode) =>
        thing.Add(
            new Shaker
            {
                target = thing.Transform,
                mode = mode,
                moveRange = Vector3.One,
                rotateRange = new Vector3(20),
                scaleRange = new Vector3(0.2f),
            }
        );
}
