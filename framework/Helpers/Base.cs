using System;
using System.Collections.Generic;
using Platform;

namespace Morwen;

/// <summary>The common base of the framework's and the game's components.</summary>
public class Base : Component
{
    /// <summary>A delay this short, or shorter, is not waited for.</summary>
    internal const float NoDelay = 0.001f;

    public virtual bool Visible
    {
        get => SceneObject.IsActive;
        set => SceneObject.SetActive(value);
    }

    public UiRect? rectTransform => Transform as UiRect;

    public UiRect? parentRectTransform => Transform.Parent as UiRect;

    public void DestroyObject(float delay = 0) => SceneObject.Destroy(delay);

    public void DestroyScript(float delay = 0) => Destroy(delay);

    /// <summary>Calls back after that much game time, unless the object is hidden or destroyed first.</summary>
    public void DelayCall(float seconds, Action callback)
    {
        if (seconds > NoDelay)
            StartRoutine(CallAfter(seconds, callback));
        else
            callback();
    }

    internal static IEnumerator<Wait> CallAfter(float seconds, Action? callback)
    {
        yield return Wait.Seconds(seconds);
        callback?.Invoke();
    }
}
