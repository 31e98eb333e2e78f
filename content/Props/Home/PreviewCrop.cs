using System;
using Platform;

namespace Content;

/// <summary>
/// On the monster preview's picture, keeps it and its texture to the middle rows that the window shows, so that a
/// wide window holds none of the rest.
/// </summary>
public sealed class PreviewCrop : Component
{
    protected override void OnEnable() => Crop();

    protected override void OnLateFrame() => Crop();

    private void Crop()
    {
        if (Transform is not UiRect { Parent: UiRect view } picture)
            return;
        // In whole canvas units, two rows of the texture each, so that what is kept lies exactly in the middle.
        var shown = (int)MathF.Ceiling(MathF.Min(view.Rect.Height, Previews.MonsterHeight / 2));
        if (shown < 1)
            return;
        picture.SetHeight(shown);
        Previews.Monster.Resize(Previews.Monster.Width, 2 * shown);
    }
}
