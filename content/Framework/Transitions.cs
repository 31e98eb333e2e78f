using Morwen;
using Platform;

namespace Content;

/// <summary>How an element of a view comes and goes; each is a pair of presets in Configs/UiShowHideConfig.</summary>
public enum Transition
{
    Fade = 1,
    Pop = 3,
    Left = 5,
    Right = 7,
    Top = 9,
    Bottom = 11,
}

/// <summary>Gives template elements their show/hide transitions.</summary>
public static class Transitions
{
    /// <summary>The element stays hidden until its view shows it, unless <paramref name="auto"/> says otherwise.</summary>
    public static T Animated<T>(
        this T element,
        Transition transition,
        float delay = 0,
        UiShowHide.AutoShow auto = UiShowHide.AutoShow.Off
    )
        where T : SceneEntity
    {
        element.SceneObject.Add(
            new UiShowHide
            {
                autoShow = auto,
                startConfigId = (int)transition,
                startConfig = { delay = delay },
                hideConfigId = (int)transition + 1,
            }
        );
        return element;
    }
}
