/*
 * Checks the monsters themselves, apart from any screen: their evolution chains and sounds, their
 * meshes, and how they faint, attack and evolve. Static checks read the templates and species
 * data, while the moving ones spawn monsters through Spawn and advance time with Host. FaceOff
 * builds on Spawn to stand two monsters opposite each other along Z, and UntilHurt stops time at
 * the moment a blow lands so that positions can be measured there.
 */
using System;
using System.Linq;
using System.Numerics;
using Content;
using Kel;
using Platform;
using Xunit;
using Zorhaven;

namespace Tests;

public class BestiaryTests : FrameworkTest
{
    /// <summary>
    /// The distance along Z between the two monsters that FaceOff sets up; the expected reach of
    /// the lunge and the missiles is measured against it.
    /// </summary>
    private const float ArenaGap = 3.6f;

    /// <summary>
    /// The test framework builds a new instance for each test, so the hooks for Profile have run
    /// before any test body starts.
    /// </summary>
    public BestiaryTests() => StartupHooks.Run(typeof(Profile));

    [IsolatedFact]
    public void EveryTypeStartsAsAnEggAndEvolvesThroughThreeVoicedSteps()
    {
        var eggs = Config.ProfilePreset.firstMonstersAsEgg;
        Assert.Equal(Config.StaticData.gameplay.monsterTypeCount, eggs.Count);
        foreach (var (type, egg) in eggs.Index())
        {
            var monster = egg.Get<MonsterController>();
            // The loop follows NextEvolve and compares each link with the template found by id, as
            // the same object and not merely an equal one. For type 4 that is "4_1", then "4_2"
            // and so on. After the last step the variable holds that step's successor, which has
            // to be null.
            for (int step = 1; step <= Species.Steps; step++, monster = monster.NextEvolve)
            {
                Assert.Same(Factory.Monsters.LoadMonsterTemplateById($"{type}_{step}"), monster);
                var sounds = monster!.Require<MonsterSounds>();
                Assert.NotNull(sounds.intro.clip);
                Assert.NotNull(sounds.damage.clip);
            }
            Assert.Null(monster);
        }
    }

    // Models are made when they are first seen, so nothing else in a windowless run would notice a broken one.
    [IsolatedFact]
    public void EveryModelBuildsWithinItsBudgetAndStandsOnTheGround()
    {
        // Triangle limits for steps 1, 2 and 3, read as budgets[step - 1]; a further step would
        // need its own entry here.
        int[] budgets = [1600, 2100, 2600];
        foreach (var species in Bestiary.All)
        {
            AssertSound(Eggs.AddModel(new SceneObject("Nest"), species.Type).Require<MeshRenderer>().Mesh!, 1200);
            for (int step = 1; step <= Species.Steps; step++)
                AssertSound(species.Model(step).Mesh, budgets[step - 1]);
        }

        static void AssertSound(Mesh mesh, int budget)
        {
            Assert.True(mesh.Data.Indices.Count / 3 <= budget, $"{mesh.Name}: {mesh.Data.Indices.Count / 3} triangles");
            // Adding position and normal before taking the length tests both at once, since a NaN
            // or an infinity in either makes the sum's length non-finite.
            Assert.True(mesh.Data.Vertices.All(v => float.IsFinite((v.Position + v.Normal).Length())), mesh.Name);
            Assert.True(mesh.Bounds is { Min.Y: > -0.03f, Max.Y: < 1.3f }, $"{mesh.Name}: {mesh.Bounds}");
        }
    }

    [IsolatedFact]
    public void AFaintedMonsterLiesOnTheFloorItStoodOn()
    {
        // Each species gives two monsters, so the index is even for step 1 and odd for step 3. The
        // first kind stands at height 0 and the second at 0.6, which shows that a body settles on
        // its own floor and not on the world's zero. The spacing of 4 along Z keeps them apart.
        var fainted = Bestiary
            .All.SelectMany(species => new[] { 1, 3 }.Select(step => $"{species.Type}_{step}"))
            .Select((id, i) => Spawn(id, z: 4 * i, height: i % 2 * 0.6f))
            .ToArray();
        foreach (var monster in fainted)
            monster.Require<Health>().Die();
        Host.Run(4);

        Assert.All(
            fainted,
            monster =>
            {
                var body = monster.GetInChildren<SkinnedRenderer>()!;
                // The gap is signed, and its absolute value is tested, so a body that sinks into
                // the floor fails as well as one that floats.
                var gap = body.Skeleton.LowestPoint(body.Mesh!) - monster.Transform.Position.Y;
                Assert.True(Math.Abs(gap) < 0.02f, $"{monster.Name} lies {gap:0.00} above the floor");
            }
        );
    }

    [IsolatedFact]
    public void TheLungeAndTheMissilesReachTheOpponentAsTheDamageLands()
    {
        var (mine, theirs) = FaceOff();
        var model = mine.GetInChildren<Animator>()!;
        model.AlwaysPose = true;

        UntilHurt(theirs, mine.Battle_Attack);
        // The attacker stands at Z 0 and its victim at 3.6. When the health drops, the model must
        // be 1.5 to 2.2 of the way forward, and after the further run it must be back at its
        // start.
        Assert.InRange(model.Transform.Position.Z, 1.5f, 2.2f);
        Host.Run(1);
        Assert.Equal(0, model.Transform.Position.Z, 0.01f);

        foreach (
            var (name, attack) in new (string, Action)[]
            {
                ("Special", mine.Battle_SpecialAttack),
                ("Magic", mine.Battle_MagicAttack),
            }
        )
        {
            UntilHurt(theirs, attack);
            // Particle positions are local to their layer, so they are taken to world space before
            // they are compared. The opponent is on the positive Z side, which makes the greatest
            // Z the foremost particle. With no live particle MaxBy throws, so an attack without a
            // visible missile fails too.
            var foremost = mine
                .Transform.Find("Effects/" + name)!
                .GetAllInChildren<ParticleEmitter>()
                .SelectMany(layer => layer.Particles.ToArray().Select(p => layer.Transform.PointToWorld(p.Position)))
                .MaxBy(point => point.Z);
            Assert.InRange(Vector3.Distance(foremost, theirs.CollectPoint.Position), 0, 1.3f);
            Host.Run(1);
        }
    }

    [IsolatedFact]
    public void EvolvingLeavesNothingButTheNewMonsterBehind()
    {
        var evolved = Spawn("4_1", z: 0).Evolve(null, null);
        Host.Run(5);

        Assert.All(
            Scene.FindAll<ParticleEmitter>(),
            emitter => Assert.True(emitter.Transform.IsUnder(evolved.Transform))
        );
    }

    private static MonsterController Spawn(string id, float z, float height = 0)
    {
        var point = Scene.Create("Point").Transform;
        point.Position = new Vector3(0, height, z);
        return Factory.Monsters.CreateMonsterAsGameplayById(id).Setup(point, false, 1, 1, 1);
    }

    private (MonsterController Mine, MonsterController Theirs) FaceOff()
    {
        var (mine, theirs) = (Spawn("0_1", z: 0), Spawn("1_1", z: ArenaGap));
        // Only the attacker is given an opponent here, and Host then runs once before either
        // monster is used.
        mine.Require<MonsterAttack>().Setup(theirs);
        Host.Run(1);
        return (mine, theirs);
    }

    /// <summary>
    /// Health is read before the attack starts, and time stops as soon as it falls below that
    /// value. Callers must measure positions straight afterwards, while the blow is still landing.
    /// </summary>
    private void UntilHurt(MonsterController victim, Action attack)
    {
        int before = victim.HealthLeft;
        attack();
        Host.RunUntil(() => victim.HealthLeft < before);
    }
}
