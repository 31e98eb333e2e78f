using System.Numerics;

namespace Platform;

public sealed partial class ParticleEmitter
{
    /// <summary>Whether it starts whenever it is switched on.</summary>
    public bool PlayOnEnable { get; set; }
    public float StartDelay { get; set; }

    /// <summary>The seconds that one run emits for.</summary>
    public float Duration { get; set; } = 1;
    public bool Loop { get; set; }
    public int MaxParticles { get; set; } = 200;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }
    public ParticleBurst[] Bursts { get; set; } = [];

    public ParticleShape Shape { get; set; }
    public float Radius { get; set; }
    public float ConeAngle { get; set; } = 25;
    public Vector3 BoxSize { get; set; } = Vector3.One;

    public MinMaxCurve Lifetime { get; set; } = 1f;
    public MinMaxCurve Speed { get; set; } = 1f;
    public MinMaxCurve Size { get; set; } = 0.3f;
    public MinMaxCurve Rotation { get; set; } = 0f;

    /// <summary>Degrees a second.</summary>
    public MinMaxCurve Spin { get; set; } = 0f;
    public MinMaxGradient Color { get; set; } = Platform.Color.White;

    /// <summary>Added to every particle's starting velocity, in the emitter's own space.</summary>
    public Vector3 Velocity { get; set; }

    /// <summary>Downward acceleration in units a second squared; below zero particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly particles slow: at 1, to about a third in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Degrees a second that particles circle the emitter's up axis.</summary>
    public float Orbit { get; set; }
    public Curve? SizeOverLife { get; set; }
    public Gradient? ColorOverLife { get; set; }

    /// <summary>Whether particles are left behind when the emitter moves, in place of moving with it.</summary>
    public bool WorldSpace { get; set; }

    /// <summary>Whether the object's scale widens only the shape, and not the particles or their speed.</summary>
    public bool ScalesShapeOnly { get; set; }

    /// <summary>The picture of each particle, unless the material has a texture.</summary>
    public Sprite Sprite { get; set; } = ParticleSprites.Glow;
    public ParticleSheet? Sheet { get; set; }
    public ParticleFacing Facing { get; set; }

    /// <summary>A small convex shape that tumbles in place of the picture.</summary>
    public Mesh? Mesh { get; set; }
}
