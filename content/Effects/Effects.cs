using System;
using System.Numerics;
using Platform;

namespace Content;

/// <summary>
/// Recipes for particle effects. An effect is an empty emitter whose layers play with it:
/// <c>var hit = parent.Effect("Hit", y: 1); hit.Flash(gold); hit.Burst(ParticleSprites.Star, gold);</c>
/// Each recipe returns its emitter, to be tuned further.
/// </summary>
public static class Effects
{
    /// <summary>Swells at once, then dwindles away.</summary>
    public static readonly Curve Pop = Curve.Smooth((0, 0.3f), (0.15f, 1), (0.6f, 0.8f), (1, 0));

    /// <summary>Spreads fast and slows down.</summary>
    public static readonly Curve Spread = Curve.Smooth((0, 0.1f), (0.3f, 0.7f), (1, 1));
    public static readonly Curve Twinkle = Curve.Smooth((0, 0), (0.4f, 1), (1, 0));
    public static readonly Curve Shrink = Curve.Linear(0, 1, 1, 0);

    public static readonly Gradient FadeOut = new((0.4f, Color.White), (1, Color.White.WithAlpha(0)));
    public static readonly Gradient FadeInOut = new(
        (0, Color.White.WithAlpha(0)),
        (0.3f, Color.White),
        (0.6f, Color.White),
        (1, Color.White.WithAlpha(0))
    );

    private static readonly Sprite Beam = new(
        "Beam",
        new Texture("Beam", 128, 128, () => Bitmap.Paint(128, 128, BeamAt))
    );

    /// <summary>A narrow wedge from the middle of the picture to its top.</summary>
    private static Color BeamAt(Vector2 uv)
    {
        var (across, along) = (MathF.Abs(uv.X - 0.5f) * 2, uv.Y * 2 - 1);
        var edge = Maths.Clamp01((0.03f + 0.13f * along - across) / 0.04f);
        return Color.White.WithAlpha(along > 0 ? 0.75f * edge * (1 - along) : 0);
    }

    extension(SceneEntity parent)
    {
        /// <summary>An emitter that shows nothing itself and plays the layers added to it.</summary>
        public ParticleEmitter Effect(string name, float y = 0) =>
            parent.Layer(name, new ParticleEmitter { Duration = 0.1f }).Moved(0, y, 0);

        /// <summary>Adds an emitter of one's own making as a child.</summary>
        public ParticleEmitter Layer(string name, ParticleEmitter emitter) =>
            parent.SceneObject.AddChild(name).Add(emitter);

        /// <summary>Round clouds that roll outward: dust, smoke, steam.</summary>
        public ParticleEmitter Puff(Color color, float size = 1, int count = 10) =>
            parent.Layer(
                "Puff",
                new ParticleEmitter
                {
                    Sprite = ParticleSprites.Puff,
                    Color = new MinMaxGradient(color, Color.Lerp(color, Color.White, 0.5f)),
                    Bursts = [new(0, count)],
                    Shape = ParticleShape.Ring,
                    Radius = 0.3f * size,
                    Speed = new(1.8f * size, 3 * size),
                    Drag = 4,
                    Gravity = -2 * size,
                    Lifetime = new(0.45f, 0.75f),
                    Size = new(0.4f * size, 0.7f * size),
                    SizeOverLife = Pop,
                    Rotation = new(-30, 30),
                }
            );

        /// <summary>Glints that twinkle and drift up within a radius.</summary>
        public ParticleEmitter Sparkle(Color color, float radius = 0.6f, int count = 10) =>
            parent.Layer(
                "Sparkle",
                new ParticleEmitter
                {
                    Sprite = ParticleSprites.Sparkle,
                    Color = new MinMaxGradient(color, Color.White),
                    Duration = 0.4f,
                    Rate = count / 0.4f,
                    Radius = radius,
                    Speed = new(0, 0.3f),
                    Velocity = new Vector3(0, 0.5f, 0),
                    Lifetime = new(0.5f, 0.9f),
                    Size = new(0.18f, 0.38f),
                    SizeOverLife = Twinkle,
                }
            );

        /// <summary>A wave that spreads to a radius, along the ground or facing the viewer.</summary>
        public ParticleEmitter Ring(Color color, float radius = 1.5f, bool flat = true) =>
            parent
                .Layer(
                    "Ring",
                    new ParticleEmitter
                    {
                        Sprite = ParticleSprites.Ring,
                        Color = color,
                        Bursts = [new(0, 1)],
                        Facing = flat ? ParticleFacing.Flat : ParticleFacing.Camera,
                        Speed = 0f,
                        Lifetime = 0.5f,
                        Size = radius * 2.2f,
                        SizeOverLife = Spread,
                        ColorOverLife = FadeOut,
                    }
                )
                .Moved(0, flat ? 0.06f : 0, 0);

        /// <summary>Shapes flung every way, which slow and fall: stars, drops, leaves.</summary>
        public ParticleEmitter Burst(
            Sprite sprite,
            MinMaxGradient color,
            int count = 12,
            float speed = 5,
            float size = 0.3f
        ) =>
            parent.Layer(
                "Burst",
                new ParticleEmitter
                {
                    Sprite = sprite,
                    Color = color,
                    Bursts = [new(0, count)],
                    Radius = 0.1f,
                    Speed = new(speed * 0.5f, speed),
                    Drag = 2.5f,
                    Gravity = 4,
                    Lifetime = new(0.5f, 0.9f),
                    Size = new(size * 0.6f, size * 1.2f),
                    SizeOverLife = Pop,
                    Rotation = new(0, 360),
                    Spin = new(-240, 240),
                }
            );

        /// <summary>Lines of force that shoot out from the middle.</summary>
        public ParticleEmitter Streaks(Color color, int count = 10, float speed = 8)
        {
            var streaks = parent.Burst(ParticleSprites.Streak, new MinMaxGradient(color, Color.White), count, speed);
            (streaks.Facing, streaks.Gravity, streaks.Lifetime) = (ParticleFacing.Velocity, 0, new(0.2f, 0.4f));
            return streaks;
        }

        /// <summary>Shafts of light that fan upward from the middle and fade.</summary>
        public ParticleEmitter Beams(Color color, float length = 2.6f) =>
            parent.Layer(
                "Beams",
                new ParticleEmitter
                {
                    Sprite = Beam,
                    Color = new MinMaxGradient(color, Color.White),
                    Bursts = [new(0, 8)],
                    Speed = 0f,
                    Lifetime = new(0.4f, 0.7f),
                    Size = new(length * 1.4f, length * 2),
                    Rotation = new(-38, 38),
                    Spin = new(-15, 15),
                    ColorOverLife = FadeInOut,
                }
            );

        /// <summary>A brief ball of light.</summary>
        public ParticleEmitter Flash(Color color, float size = 2, float seconds = 0.3f) =>
            parent.Layer(
                "Flash",
                new ParticleEmitter
                {
                    Color = color,
                    Bursts = [new(0, 1)],
                    Speed = 0f,
                    Lifetime = seconds,
                    Size = size,
                    SizeOverLife = Pop,
                    ColorOverLife = FadeOut,
                }
            );

        /// <summary>Shapes left behind while the object moves; it runs from Play until Stop.</summary>
        public ParticleEmitter Trail(Sprite sprite, MinMaxGradient color, float size = 0.3f, float rate = 40) =>
            parent.Layer(
                "Trail",
                new ParticleEmitter
                {
                    Sprite = sprite,
                    Color = color,
                    Loop = true,
                    Rate = rate,
                    WorldSpace = true,
                    Radius = size / 3,
                    Speed = new(0, 0.4f),
                    Lifetime = new(0.25f, 0.45f),
                    Size = new(size * 0.6f, size),
                    SizeOverLife = Shrink,
                    Rotation = new(0, 360),
                }
            );
    }

    extension(ParticleEmitter emitter)
    {
        public ParticleEmitter Moved(float x, float y, float z)
        {
            emitter.Transform.LocalPosition += new Vector3(x, y, z);
            return emitter;
        }

        public ParticleEmitter After(float seconds)
        {
            emitter.StartDelay = seconds;
            return emitter;
        }

        /// <summary>Emits steadily for a time, in place of all at once.</summary>
        public ParticleEmitter Lasting(float seconds, float rate)
        {
            (emitter.Duration, emitter.Rate, emitter.Bursts) = (seconds, rate, []);
            return emitter;
        }

        /// <summary>Emits steadily whenever its object is active.</summary>
        public ParticleEmitter Always(float rate)
        {
            (emitter.Loop, emitter.PlayOnEnable) = (true, true);
            return emitter.Lasting(1, rate);
        }
    }
}
