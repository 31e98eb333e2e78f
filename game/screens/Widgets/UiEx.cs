using System;
using Morwen;
using Platform;

namespace Zorhaven;

/// <summary>Small steps that most screens take with their elements.</summary>
public static class UiEx
{
    /// <summary>Activates the element and runs the show transitions under it.</summary>
    public static void Reveal(this Component element)
    {
        element.SceneObject.SetActive(true);
        UiShowHide.ShowAll(element.Transform);
    }

    /// <summary>Makes the action the button's only code listener.</summary>
    public static void SetClickAction(this Button button, Action action)
    {
        button.Clicked.RemoveAllListeners();
        button.Clicked.AddListener(action);
    }
}
