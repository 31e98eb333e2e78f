/*
 * Drives particle emitters through fixed spans of time and compares counts, ages, places and
 * colours with values worked out by hand. Time reaches an emitter in two ways: Simulate moves one
 * by hand, while Host.Run lets the game clock move those that play. The tests lean on the
 * emitter's defaults wherever they set no value, so a changed default can shift an expected
 * number.
 */
using System.Numerics;
using Platform;
using Xunit;
using static Tests.RenderingFixtures;

namespace Tests;

public class ParticleEmitterTests : SceneTest
{
    [IsolatedTheory]
    [InlineData(false, 1, 15)]
    [InlineData(false, 49, 15)]
    [InlineData(true, 1, 35)]
    [InlineData(true, 49, 35)]
    public void RateAndBurstsDoNotDependOnTheLengthOfAStep(bool loop, int steps, int expected)
    {
        // After the 0.1 s delay, 2.35 s of the 2.45 s remain. The counts fit a cycle of one
        // second: without a loop 10 by rate plus 2 + 3 from the bursts give 15. With a loop the
        // rate gives 23 (10.01 * 2.35 = 23.5), the burst of 2 comes three times and that of 3
        // twice, so 35. Lifetime 9 keeps any particle from dying before the count.
        var emitter = At(
            0,
            0,
            0,
            new ParticleEmitter
            {
                Rate = 10.01f,
                Bursts = [new(0, 2), new(0.5f, 3)],
                StartDelay = 0.1f,
                Lifetime = 9,
                Loop = loop,
            }
        );
        emitter.Play();

        for (var i = 0; i < steps; i++)
            emitter.Simulate(2.45f / steps);

        Assert.Equal((expected, loop), (emitter.Particles.Length, emitter.IsEmitting));
    }

    [IsolatedFact]
    public void ChildrenPlayAlongAndParticlesOutliveAStop()
    {
        var parent = At(0, 0, 0, new ParticleEmitter());
        // The object between the two has no emitter, so Play and Stop must reach through it to the
        // grandchild.
        var child = parent
            .SceneObject.AddChild("Between")
            .AddChild("Sparks")
            .Add(
                new ParticleEmitter
                {
                    Rate = 100,
                    MaxParticles = 5,
                    Loop = true,
                }
            );

        parent.Play();
        Host.Run(0.5f);
        parent.Stop();
        Host.Run(0.25f);
        // A rate of 100 would make 50 particles in half a second, but the cap holds them at 5.
        // They still count as playing 0.25 s after the stop, and end only when the last has died.
        Assert.Equal((5, true), (child.Particles.Length, child.IsPlaying));

        Host.Run(0.5f);
        Assert.False(child.IsPlaying);
    }

    [IsolatedTheory]
    [InlineData(true, 0)]
    [InlineData(false, 10)]
    public void ParticlesFallAndFadeAndOnlyLocalOnesFollowTheEmitter(bool worldSpace, float expectedX)
    {
        var emitter = At(
            0,
            0,
            0,
            new ParticleEmitter
            {
                WorldSpace = worldSpace,
                Speed = 0,
                Gravity = 2,
                Lifetime = 2,
                Size = 4,
                SizeOverLife = Curve.Linear(0, 1, 1, 0),
                ColorOverLife = Gradient.Between(Color.White, Color.Clear),
            }
        );
        // Turned on its side, the emitter would pull a local particle along the wrong axis if
        // gravity were not taken in world space.
        emitter.Transform.EulerAngles = new Vector3(90, 0, 0);
        emitter.Emit(1);

        emitter.Transform.Position = new Vector3(10, 0, 0);
        Host.Run(1);

        // One second at gravity 2 falls 0.5 * 2 * 1 = 1. It is also half of the lifetime, so size
        // 4 becomes 2 and alpha 0.5.
        AssertNear(new Vector3(expectedX, -1, 0), emitter.Bounds.Center, 0.03f);
        Assert.Equal(2, emitter.Particles[0].Size, 0.01f);
        Assert.Equal(0.5f, emitter.Particles[0].Color.A, 0.01f);
    }

    [IsolatedFact]
    public void AnEmitterDrivenByHandLeavesTheGameClockUntilItIsPlayedAgain()
    {
        var emitter = At(0, 0, 0, new ParticleEmitter());
        emitter.Emit(1);

        emitter.Simulate(0.25f);
        Host.Run(2);
        // Simulate took the emitter off the game clock, so two more seconds of the game add
        // nothing to its age.
        Assert.Equal(0.25f, emitter.Particles[0].Age);

        emitter.Play();
        Host.Run(1);
        Assert.Equal(0, emitter.Particles.Length);
    }

    [IsolatedFact]
    public void EmittersDrawTheirChancesInTheOrderThatTheyWereSwitchedOn()
    {
        Assert.Equal(FirstOfTheEarlier(startLaterFirst: false), FirstOfTheEarlier(startLaterFirst: true));

        Vector3 FirstOfTheEarlier(bool startLaterFirst)
        {
            // Seeding anew in each call gives both runs the same chances, so only the order of the
            // Play calls differs between them.
            Chance.Seed(5);
            var (earlier, later) = (Sphere(), Sphere());
            (startLaterFirst ? later : earlier).Play();
            (startLaterFirst ? earlier : later).Play();
            Host.Run(0.1f);
            var first = earlier.Particles[0].Position;
            (earlier.Enabled, later.Enabled) = (false, false);
            return first;
        }

        static ParticleEmitter Sphere() =>
            At(
                0,
                0,
                0,
                new ParticleEmitter
                {
                    Rate = 50,
                    Radius = 1,
                    Lifetime = 9,
                }
            );
    }
}
