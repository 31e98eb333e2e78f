/*
 * Draws a camera's background as a gradient dome with cloud quads in front of it. Submit fills one
 * pass, centring both on the camera so that moving about never brings the sky nearer. The dome's
 * shape comes from BuildDome, handed to the mesh as a delegate, while cloud places follow from
 * index and Clock.Time alone, so nothing is stored between frames.
 */
using System;
using System.Numerics;

namespace Platform;

/// <summary>A dome that fades from the horizon's colour to the zenith's, with drifting clouds.</summary>
public sealed class Sky : Asset
{
    /// <summary>
    /// Static fields initialise in textual order, so RingElevations and Paint are still null while
    /// this constructor runs; it must not read them.
    /// </summary>
    public static readonly Sky Sunny = new("Sunny", Color.Hex("#d9f1fb"), Color.Hex("#3d9bf0"));

    private const int CloudCount = 22;
    private const int Sectors = 24;
    private const float GoldenAngle = 137.508f;
    private static readonly float[] RingElevations = [-90, -30, 0, 3, 7, 12, 18, 26, 36, 50, 70, 90];
    private static readonly Material Paint = new("Sky", Shader.Unlit) { TwoSided = true };

    private readonly Color zenith;
    private readonly Mesh dome;

    public Sky(string name, Color horizon, Color zenith)
    {
        Name = name;
        Horizon = horizon;
        this.zenith = zenith;
        dome = new Mesh(name, BuildDome);
    }

    public Color Horizon { get; }

    internal void Submit(CameraPass pass, float far)
    {
        var placement = Matrix4x4.CreateScale(far * 0.98f) * Matrix4x4.CreateTranslation(pass.Position);
        pass.Sky = new MeshDraw(dome, Paint, placement, far);

        // Low clouds are far ones: smaller, paler and drawn first.
        for (var i = 0; i < CloudCount; i++)
        {
            var nearness = i / (CloudCount - 1f);
            var bearing = i * GoldenAngle + Clock.Time * Maths.Lerp(0.08f, 0.25f, nearness);
            // Squaring nearness crowds clouds towards the horizon: cloud 10, with nearness 0.48,
            // stands at about 12 degrees, not the 20 of an even spread.
            var facing = Rotations.Euler(-Maths.Lerp(5, 36, nearness * nearness), bearing, 0);
            var halfWidth = far * Maths.Lerp(0.11f, 0.2f, nearness);
            pass.Backdrop.Add(
                pass.Position + facing.Rotate(Vectors.Forward) * (far * 0.9f),
                facing.Rotate(Vectors.Right) * (i % 3 == 0 ? -halfWidth : halfWidth),
                facing.Rotate(Vectors.Up) * (halfWidth / 2),
                Clouds.Texture,
                Clouds.Uv(i),
                Color.White.WithAlpha(Maths.Lerp(0.7f, 1, nearness * 2))
            );
        }
    }

    private MeshData BuildDome()
    {
        var data = new MeshData();
        foreach (var elevation in RingElevations)
        {
            // At or below 0 degrees the exponent is 0, giving the pure horizon colour; at 15
            // degrees about 37% of it is left.
            var color = Color.Lerp(zenith, Horizon, MathF.Exp(-MathF.Max(elevation, 0) / 15));
            for (var sector = 0; sector <= Sectors; sector++)
            {
                var direction = Rotations.Euler(-elevation, sector * 360f / Sectors, 0).Rotate(Vectors.Forward);
                var corner = data.Add(new MeshVertex(direction, -direction, color));
                // A ring has 25 corners, the last repeating the first to close the seam; the first
                // ring has none before it to join.
                if (sector > 0 && corner > Sectors)
                    data.AddQuad(corner, corner - Sectors - 1, corner - Sectors - 2, corner - 1);
            }
        }
        return data;
    }
}
