using System.Numerics;

namespace Platform;

/// <summary>One live particle, in its emitter's own space or the world's.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;

    /// <summary>Degrees, clockwise as the viewer sees it.</summary>
    public float Rotation;
    public float Age;
    public float Lifetime;

    /// <summary>The current width.</summary>
    public float Size;

    /// <summary>The current colour.</summary>
    public Color Color;

    internal float Spin;
    internal float StartSize;
    internal Color StartColor;

    /// <summary>The axis that a mesh particle tumbles round.</summary>
    internal Vector3 Axis;

    /// <summary>The fraction of its life that has passed.</summary>
    public readonly float Progress => Age / Lifetime;
}

/// <summary>Particles let out at once, at a time within each run of an emitter.</summary>
public readonly record struct ParticleBurst(float Time, int Count);

/// <summary>Where particles start and which way they leave; up is the emitter's own.</summary>
public enum ParticleShape
{
    /// <summary>Within the radius, outward.</summary>
    Sphere,

    /// <summary>The upper half of a sphere.</summary>
    Dome,

    /// <summary>On a level disc, upward within the cone's angle.</summary>
    Cone,

    /// <summary>On the rim of a level circle, outward.</summary>
    Ring,

    /// <summary>Within the box, upward.</summary>
    Box,
}

/// <summary>How a particle's picture is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>Lying in the emitter's level plane, like a shock wave.</summary>
    Flat,

    /// <summary>With its top pointing the way it moves, and longer the faster it goes.</summary>
    Velocity,
}

/// <summary>A grid of frames that each particle plays through, numbered by rows from the bottom left.</summary>
/// <param name="Row">The one row that is played; null plays the whole sheet.</param>
public readonly record struct ParticleSheet(int TilesAcross, int TilesDown, int Cycles = 1, int? Row = null)
{
    /// <summary>The part of the whole picture shown at a fraction of a particle's life.</summary>
    public Rect FrameAt(float progress)
    {
        var frames = TilesAcross * TilesDown;
        var cycle = Maths.Repeat(progress * Cycles, 1);
        var frame = (Row is { } row ? (int)(cycle * TilesAcross) + row * TilesAcross : (int)(cycle * frames)) % frames;
        var (width, height) = (1f / TilesAcross, 1f / TilesDown);
        return new Rect(frame % TilesAcross * width, frame / TilesAcross * height, width, height);
    }
}
