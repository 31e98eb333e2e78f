using Platform;

namespace Content;

public static partial class Previews
{
    /// <summary>The live avatar from head to toe on a clear background, drawn while its look is being customised.</summary>
    public static RenderTexture Avatar { get; } = new("Avatar preview", 960, 960);
}
