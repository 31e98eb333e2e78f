using System.Collections.Generic;
using System.Linq;
using Platform;

namespace Content;

/// <summary>Fades a decoration by whether the game has any of some other objects switched on.</summary>
public sealed class ShownWith : Component
{
    public CanvasGroup Group = null!;
    public List<SceneObject> Leaders = [];
    public float AlphaWith = 1;
    public float AlphaWithout;

    protected override void OnLateFrame() =>
        Group.Alpha = Leaders.Exists(static leader => leader.IsActive) ? AlphaWith : AlphaWithout;
}

/// <summary>Words that tie a decoration to elements which the game switches on and off.</summary>
internal static class Following
{
    public static T ShownWith<T>(this T element, params SceneEntity[] leaders)
        where T : SceneEntity => element.Faded(1, 0, leaders);

    public static T ShownWithout<T>(this T element, params SceneEntity[] leaders)
        where T : SceneEntity => element.Faded(0, 1, leaders);

    public static T DimmedWith<T>(this T element, params SceneEntity[] leaders)
        where T : SceneEntity => element.Faded(0.35f, 1, leaders);

    private static T Faded<T>(this T element, float with, float without, SceneEntity[] leaders)
        where T : SceneEntity
    {
        element.SceneObject.Add(
            new ShownWith
            {
                Group = element.SceneObject.Add<CanvasGroup>(),
                Leaders = [.. leaders.Select(leader => leader.SceneObject)],
                AlphaWith = with,
                AlphaWithout = without,
            }
        );
        return element;
    }
}
