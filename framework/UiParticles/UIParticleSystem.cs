/*
 * Redraws a particle emitter's particles as quads of the canvas. OnCreate looks for an emitter on
 * the same object when none is assigned, copies its texture and gives it a hidden material; with
 * no emitter found, the component switches itself off. Each frame advances an emitter that plays
 * on enable and marks the graphic dirty, so that BuildQuads draws the particles where they now
 * are.
 */
using System.Numerics;
using Platform;

namespace Morwen;

/// <summary>Draws the particles of the emitter on its object as part of the canvas, and hides the emitter's own drawing.</summary>
public class UIParticleSystem : Graphic
{
    public const string HiddenShaderName = "Morwen/UI/Hidden";

    public Shader? hiddenShader;
    public Texture? particleTexture;
    public Sprite? particleSprite;
    public ParticleEmitter? currentParticleSystem;

    private Rect uv;
    private ParticleSheet? textureSheetAnimation;

    public override Texture? DrawnTexture => particleTexture ?? particleSprite?.Texture;

    protected override void OnCreate()
    {
        base.OnCreate();
        hiddenShader ??= Shader.Find(HiddenShaderName);
        if (!SetUp())
            Enabled = false;
    }

    protected override void OnFrame()
    {
        // Unscaled time keeps the particles moving while the game's time is slowed or stopped.
        if (currentParticleSystem.IsAlive() && currentParticleSystem.PlayOnEnable)
            currentParticleSystem.Simulate(Clock.UnscaledDelta);
        MarkDirty();
    }

    protected override void BuildQuads(QuadBuilder quads)
    {
        var system = currentParticleSystem;
        if (!SceneObject.IsActiveInScene || !system.IsAlive())
            return;
        // Positions are divided by this: at a canvas factor of 2, an x of 100 becomes 50.
        var scale = system.ScalesShapeOnly ? Canvas?.ScaleFactor ?? 1 : 1;
        foreach (ref readonly var particle in system.Particles)
        {
            var position = system.WorldSpace ? Transform.PointToLocal(particle.Position) : particle.Position;
            quads.AddTurned(
                position.WithZ(0) / scale,
                new Vector2(particle.Size / 2),
                -particle.Rotation * Maths.Deg2Rad,
                textureSheetAnimation?.FrameAt(particle.Progress) ?? uv,
                particle.Color
            );
        }
    }

    private bool SetUp()
    {
        if (currentParticleSystem is null)
        {
            currentParticleSystem = Get<ParticleEmitter>();
            if (currentParticleSystem is null)
                return false;
            // The texture must be read before Hide, which replaces the material it comes from.
            if (currentParticleSystem.SharedMaterial is { } material && material.HasProperty(Material.TextureProperty))
                particleTexture = material.Texture;
            Hide(currentParticleSystem);
        }
        else if (currentParticleSystem.SharedMaterial is null)
        {
            Hide(currentParticleSystem);
        }

        // Keeps the precedence of DrawnTexture: a texture is used whole, a sprite by its own
        // rectangle.
        uv = particleTexture is not null ? new Rect(0, 0, 1, 1) : particleSprite?.Uv ?? default;
        textureSheetAnimation = currentParticleSystem.Sheet;
        return true;
    }

    /// <summary>
    /// Assigns a new material instead of editing the current one, which other emitters may share.
    /// Without a shader nothing changes, and the emitter keeps its own material.
    /// </summary>
    private void Hide(ParticleEmitter system)
    {
        if (hiddenShader is null)
            return;
        system.SharedMaterial = new Material(hiddenShader);
        SceneObject.RefreshMaterials();
    }
}
