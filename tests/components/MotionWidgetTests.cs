/*
 * Checks the widgets that move, turn, scale or colour an object along curves and gradients, along
 * with an instantiator and a Bezier line. Most tests set a widget up on the template, spawn a copy
 * and let the host run, then read the copy's transform or colour; the template itself is not what
 * plays. The expected numbers follow from the curves below, the starting pose and the time run.
 */
using System.Linq;
using System.Numerics;
using Halcen;
using Morwen.Widgets;
using Platform;
using Xunit;

namespace Tests;

public sealed class MotionWidgetTests : SceneTest
{
    private static readonly Curve Flat = Curve.Constant(0);
    /// <summary>
    /// Its value equals the seconds played, up to 2.
    /// </summary>
    private static readonly Curve Ramp = Curve.Linear(0, 0, 2, 2);

    private readonly SceneObject template = new("Thing");

    /// <summary>
    /// Starting at x = 2 tells an offset from the start apart from an absolute position.
    /// </summary>
    public MotionWidgetTests() => template.Transform.LocalPosition = new Vector3(2, 0, 0);

    /// <summary>
    /// At 1.5 s the position is 2 + 1.5. At 2.1 s the clamped pair of curves is over and the thing
    /// is back at x = 2 and scale 1. A looping y never ends, so the motion goes on with x held at
    /// the end of its ramp: 2 + 2 = 4, and scale 1 + 2 = 3.
    /// </summary>
    [IsolatedTheory]
    [InlineData(CurveWrap.Clamp, false, 2f, 1f)]
    [InlineData(CurveWrap.Loop, true, 4f, 3f)]
    public void AMotionStopsAndGoesHomeOnlyWhenAllItsCurvesEnd(CurveWrap wrapOfY, bool goesOn, float x, float scale)
    {
        template.Add(new AutoMoveAlways { rangeX = Ramp, rangeY = Flat.WithWrap(wrapOfY) });
        template.Add(new AutoScaleAlways { rangeX = Ramp, rangeY = Flat.WithWrap(wrapOfY) });
        var thing = Scene.Spawn(template);
        Host.Run(1.5f);
        AssertNear(new Vector3(3.5f, 0, 0), thing.Transform.Position);
        Host.Run(0.6f);
        Assert.Equal(goesOn, thing.Require<AutoMoveAlways>().IsPlaying);
        Assert.Equal((x, scale), (thing.Transform.Position.X, thing.Transform.LocalScale.X));
    }

    /// <summary>
    /// The absolute turn goes straight to 30 and returns to the authored 10 when stopped. The
    /// additive one reads 30 as degrees a second, so half a second makes 10 + 15 = 25, which stays.
    /// </summary>
    [IsolatedTheory]
    [InlineData(false, 30f, 10f)]
    [InlineData(true, 25f, 25f)]
    public void ARotationIsAbsoluteAndUndoneOrAdditiveAndKept(bool additive, float playing, float stopped)
    {
        template.Transform.EulerAngles = new Vector3(0, 10, 0);
        var spin = Scene.Spawn(
            template.Add(
                new AutoRotateAlways
                {
                    additive = additive,
                    rangeX = Flat,
                    rangeY = Curve.Constant(30),
                    rangeZ = Flat,
                }
            )
        );
        Host.Run(0.5f);
        AssertNear(new Vector3(0, playing, 0), spin.Transform.EulerAngles, 0.01f);
        spin.Stop();
        Host.Step();
        AssertNear(new Vector3(0, stopped, 0), spin.Transform.EulerAngles, 0.01f);
    }

    [IsolatedTheory]
    [InlineData("", true)]
    [InlineData("Flag", false)]
    public void ABroadcasterPlaysTheLiveMembersOfItsFamilyByTag(string tag, bool reachesUntagged)
    {
        var mover = template.Add(new AutoMoveAlways { autoStart = false });
        var (flag, plain, gone) = (Scene.Spawn(mover), Scene.Spawn(mover), Scene.Spawn(mover));
        var arrow = Scene.Spawn(
            new SceneObject("Arrow", new UiRect()).Add(new UiAutoMove { autoStart = false, rangeY = Ramp })
        );
        var scaler = flag.SceneObject.Add(new AutoScaleAlways { autoStart = false, target = flag.Transform });
        flag.SceneObject.Tag = arrow.SceneObject.Tag = "Flag";
        gone.Destroy();
        Host.Step();

        // The family is that of moves, on transforms and interface rects alike: the scaler stays
        // still although it sits on a tagged object. An empty tag reaches tagged and untagged
        // members, a given tag only its own.
        var broadcaster = Scene.Create("Switch").Add(new AutoMoveBroadcaster { targetTag = tag });
        broadcaster.PlayAll(true);
        Assert.Equal(
            (true, reachesUntagged, false, false),
            (flag.IsPlaying, plain.IsPlaying, gone.IsPlaying, scaler.IsPlaying)
        );

        // An interface motion holds its end until it is told to stop.
        Host.Run(3f);
        Assert.Equal(new Vector2(0, 2), arrow.Require<UiRect>().AnchoredPosition);
        broadcaster.StopAll();
        Assert.Equal(Vector2.Zero, arrow.Require<UiRect>().AnchoredPosition);
    }

    /// <summary>
    /// With game time stopped, the scaled curve stays at 0 and leaves x at 2. On unscaled time it
    /// reaches 0.5, which is added to the 2 or, when not additive, takes its place.
    /// </summary>
    [IsolatedTheory]
    [InlineData(false, true, 2f)]
    [InlineData(true, true, 2.5f)]
    [InlineData(true, false, 0.5f)]
    public void AModifierRunsThroughAPauseOnlyOnUnscaledTime(bool unscaled, bool additive, float x)
    {
        template.Add(
            new ValueModifier_Position
            {
                unScaledTime = unscaled,
                additive = additive,
                x = { curve = Ramp },
            }
        );
        var thing = Scene.Spawn(template);
        Clock.Scale = 0f;
        Host.Run(0.5f);
        AssertNear(new Vector3(x, 0, 0), thing.Transform.Position);
    }

    /// <summary>
    /// The sum is the starting scale, then valueOffset, then valueFactor times the curve at
    /// timeOffset + timeFactor * time. A restart has played 0.25 s, so the curve is read at 0.5 + 2
    /// * 0.25 = 1; resuming makes it 0.5 s and reads 1.5. The second spent stopped does not count.
    /// </summary>
    [IsolatedTheory]
    [InlineData(false, 1f + 1f + 3f * 1.5f)]
    [InlineData(true, 1f + 1f + 3f * 1f)]
    public void AModifierShapesItsCurveAndResumesOrRestarts(bool reset, float expected)
    {
        var modifier = template.Add(new ValueModifier_Scale { y = { curve = Ramp } });
        modifier.y.Advance = new()
        {
            timeOffset = 0.5f,
            timeFactor = 2f,
            valueOffset = 1f,
            valueFactor = 3f,
        };
        modifier = Scene.Spawn(modifier);
        Host.Run(0.25f);
        modifier.Stop();
        Host.Run(1f);
        modifier.Play(reset);
        Host.Run(0.25f);
        AssertNear(new Vector3(1, expected, 1), modifier.Transform.LocalScale);
    }

    [IsolatedTheory]
    [InlineData(UiColorAnimation.AnimationMode.Once, 1f)]
    [InlineData(UiColorAnimation.AnimationMode.Loop, 0.3f)]
    [InlineData(UiColorAnimation.AnimationMode.PingPong, 0.7f)]
    public void AColourAnimationWrapsByItsModeAndRestoresTheColour(UiColorAnimation.AnimationMode mode, float alpha)
    {
        var badge = template.AddUiChild("Badge");
        badge.Add(new Image { Color = Color.Red });
        var glow = Scene.Spawn(
            badge.Add(
                new UiColorAnimation
                {
                    animationMode = mode,
                    copyMode = UiColorAnimation.CopyMode.Alpha,
                    color = Gradient.Between(Color.Clear, Color.White),
                    speed = 18f,
                }
            )
        );
        // Steps of 0.3: the fourth passes the end.
        Host.StepFrames(5);
        // The overshoot to 1.2 is dropped, not carried over: Once stays at 1, Loop starts again
        // from 0 and PingPong turns at 1. The fifth step then gives 0.3 or 0.7.
        Assert.Equal(alpha, glow.target.Color.A, 1e-3f);
        Assert.Equal(Color.Red, glow.target.Color.WithAlpha(1f));
        glow.Stop();
        Assert.Equal(Color.Red, glow.target.Color);
    }

    [IsolatedFact]
    public void TheOlderColourAnimationSpreadsItsGradientOverItsLength()
    {
        var image = template.Add(new Image { Color = Color.Clear });
        template.Add(
            new Morwen.OldUIColorAnimation
            {
                gradient = Gradient.Between(Color.Black, Color.White),
                copyMode = Morwen.OldUIColorAnimation.CopyMode.RGB,
                length = 2f,
                randomTime = false,
            }
        );
        // The start is not random here, so the result is fixed: 2.5 s over a length of 2 is 1.25,
        // which swings back to 0.75 of the way to white. Alpha stays 0 because only RGB is copied.
        image = Scene.Spawn(image);
        Host.Run(2.5f);
        Assert.Equal(0.75f, image.Color.R, 0.02f);
        Assert.Equal(0f, image.Color.A);
    }

    [IsolatedFact]
    public void TheOlderColourAnimationWithoutAGradientTurnsWhite()
    {
        var image = template.Add(new Image { Color = Color.Red });
        template.Add(new Morwen.OldUIColorAnimation());
        image = Scene.Spawn(image);
        Host.Run(0.5f);
        Assert.Equal(Color.White, image.Color);
    }

    [IsolatedFact]
    public void AnInstantiatorPutsItsCopyBesideItself()
    {
        template
            .AddChild("Nest")
            .Add(new Instantiator { instantiateOnStart = true, template = new SceneObject("Egg") });
        var tree = Scene.Spawn(template).Transform;
        Host.Step();
        // The egg is found under the root, as a sibling of Nest, and so stands at the root's x =
        // 2.
        Assert.Equal(new Vector3(2, 0, 0), tree.Find("Egg")!.Position);
    }

    /// <summary>
    /// The curve is cubic. Its control points lie at x = 0, 0, 4 - 4 = 0 and 4, so the middle point
    /// is 4 / 8 = 0.5. A line of one point must get the start. No frame is run, so setting EndPoint
    /// has to redraw at once.
    /// </summary>
    [IsolatedTheory]
    [InlineData(1, new[] { 0f })]
    [InlineData(3, new[] { 0f, 0.5f, 4f })]
    public void ABezierLineIsRedrawnWhenAnEndMoves(int count, float[] expected)
    {
        var line = Scene.Create("Rope").Add(new LineRenderer { PositionCount = count });
        line.SceneObject.Add(new Morwen.BezierLine { endDirection = -4f * Vectors.Right }).EndPoint =
            4f * Vectors.Right;
        Assert.Equal(expected, Enumerable.Range(0, count).Select(i => line.GetPosition(i).X));
    }
}
