using Platform;

namespace Content;

/// <summary>The live pictures of models that the menus show.</summary>
public static partial class Previews
{
    // Twice the size it is shown at, which smooths its edges. A window wider than 4:3 shows only its middle rows,
    // and only those are drawn and held.
    public static readonly RenderTexture Monster = new("Monster preview", 1440, MonsterHeight);

    /// <summary>As tall as a 4:3 window, which would otherwise show where the isle is cut off.</summary>
    internal const int MonsterHeight = 1920;

    /// <summary>Fills its parent with a sky, with the chosen stage afloat in the middle.</summary>
    public static UiRect MonsterView(this SceneEntity parent)
    {
        var view = parent.Group("Monster view").Stretch();
        view.SceneObject.Add<PreviewSky>();
        var picture = view.Group("Monster").Sized(720, MonsterHeight / 2).SceneObject;
        picture.Add(new TextureImage { Texture = Monster, BlocksPointer = false });
        picture.Add<PreviewCrop>();
        return view;
    }
}
