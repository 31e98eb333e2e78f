using System.Collections.Generic;
using Platform;

namespace Content;

/// <summary>Makes a decoration visible only while the game has one of some other objects switched on.</summary>
public sealed class ShownWith : Component
{
    public CanvasGroup Group = null!;
    public List<SceneObject> Leaders = [];

    protected override void OnLateFrame() => Group.Alpha = Leaders.Exists(static leader => leader.IsActive) ? 1 : 0;
}

internal static class ShownWithWord
{
    public static T ShownWith<T>(this T element, params Component[] leaders)
        where T : Component
    {
        var shown = element.SceneObject.Add(new ShownWith { Group = element.SceneObject.Add<CanvasGroup>() });
        foreach (Component leader in leaders)
            shown.Leaders.Add(leader.SceneObject);
        return element;
    }
}
