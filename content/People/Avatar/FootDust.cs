using Platform;
using Zorhaven;

namespace Content;

/// <summary>Kicks up little clouds at the avatar's heels while it runs.</summary>
public sealed class FootDust : Component
{
    private const float PuffsPerSecond = 9;

    public ParticleEmitter emitter = null!;

    /// <summary>Any of the avatar's animators that is told its speed.</summary>
    public Animator pace = null!;

    public static void Add(SceneObject body, Animator pace)
    {
        var emitter = body.Effect("Dust", y: 0.12f)
            .Trail(ParticleSprites.Puff, Dyes.Milk.WithAlpha(0.85f), size: 0.5f)
            .Always(0);
        emitter.SceneObject.Add(new FootDust { emitter = emitter, pace = pace });
    }

    protected override void OnFrame() => emitter.Rate = PuffsPerSecond * pace.GetFloat(PlayerAnimation.SPEED);
}
