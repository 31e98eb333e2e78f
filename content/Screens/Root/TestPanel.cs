/*
 * Builds a small tab that opens a sheet of buttons, each running one method of a TestController.
 * The controller sits on the tab's object, which stays active while the sheet is hidden. Add makes
 * the buttons by walking the shortcuts table, so a new shortcut needs just a new entry there.
 */
using System;
using Platform;
using Zorhaven;

namespace Content;

/// <summary>The developers' shortcuts, folded away under a tab at the top of the window.</summary>
internal static class TestPanel
{
    /// <summary>
    /// The caption also serves as the button's object name. Captions must therefore be unique, and
    /// renaming "Campaign reward" breaks the lookup in Add.
    /// </summary>
    private static readonly (string Caption, Action<TestController> Run)[] shortcuts =
    [
        ("First person", static test => test.Test_Gameplay_FirstPerson()),
        ("Third person", static test => test.Test_Gameplay_ThirdPerson()),
        ("Rewarded on", static test => test.Test_Ad_EnableRewarded()),
        ("Rewarded off", static test => test.Test_Ad_DisableRewarded()),
        ("Interstitial on", static test => test.Test_Ad_EnableInterstitial()),
        ("Interstitial off", static test => test.Test_Ad_DisableInterstitial()),
        ("Opponent", static test => test.Test_Battle_CreateOpponent()),
        ("Win screen", static test => test.Test_Battle_StateWin()),
        ("+1000 coins", static test => test.Test_Resource_GetCoin()),
        ("+100 gems", static test => test.Test_Resource_GetGem()),
        ("Campaign reward", static test => test.Test_Reward_Show()),
    ];

    public static void Add(SceneObject canvas)
    {
        UiRect root = canvas.Group("TestPanel").Sized(90, 44).Dock(Anchor.Top, 0, 4);
        TestController controller = root.SceneObject.Add<TestController>();
        Image sheet = root.Panel("Shortcuts").Sized(440, 400).Dock(Anchor.Top, 0, 50).Hidden();
        // Inside the margins the sheet leaves 392 by 352. Two columns take 386, and the six rows
        // for eleven shortcuts take 342, so there is room for one more shortcut before the sheet
        // must grow.
        GridLayout grid = sheet.Grid(190, 52, 6).Stretch(24);
        foreach (var (caption, run) in shortcuts)
            grid.Button(caption, Tone.Blue, caption, textSize: Theme.SmallText)
                .Sized(190, 52)
                .Clicked.Bind(controller, run);
        // The sheet would cover the panel that this shortcut opens.
        grid.Transform.Find("Campaign reward")!
            .Require<Button>()
            .Clicked.Bind(sheet.SceneObject, static panel => panel.SetActive(false));
        // Flips the sheet's present state, so it also works after the reward shortcut has closed
        // it.
        root.Button("Test", Tone.Neutral, "Test", textSize: Theme.SmallText)
            .Stretch()
            .Clicked.Bind(sheet.SceneObject, static panel => panel.SetActive(!panel.IsActive));
    }
}
