using System.Diagnostics.CodeAnalysis;
using Platform;

namespace Morwen;

/// <summary>Chainable extensions on buttons, which do nothing to a missing one.</summary>
public static class ButtonEx
{
    /// <summary>Switches the button and fades it, with everything on it, to the alpha of its matching colour.</summary>
    [return: NotNullIfNotNull(nameof(self))]
    public static Button? SetInteractable(this Button? self, bool interactable)
    {
        if (!self.IsAlive())
            return self;
        var group = self.Get<CanvasGroup>() ?? self.SceneObject.Add<CanvasGroup>();
        group.Alpha = interactable ? self.Colors.Normal.A : self.Colors.Disabled.A;
        self.Interactable = interactable;
        return self;
    }

    [return: NotNullIfNotNull(nameof(self))]
    public static Button? SetText(this Button? self, string text)
    {
        if (self.IsAlive())
            self.GetComponent<Label>(includeChildren: true, includeInactive: false)?.Text = text;
        return self;
    }
}
