using Platform;

namespace Content;

/// <summary>The live pictures of models that the menus show.</summary>
public static partial class Previews
{
    /// <summary>
    /// Pixels of the monster preview's texture to a unit of the canvas. More than one smooths its edges; what the
    /// texture and its depth hold grows with the square, and the home screen draws it every frame.
    /// </summary>
    internal const float MonsterSharpness = 1.5f;

    /// <summary>In canvas units.</summary>
    private const int MonsterShownWidth = 720;

    /// <summary>In canvas units: as tall as a 4:3 window, which would otherwise show where the isle is cut off.</summary>
    internal const int MonsterShownHeight = 960;

    /// <summary>The texture's whole height in rows; a window wider than 4:3 shows only its middle rows, and only
    /// those are drawn and held.</summary>
    internal const int MonsterHeight = (int)(MonsterShownHeight * MonsterSharpness);

    public static readonly RenderTexture Monster = new(
        "Monster preview",
        (int)(MonsterShownWidth * MonsterSharpness),
        MonsterHeight
    );

    /// <summary>Fills its parent with a sky, with the chosen stage afloat in the middle.</summary>
    public static UiRect MonsterView(this SceneEntity parent)
    {
        var view = parent.Group("Monster view").Stretch();
        view.SceneObject.Add<PreviewSky>();
        var picture = view.Group("Monster").Sized(MonsterShownWidth, MonsterShownHeight).SceneObject;
        picture.Add(new TextureImage { Texture = Monster, BlocksPointer = false });
        picture.Add<PreviewCrop>();
        return view;
    }
}
