using Morwen;
using Platform;

/// <summary>A popup that takes all input, the back key included, until it is hidden.</summary>
public class Popup_FreezeScreen : GameState
{
    private static Popup_FreezeScreen? instance;

    public static void Show()
    {
        if (!instance.IsAlive())
            instance = GameManager.OpenPopup<Popup_FreezeScreen>();
    }

    public static void Hide()
    {
        if (instance.IsAlive())
            GameManager.Back(instance);
        instance = null;
    }

    public override void Back() { }
}
