/*
 * Shows one shared overlay for however many callers need it. Show and Hide work on a static count
 * and instance, so calls to them must be paired, while OnFrame switches between the loading view
 * and the forced update view.
 */
using Morwen;
using Platform;

/// <summary>The overlay that covers the start of the game, and stays when an update is forced.</summary>
public class Popup_Loading : GameState
{
    private static Popup_Loading? instance;
    private static int count;

    public SceneObject defaultObject = null!;
    public SceneObject updateObject = null!;
    public Button updateButton = null!;

    private static bool MustUpdate => Infrastructure.Config.Update.mode == Infrastructure.Model.Update.Mode.Force;

    public static void Show()
    {
        count++;
        if (!instance.IsAlive())
            instance = GameManager.OpenPopup<Popup_Loading>();
    }

    public static void Hide()
    {
        // The order of the tests matters: the count drops only when the overlay exists and no
        // update is forced. After two calls to Show, the first Hide takes the count from 2 to 1
        // and returns; the second reaches 0 and closes it.
        if (!instance.IsAlive() || MustUpdate || --count > 0)
            return;
        GameManager.Back(instance);
        instance = null;
    }

    protected override void OnStart()
    {
        updateButton.Clicked.AddListener(static () =>
        {
            SocialAndSharing.OpenPage();
            App.Quit();
        });
        if (instance.IsAlive())
            UiShowHide.ShowAll(Transform);
    }

    protected override void OnFrame()
    {
        updateObject.SetActive(MustUpdate);
        defaultObject.SetActive(!MustUpdate);
        // Being the last sibling draws the overlay over popups opened after it, so the place is
        // taken again on each frame.
        if (Transform.Parent is { } parent)
            Transform.SiblingIndex = parent.ChildCount - 1;
    }

    public override void Back() { }
}
