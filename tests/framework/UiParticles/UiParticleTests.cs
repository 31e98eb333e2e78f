/*
 * Tests the particle graphics that are drawn as quads on the canvas, and the emitters that feed
 * them. Draw steps the host and asks for the quads once a frame; the tests then read vertices,
 * mostly as quad centres, and the events raised on the way. Frame counts stand for time at 60
 * frames a second, so 30 frames are half a second. The shared panel measures 200 by 100, and many
 * expected values are fractions of that size.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Content;
using Morwen;
using Platform;
using Xunit;

namespace Tests;

public class UiParticleTests : SceneTest
{
    /// <summary>
    /// C# runs this initializer before the base class's constructor, so it can't build on anything
    /// done there.
    /// </summary>
    private readonly SceneObject panel = Scene.Create("Screen").AddUiChild("Particles");

    /// <summary>
    /// Half of this size, 100 by 50, is the divisor that turns positions into a share of the way to
    /// the panel's edge.
    /// </summary>
    public UiParticleTests() => ((UiRect)panel.Transform).SizeDelta = new Vector2(200, 100);

    [IsolatedFact]
    public void ParticlesEndOneByOneAndThenFinishEvenWhilePaused()
    {
        var renderer = panel.Add<UiParticleRenderer>();
        var events = new List<string>();
        renderer.OnParticleDead.AddListener(() => events.Add("dead"));
        renderer.OnFinished.AddListener(() => events.Add("finished"));
        // Lifetimes run on real time, so the particles must still end with game time at zero.
        Clock.Scale = 0;
        foreach (var lifetime in new[] { 0, 0, 0.5f })
            renderer.Add(lifetime, 1, 0, Color.White, Vector2.Zero, Vector2.Zero);

        // A step of no length is enough to end the two particles with a lifetime of zero. The
        // third lives on, so "finished" is not raised yet.
        Host.Step(0);
        Assert.Equal(["dead", "dead"], events);
        Draw(renderer, 32);
        Assert.Equal(["dead", "dead", "dead", "finished"], events);
        Assert.Empty(Centers(renderer));

        renderer.Add(1, 1, 0, Color.White, Vector2.Zero, Vector2.Zero);
        // Clearing drops the particle without any event: 90 frames outlast its one second, yet the
        // count stays at 4.
        renderer.Clear();
        Draw(renderer, 90);
        Assert.Equal(4, events.Count);
    }

    [IsolatedFact]
    public void FreeParticleDriftsAndTurnsWhileABoundOneIsPulledHome()
    {
        var renderer = panel.Add(
            new UiParticleRenderer
            {
                gravityOverLife = 1,
                windOverLife = 2,
                rotateOverLife = 90,
                destinationFactor = Curve.Linear(0, 0, 1, 1),
            }
        );
        renderer.Add(2, 0.1f, 0, Color.White, Vector2.Zero, new Vector2(5, 0));
        // The last argument is the point that binds the particle. Its lifetime is just over the 60
        // frames drawn, so it is still alive and almost home, hence the tolerance of 1 below.
        renderer.Add(1.001f, 1, 0, Color.White, new Vector2(300, 0), new Vector2(50, 0), new Vector3(-40, 70, 0));
        Draw(renderer, 60);

        AssertNear(new Vector2(25, 10), Centers(renderer)[0]);
        // The size is a share of the panel: 0.1 of 200 by 100 makes a quad of 20 by 10. After one
        // second at 90 degrees a second, its corner (-10, -5) has turned to (5, -10).
        AssertNear(new Vector2(25 + 5, 10 - 10), renderer.Quads.Vertices[0].Position.ToVector2());
        AssertNear(new Vector2(-40, 70), Centers(renderer)[1], 1);
    }

    [IsolatedTheory]
    [InlineData(true, 0, 6)]
    [InlineData(false, 0, 3)]
    [InlineData(false, 4, 7)]
    public void EmitterCountsItsRateAndBurstsPerPlay(bool loop, float rate, int count)
    {
        var renderer = panel.AddUiChild("Renderer").Add<UiParticleRenderer>();
        var emitter = panel.Add(
            new UiParticleEmitter
            {
                duration = 0.95f,
                loop = loop,
                rateOverTime = rate,
                bursts = [new(0.5f, 2.3f, 2.3f)],
            }
        );
        Draw(renderer, 1);
        // With a rate the first particle comes at once and not after an interval.
        Assert.Equal(rate > 0 ? 1 : 0, Centers(renderer).Length);

        Draw(renderer, 100);
        // The burst of 2.3 gives 3 particles. A rate of 4 adds those at 0, 0.25, 0.5 and 0.75
        // within the 0.95 seconds, making 7. In 101 frames the loop reaches its burst twice, at
        // 0.5 and 1.45, making 6.
        Assert.Equal((count, loop), (Centers(renderer).Length, emitter.IsPlaying));
        emitter.Stop(clearAll: true);
        Draw(renderer, 60);
        Assert.Empty(Centers(renderer));
    }

    [IsolatedFact]
    public void EmitterStartsOnItsEllipseAndSendsOnlyABoundPlayToTheEndPoint()
    {
        // A factor of 1 from the start puts a bound particle on its end point right away.
        var renderer = panel.Add(new UiParticleRenderer { destinationFactor = 1 });
        var emitter = panel.Add(
            new UiParticleEmitter
            {
                playOnAwake = false,
                emitShape = UiParticleEmitter.EmitShape.Circle,
                emitFrom = UiParticleEmitter.EmitFrom.Eadge,
                startSpeed = 0,
                rateOverTime = 0,
                bursts = [new(0, 5, 5)],
            }
        );
        emitter.Play(new Vector3(7, 8, 0));
        Draw(renderer, 2);
        // This play has no end point and must not take over the one from the play before.
        emitter.Play();
        Draw(renderer, 2);

        Assert.Equal(10, Centers(renderer).Length);
        Assert.All(Centers(renderer)[..5], center => AssertNear(new Vector2(7, 8), center));
        // Dividing by the half size turns the ellipse into a circle of radius 1, so each point on
        // its edge has length 1.
        Assert.All(Centers(renderer)[5..], center => Assert.Equal(1, (center / new Vector2(100, 50)).Length(), 0.01f));
    }

    [IsolatedTheory]
    [InlineData(1, 75)]
    [InlineData(0, 50)]
    public void SimpleParticleIsLargestHalfwayAndBlownOnGameTime(float timeScale, float x)
    {
        var graphic = panel.Add(
            new UiSimpleParticle { windOverLife = Curve.Linear(0, 1, 1, 1), spriteSize = new Vector2(4, 0) }
        );
        var events = new List<string>();
        graphic.OnQuadStop += () => events.Add("quad");
        graphic.OnParticleStop += () => events.Add("all");
        Clock.Scale = timeScale;
        graphic.Add(new Vector2(100, 0));
        Draw(graphic, 30);
        // With game time stopped the particle still reaches 50, so its own flight uses real time;
        // the wind adds its 25 only while game time runs. The 4 and the 50 taken off lead from the
        // centre to the corner.
        AssertNear(new Vector2(x - 4, -50), graphic.Quads.Vertices[0].Position.ToVector2());

        Draw(graphic, 32);
        // The event for the single quad comes before the one for the whole graphic.
        Assert.Equal(["quad", "all"], events);
    }

    [IsolatedFact]
    public void SimpleEmitterWaitsOneIntervalAndFliesOutward()
    {
        var graphic = panel.Add(new UiParticle { rateOverTime = 2, emitFrom = UiParticle.EmitFrom.Eadge });
        // A rate of 2 means one particle every 30 frames: none after 28, one after 32.
        Draw(graphic, 28);
        Assert.Empty(Centers(graphic));

        Draw(graphic, 4);
        // Ends the emission but lets the particle fly on. Without it a second one would come by
        // frame 60, and Assert.Single in Reach would fail.
        graphic.Stop(clearAll: false);
        Assert.Equal(0.5f, Reach(), 0.06f);
        Draw(graphic, 54);
        // The further 54 frames are 0.9 seconds, in which the particle moves outward by almost a
        // whole half-panel.
        Assert.Equal(1.45f, Reach(), 0.06f);

        float Reach()
        {
            var reach = Vector2.Abs(Assert.Single(Centers(graphic))) / new Vector2(100, 50);
            return float.Max(reach.X, reach.Y);
        }
    }

    [IsolatedFact]
    public void SceneParticlesAreDrawnOnTheCanvasInsteadEvenWhilePaused()
    {
        Shaders.Register();
        // The box of zero size starts the particle exactly at the centre, which makes its later
        // position predictable.
        var emitter = panel.Add(
            new ParticleEmitter
            {
                PlayOnEnable = true,
                Bursts = [new(0, 1)],
                Shape = ParticleShape.Box,
                BoxSize = Vector3.Zero,
                Speed = 100,
                Size = 20,
                Rotation = 90,
                Sheet = new ParticleSheet(2, 2),
            }
        );
        var graphic = panel.Add<UIParticleSystem>();
        Clock.Scale = 0;
        Draw(graphic, 36);

        var bottomLeft = graphic.Quads.Vertices[0];
        // In 36 frames, 0.6 seconds, a speed of 100 lifts the centre to (0, 60). The corner (-10,
        // -10) of the 20 wide quad turns clockwise by 90 degrees to (-10, 10), which gives (-10,
        // 70).
        AssertNear(new Vector2(-10, 70), bottomLeft.Position.ToVector2(), 2);
        // The first cell of the 2 by 2 sheet is the top left one, and this is its lower left
        // corner.
        Assert.Equal(new Vector2(0, 0.5f), bottomLeft.Uv);
        // The emitter's own material is hidden, or the particles would be drawn twice.
        Assert.Equal(SurfaceBlend.Hidden, emitter.SharedMaterial!.Blend);
        Assert.False(panel.AddUiChild("Without an emitter").Add<UIParticleSystem>().Enabled);
    }

    /// <summary>
    /// Each quad has four vertices. The first and third are opposite corners, so their midpoint is
    /// the centre however the quad is turned.
    /// </summary>
    private static Vector2[] Centers(Graphic graphic) =>
        [
            .. graphic
                .Quads.Vertices.ToArray()
                .Chunk(4)
                .Select(quad => ((quad[0].Position + quad[2].Position) / 2).ToVector2()),
        ];

    private static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.05f) =>
        AssertNear(new Vector3(expected, 0), new Vector3(actual, 0), tolerance);

    // Asking for the quads stands in for the window, which builds them once a frame.
    private void Draw(Graphic graphic, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            _ = graphic.Quads;
        }
    }
}
