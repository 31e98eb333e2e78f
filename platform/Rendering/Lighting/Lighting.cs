using System.Numerics;

namespace Platform;

/// <summary>The light and air of one pass.</summary>
/// <param name="Sun">Multiplies a surface that faces the sun.</param>
/// <param name="Shade">Multiplies a surface that does not.</param>
public readonly record struct Lighting(Vector3 ToSun, Color Sun, Color Shade, Color Rim)
{
    /// <summary>The colour of the distance; its alpha is the most that it ever covers.</summary>
    public Color Haze { get; init; }
    public float HazeStart { get; init; }
    public float HazeEnd { get; init; } = 1;

    /// <summary>How much darker an upright surface is where it meets the ground at height 0.</summary>
    public float GroundShade { get; init; }
    public ShadowMap? Shadows { get; init; }

    /// <summary>A light from over the viewer's left shoulder, in clear air, for previews and portraits.</summary>
    internal static Lighting Studio(Quaternion view) =>
        new(
            view.Rotate(Vector3.Normalize(new Vector3(-0.55f, 0.65f, -0.6f))),
            new Color(1.06f, 1.03f, 0.97f),
            new Color(0.82f, 0.82f, 0.99f),
            new Color(0.3f, 0.29f, 0.26f)
        );
}
