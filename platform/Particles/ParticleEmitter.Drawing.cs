/*
 * Draws the live particles and reports the box that they fill. AddQuads takes each particle from
 * its stored space to the world through ToWorld, then adds a tumbling mesh or one textured quad to
 * the camera pass. Nothing here changes a particle: age, size and colour are read as the motion
 * code last left them.
 */
using System;
using System.Numerics;

namespace Platform;

public sealed partial class ParticleEmitter
{
    private const float StretchPerSpeed = 0.35f;

    // Nearer to the lens than this a particle dwindles, or a small glint would fill the picture.
    private const float FullSizeDistance = 2;

    public override Bounds Bounds
    {
        get
        {
            if (particles.Count == 0)
                return Bounds.Around(Transform.Position, default);
            var box = Bounds.Around(particles[0].Position, default);
            foreach (ref readonly var particle in Particles)
                box = box.Including(Bounds.Around(particle.Position, new Vector3(particle.Size * 2)));
            return box.Transformed(ToWorld);
        }
    }

    internal override bool HasContent => particles.Count > 0;

    /// <summary>
    /// Has to match the space in which NewParticle stores positions: world positions need no
    /// matrix, and shape-only scaling was applied at birth, so only turn and place are added.
    /// </summary>
    private Matrix4x4 ToWorld =>
        WorldSpace ? Matrix4x4.Identity
        : ScalesShapeOnly
            ? Matrix4x4.CreateFromQuaternion(Transform.Rotation) * Matrix4x4.CreateTranslation(Transform.Position)
        : Transform.LocalToWorld;

    internal override void AddQuads(CameraPass pass)
    {
        var toWorld = ToWorld;
        var scale = Vector3.TransformNormal(Vectors.Right, toWorld).Length();
        var blend = MaterialBlend;
        var (texture, uv) = SharedMaterial?.Texture is { } own
            ? (own, new Rect(0, 0, 1, 1))
            : (Sprite.Texture, Sprite.Uv);
        var (planeRight, planeUp) =
            Facing == ParticleFacing.Flat ? (Transform.Right, Transform.Forward) : (pass.Right, pass.Up);

        foreach (ref readonly var particle in Particles)
        {
            var center = Vector3.Transform(particle.Position, toWorld);
            // Being squared, this shrinks particles steeply: at 1 unit from the lens one has 1/4
            // of its size, from 2 units on all of it.
            var nearness = Vector3.DistanceSquared(center, pass.Position) / (FullSizeDistance * FullSizeDistance);
            var size = particle.Size * scale * MathF.Min(1, nearness);
            if (Mesh != null)
            {
                var turn = Rotations.AngleAxis(particle.Rotation, particle.Axis);
                TrinketRenderer.Add(pass, Mesh.Data, center, turn, size, Tinted(particle.Color), blend);
                continue;
            }

            var (sin, cos) = MathF.SinCos(particle.Rotation * Maths.Deg2Rad);
            // At 90 degrees up becomes planeRight, a quarter turn clockwise.
            var (right, up) = (planeRight * cos - planeUp * sin, planeRight * sin + planeUp * cos);
            if (Facing == ParticleFacing.Velocity)
            {
                var velocity = Vector3.TransformNormal(particle.Velocity, toWorld);
                // Only motion across the view stretches the quad: at a speed of 2, up is 1 + 2 *
                // 0.35 = 1.7 long. Without any, the turned axes above stay.
                var across = velocity - pass.Forward * Vector3.Dot(velocity, pass.Forward);
                if (across.Normalized() is var heading && heading != Vector3.Zero)
                    (right, up) = (Vector3.Cross(heading, pass.Forward), heading + across * StretchPerSpeed);
            }
            pass.Effects.Add(
                center,
                right * (size / 2),
                up * (size / 2),
                texture,
                FrameOf(particle, uv),
                Tinted(particle.Color),
                blend
            );
        }
    }

    /// <summary>
    /// A frame is a fraction of the picture, so it is fitted into uv, which may be one cell of an
    /// atlas.
    /// </summary>
    private Rect FrameOf(in Particle particle, Rect uv) =>
        Sheet?.FrameAt(particle.Progress) is { } frame
            ? new Rect(
                uv.X + frame.X * uv.Width,
                uv.Y + frame.Y * uv.Height,
                frame.Width * uv.Width,
                frame.Height * uv.Height
            )
            : uv;
}
