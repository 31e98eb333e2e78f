/*
 * Hatches the first egg twice, once with a scripted player and once in the separate game program,
 * and compares the screens. Rehearse returns a list of views, each with a picture and the point to
 * click; the test waits for each picture on the virtual display and then clicks there with
 * xdotool. After a clean exit, FindTheMonsterPaidFor opens the same home folder to check the saved
 * monster and the coins spent. Both runs must keep the same window size and seed, or the pictures
 * and points no longer match.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Numerics;
using Desktop;
using Kel;
using Platform;
using Tools;
using Xunit;
using Zorhaven;
using View = (string Name, byte[] Picture, System.Numerics.Vector2? Click);

namespace Tests;

/// <summary>
/// Plays the shipped program from outside, by the screen and the mouse alone. What each screen looks like and where
/// to click on it is learnt in a rehearsal with the scripted player, so the test follows the content.
/// </summary>
[Collection(nameof(GameWindow))]
public sealed class FirstHatchTests
{
    private const int Starter = 1;

    // Hints, clouds and idle motions are never caught in the same pose twice.
    private const float LeastLikeness = 0.8f;

    // A screen is recognisable a little before it has finished coming in and takes clicks.
    private const int FramesToSettle = 15;

    [Fact]
    public void TheRealGameHatchesTheFirstEggUnderARealMouseAndSavesIt()
    {
        using var home = new TempFolder();
        using var display = new VirtualDisplay();
        display.MakeCurrent();
        var views = (List<View>)Isolation.Run(Rehearse)!;
        // Neighbouring views must differ, or the wait for the next one would be met by the screen
        // before it and the click would come too early.
        foreach (var (before, after) in views.Zip(views.Skip(1)))
            Assert.True(
                Picture.Likeness(before.Picture, after.Picture) < LeastLikeness,
                $"{after.Name} looks no different"
            );

        var size = new WindowSize(VirtualDisplay.Width, VirtualDisplay.Height);
        using var game = new GameProcess(display, home.Path, "--size", $"{size}", "--seed", "1");
        foreach (var view in views)
        {
            AwaitView(game, display, view);
            // The rehearsal measures y from the bottom and xdotool from the top. In a window 700
            // high, a point at y 100 is clicked at 600.
            if (view.Click is { } point)
                display.Xdotool($"mousemove {(int)point.X} {size.Height - (int)point.Y} click 1");
        }
        // Waits for the exit and the last lines of output, so the errors are complete and the save
        // is finished before they are checked.
        game.Quit();

        Assert.DoesNotMatch("Error: |Exception: ", game.Errors);
        Isolation.Run(FindTheMonsterPaidFor, home.Path);
    }

    private static List<View> Rehearse()
    {
        using var home = new TempFolder();
        using var window = new GameWindow(VirtualDisplay.Width, VirtualDisplay.Height);
        using var player = new ScriptedPlayer(home.Path, seed: 1) { FrameTime = 1 / 30f };
        List<View> views = [];

        player.Launch();
        Note("the town with its hint", Sight.Screen<State_Explore>()!.monstersButton.button);
        var tab = player.Await(() => Sight.Popup<Popup_Main>(), "the main popup").monsterPanel;
        var card = player.Await(
            () => tab.GetAllInChildren<UiMonsterCard>().Find(card => card.MonsterStage?.MonsterType == Starter),
            "the egg's card"
        );
        // Each Note also clicks the button it is given, so this opens the card and the next one
        // pays for the egg.
        Note("the three eggs", card.button);
        Note("the chosen egg", tab.hatchPanel.coinButton);
        player.Await(() => !tab.IsAlive(), "the popup to close by itself");
        // The last view has nothing to click; it only has to be reached.
        Note("the town with the monster", null);
        return views;

        void Note(string name, Button? button)
        {
            player.Wait(3);
            // The point is found before the picture is taken and clicked after it, so the picture
            // shows the screen as it is when the click is due.
            Vector2? click = button is null ? null : player.Reach(button);
            var path = Path.Combine(home.Path, "view.png");
            window.SaveScreenshot(path);
            views.Add((name, Picture.Load(path), click));
            if (click is { } point)
                player.Click(point);
        }
    }

    private static void AwaitView(GameProcess game, VirtualDisplay display, View view)
    {
        var (shown, frames, likeness) = (Array.Empty<byte>(), 0, 0f);
        game.Await(
            () =>
            {
                var previous = shown;
                shown = display.ReadScreen();
                // A reading equal to the last one is the same frame seen again. It neither adds to
                // the count nor resets it, so the count is of fresh frames.
                if (shown.SequenceEqual(previous))
                    return false;
                likeness = Picture.Likeness(view.Picture, shown);
                // One unlike frame starts the count over, so a passing resemblance during a
                // transition is not enough.
                frames = likeness >= LeastLikeness ? frames + 1 : 0;
                return frames == FramesToSettle;
            },
            () => $"{view.Name}; the screen is {likeness:P0} like it"
        );
    }

    private static void FindTheMonsterPaidFor(string homeFolder)
    {
        using var player = new ScriptedPlayer(homeFolder);
        player.Launch();
        Assert.Equal(Starter, player.Await(() => Sight.Monster, "the saved monster").Type);
        // The price is taken off exactly once from the coins a new profile starts with.
        Assert.Equal(Config.ProfilePreset.firstCoin - Prices.ToHatch(Starter).Coin, Profile.Coins);
    }
}
