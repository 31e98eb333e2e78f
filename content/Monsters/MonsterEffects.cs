using Platform;
using Zorhaven;
using static Platform.ParticleSprites;

namespace Content;

/// <summary>A monster's particles, in its type's colours and sized to its step, each bound to the event that plays it.</summary>
internal sealed partial class MonsterEffects(SceneObject monster, Species species, int step)
{
    private const float EvolveSeconds = 2;

    private readonly SceneObject root = monster.AddChild("Effects");
    private readonly float height = species.Model(step).Height;

    /// <summary>The colour of its attacks: whichever of the type's two stands out on an arena's sand.</summary>
    private Color Tint =>
        species.TypeName is "Ember" or "Stone" or "Frost" or "Gale" or "Dune" or "Comet"
            ? species.Accent
            : species.Main;

    private MinMaxGradient Tints => new(Tint, Highlight);

    private Color Highlight =>
        species.TypeName switch
        {
            "Ember" => Theme.Lemon,
            "Spore" => species.Accent,
            _ => Tint.Lighter(0.7f),
        };

    public void Bind(MonsterControllerExtendedEvents events)
    {
        var particles = root.Add(
            new MonsterParticles
            {
                spawn = root.Puff(Theme.Cream, 0.7f * height),
                stun = CirclingStars(),
                evovle = Evolution(),
                death = PlayedOn(root.Puff(Theme.Sand, 0.8f * height).After(0.4f), events._OnDeath),
                battleIntro = PlayedOn(Aura("Intro", species.Mote, Tint), events._OnIntroEffect),
                levelUp = PlayedOn(Aura("Level-up", Star, Theme.Gold), events._OnLevelUp),
                heal = PlayedOn(Aura("Heal", Plus, Theme.Green), events._OnHeal, events._OnRescue, events._OnRevive),
            }
        );
        AddAttacks(particles, events, monster.Require<MonsterAttack>());

        // The glow leaves the monster so as to outlive it, and nothing else would clear it away.
        events._OnEvolveDone.Bind(particles.evovle, static glow => glow.SceneObject.Destroy(2));
    }

    private static ParticleEmitter PlayedOn(ParticleEmitter effect, params EventList[] moments)
    {
        foreach (var moment in moments)
            moment.Bind(effect, static e => e.Play());
        return effect;
    }

    /// <summary>A wave along the ground, and shapes that spiral up round the body.</summary>
    private ParticleEmitter Aura(string name, Sprite sprite, Color color)
    {
        var aura = root.Effect(name);
        aura.Ring(color, 1.1f * height);
        var spiral = Circling(aura, sprite, new(color, color.Lighter(0.7f)), 0.55f * height).Lasting(0.5f, rate: 28);
        (spiral.Velocity, spiral.Lifetime) = (Vectors.Up * 1.6f * height, new(0.55f, 0.8f));
        return aura;
    }

    private ParticleEmitter CirclingStars()
    {
        var stars = Circling(root, Star, Theme.Lemon, 0.35f * height).Moved(0, 0.75f * height + 0.1f, 0);
        (stars.Loop, stars.Rate, stars.Lifetime, stars.Spin) = (true, 3.5f, 1.4f, 120);
        return stars;
    }

    private ParticleEmitter Circling(SceneEntity parent, Sprite sprite, MinMaxGradient color, float radius) =>
        parent.Layer(
            sprite.Name,
            new ParticleEmitter
            {
                Sprite = sprite,
                Color = color,
                Shape = ParticleShape.Ring,
                Radius = radius,
                Speed = 0,
                Orbit = 200,
                Size = new(0.2f + 0.04f * step, 0.26f + 0.07f * step),
                SizeOverLife = Effects.Pop,
            }
        );

    /// <summary>Sparks whirl inward and light gathers round the body, until it hides the change of form.</summary>
    private ParticleEmitter Evolution()
    {
        var evolution = root.Effect("Evolve", height * 0.6f);
        var whirl = evolution.Sparkle(Tint, 1.2f * height).Lasting(EvolveSeconds - 0.3f, rate: 45);
        (whirl.Speed, whirl.Orbit) = (-height, 320);
        var cocoon = evolution.Flash(Color.White, seconds: 0.6f).Lasting(EvolveSeconds - 0.2f, rate: 22);
        cocoon.Size = new MinMaxCurve(Curve.Linear(0, 0.2f, 1, 1.7f), height);
        (cocoon.Shape, cocoon.Radius, cocoon.Orbit) = (ParticleShape.Ring, 0.6f * height, 320);
        evolution.Ring(Color.White, 1.6f * height).Moved(0, -0.55f * height, 0).After(EvolveSeconds);
        evolution.Burst(Star, new(Theme.Gold, Theme.Cream), count: 24, speed: 7, size: 0.28f).After(EvolveSeconds);
        return evolution;
    }
}
