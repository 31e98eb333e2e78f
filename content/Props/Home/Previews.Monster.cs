using Platform;

namespace Content;

/// <summary>The live pictures of models that the menus show.</summary>
public static partial class Previews
{
    // Twice the size it is shown at, which smooths its edges.
    public static readonly RenderTexture Monster = new("Monster preview", 1440, 1920);

    /// <summary>Fills its parent with a sky, with the chosen stage afloat in the middle.</summary>
    public static UiRect MonsterView(this SceneEntity parent)
    {
        var view = parent.Group("Monster view").Stretch();
        view.SceneObject.Add<PreviewSky>();
        // As tall as a 4:3 window, which would otherwise show where the isle is cut off.
        view.Group("Monster")
            .Sized(720, 960)
            .SceneObject.Add(new TextureImage { Texture = Monster, BlocksPointer = false });
        return view;
    }
}
