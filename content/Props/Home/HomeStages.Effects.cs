/*
 * Makes the particle effects for hatching and evolving on a home stage. Each method hangs several
 * emitters under one parent effect and returns the parent, and HomeStages.Add binds that parent's
 * Play to the stage's events. Gathering belongs to the start of a hatching, Bursting to its end,
 * and Confetti to both that end and a finished evolution.
 */
using Platform;

namespace Content;

public static partial class HomeStages
{
    /// <summary>
    /// Height of the effects above the stage's top. Emitters moved by its negative lie on the
    /// surface itself.
    /// </summary>
    private const float HeartHeight = 0.6f;

    /// <summary>
    /// An uneven plate about one unit across. It carries no colour, so one mesh serves all species
    /// and the burst tints it.
    /// </summary>
    private static readonly Mesh Shard = Shape.Mesh(
        "Shell shard",
        () => Shape.Extruded(0.1f, 0, (-0.5f, -0.3f), (0.4f, -0.45f), (0.5f, 0.2f), (-0.1f, 0.55f))
    );

    /// <summary>Light drawn inward over the two seconds before a monster comes out.</summary>
    private static ParticleEmitter AddGathering(SceneObject top, Species species)
    {
        var gathering = top.Effect("Gathering", HeartHeight);
        // Motes start on a ring of radius 1.15, and the negative speed draws them inward: 0.8 s at
        // -1 covers 0.8, leaving them about 0.35 from the middle. The upward velocity lifts them
        // about 1 meanwhile, from the surface to a little above heart height.
        var motes = gathering
            .Trail(species.Mote, new MinMaxGradient(species.Accent, Color.White), size: 0.2f)
            .Lasting(1.6f, 22);
        (motes.Loop, motes.WorldSpace, motes.Shape, motes.Radius) = (false, false, ParticleShape.Ring, 1.15f);
        (motes.Speed, motes.Lifetime, motes.Orbit, motes.SizeOverLife) = (-1f, 0.8f, 260, Effects.Twinkle);
        motes.Moved(0, -HeartHeight, 0).Velocity = Vectors.Up * 1.3f;

        var waves = gathering.Ring(Color.White.WithAlpha(0.7f), 1.3f, flat: false).Lasting(1.7f, 3);
        (waves.SizeOverLife, waves.ColorOverLife) = (Effects.Shrink, Effects.FadeInOut);
        // Starts at 0.5 s and runs for 1.4, so it ends at 1.9 s, just before the two-second hatch
        // is over.
        var beams = gathering.Beams(Color.White, length: 1.5f).After(0.5f).Lasting(1.4f, 30);
        beams.Rotation = new(0, 360);
        return gathering;
    }

    private static ParticleEmitter AddBursting(SceneObject top, Species species)
    {
        var bursting = top.Effect("Bursting", HeartHeight);
        bursting.Flash(Color.White, 2.4f, seconds: 0.45f).Moved(0, 0, 0.8f);
        bursting.Ring(Color.White, 1.05f, flat: false);
        // The white ring stays at heart height, while this one, in the species' accent, is dropped
        // to the surface.
        bursting.Ring(species.Accent, 1.05f).Moved(0, -HeartHeight, 0);
        bursting.Streaks(Treasure.PaleGold, 14, speed: 5);
        bursting.Burst(ParticleSprites.Star, Treasure.Gold, 10, speed: 3.5f, size: 0.24f);

        var shell = new MinMaxGradient(species.Main, species.Main.Lighter(0.4f));
        var shards = bursting.Burst(ParticleSprites.Square, shell, 14, speed: 4, size: 0.22f);
        (shards.Mesh, shards.Shape, shards.Radius, shards.Gravity) = (Shard, ParticleShape.Dome, 0.4f, 7);
        return bursting;
    }

    private static ParticleEmitter AddConfetti(SceneObject top)
    {
        var confetti = top.Effect("Confetti", HeartHeight);
        confetti.Sparkle(Treasure.PaleGold, 1).After(0.3f).Lasting(1.5f, 10);
        // One burst per colour, 48 scraps in all. Strong drag soon stops the fast launch, and the
        // weak gravity then lets them drift down for 1.6 to 2.6 s.
        foreach (var color in (Color[])[Theme.Red, Theme.Lemon, Theme.Green, Theme.Blue])
        {
            var scraps = confetti.Burst(ParticleSprites.Square, color, 12, speed: 5.5f, size: 0.08f);
            (scraps.Shape, scraps.ConeAngle, scraps.Drag) = (ParticleShape.Cone, 60, 3.5f);
            (scraps.Gravity, scraps.Lifetime) = (2.6f, new(1.6f, 2.6f));
        }
        return confetti;
    }
}
