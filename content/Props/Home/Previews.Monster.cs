using Platform;

namespace Content;

/// <summary>The live pictures of models that the menus show.</summary>
public static partial class Previews
{
    // Larger than it is shown, which smooths its edges.
    public static readonly RenderTexture Monster = new("Monster preview", 1152, 1152);

    /// <summary>Fills its parent with a sky, with the chosen stage afloat in the middle.</summary>
    public static UiRect MonsterView(this SceneEntity parent)
    {
        var view = parent.Group("Monster view").Stretch();
        view.SceneObject.Add<PreviewSky>();
        view.Group("Monster")
            .Sized(Canvas.ReferenceSize.Y)
            .SceneObject.Add(new TextureImage { Texture = Monster, BlocksPointer = false });
        return view;
    }
}
