using Morwen;
using Platform;

namespace Content;

/// <summary>The shaders that game code looks up by name.</summary>
public static class Shaders
{
    public static void Register() =>
        Assets.Register(
            UIParticleSystem.HiddenShaderName,
            () => new Shader(UIParticleSystem.HiddenShaderName, SurfaceBlend.Hidden)
        );
}
