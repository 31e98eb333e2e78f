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
        // An even number of rows, so that what is kept lies exactly in the middle of the whole picture.
        var shown = MathF.Min(view.Rect.Height, Previews.MonsterShownHeight);
        var rows = 2 * (int)MathF.Ceiling(shown * Previews.MonsterSharpness / 2);
        if (rows < 2)
            return;
        picture.SetHeight(rows / Previews.MonsterSharpness);
        Previews.Monster.Resize(Previews.Monster.Width, rows);
    }
}
