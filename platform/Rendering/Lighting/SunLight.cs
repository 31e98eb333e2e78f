using System.Collections.Generic;
using System.Numerics;

namespace Platform;

/// <summary>The sun, with the shade, haze and sky that go with it; without one a scene has a sunny afternoon.</summary>
public sealed class SunLight : Component
{
    private static readonly SunLight Afternoon = new();
    private static readonly List<SunLight> Running = [];

    private ShadowMap? shadows;
    private (int Scenery, Vector3 ToSun, Rect Area) baked;

    /// <summary>Where the light comes from, in world space.</summary>
    public Vector3 ToSun { get; set; } = new(-0.5f, 0.78f, -0.42f);
    public Color Color { get; set; } = new(1.06f, 1.03f, 0.95f);
    public float Intensity { get; set; } = 1;
    public Color Shade { get; set; } = new(0.77f, 0.8f, 1.02f);
    public Color Rim { get; set; } = new(0.26f, 0.24f, 0.19f);
    public float GroundShade { get; set; } = 0.2f;
    public float HazeStart { get; set; } = 25;
    public float HazeEnd { get; set; } = 210;
    public Sky Sky { get; set; } = Sky.Sunny;

    /// <summary>The ground, in x and z, on which static scenery casts shadows; smaller is sharper.</summary>
    public Rect ShadowArea { get; set; } = new(-64, -64, 128, 128);

    internal static SunLight Current => Running.Count > 0 ? Running[^1] : Afternoon;

    internal Lighting Light()
    {
        var toSun = ToSun.Normalized();
        if (Scenery.Version > 0 && baked != (Scenery.Version, toSun, ShadowArea))
        {
            baked = (Scenery.Version, toSun, ShadowArea);
            shadows = new ShadowMap(Scenery.ShadowCasters, toSun, ShadowArea);
        }

        return new Lighting(toSun, Shade + (Color - Shade) * Intensity, Shade, Rim)
        {
            Haze = Sky.Horizon.WithAlpha(0.9f),
            HazeStart = HazeStart,
            HazeEnd = HazeEnd,
            GroundShade = GroundShade,
            Shadows = shadows,
        };
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
