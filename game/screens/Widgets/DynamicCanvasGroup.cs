/*
 * Setting the property stores the flag and copies it to the buttons found below at that moment.
 */
using Platform;

/// <summary>Switches all active buttons under it together.</summary>
public class DynamicCanvasGroup : Component
{
    public bool interactable;

    public bool Interactable
    {
        get => interactable;
        set
        {
            interactable = value;
            foreach (var button in GetAllInChildren<Button>())
                button.Interactable = value;
        }
    }
}
