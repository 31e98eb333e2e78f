/*
 * Checks components that write a value into the label beside them. Print puts a presenter and a
 * label on a fresh object, plays one frame and returns the text, so each call reads the game's
 * state at that moment. The tests change PlayInfo or Profile and print again.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Kel;
using Platform;
using Xunit;
using static UiPlayInfoStatPresenter;
using static UiProfileResourcePresenter;

namespace Tests;

public sealed class LabelPresenterTests : ActorTest
{
    [IsolatedFact]
    public void EveryTallyOfThePlayIsPrintedUnderItsOwnName()
    {
        var tallies = typeof(Kel.Info.Stats).GetFields();
        // Each field gets its own power of two, so a sum tells which fields went into it: 24 can
        // only be 8 + 16.
        for (var i = 0; i < tallies.Length; i++)
            tallies[i].SetValue(PlayInfo.stats, 1 << i);

        var printed = Enum.GetValues<StatType>().Select(type => Print(new UiPlayInfoStatPresenter { statType = type }));

        // The twelve fields in their order, then start plus grabbed for score, gems, coins and keys.
        Assert.Equal("1 2 4 8 16 32 64 128 256 512 1024 2048 3 24 192 1536", string.Join(' ', printed));
    }

    [IsolatedFact]
    public void TheLevelNumberKeepsTheFormatThatItsLabelBeganWith()
    {
        var presenter = new UiPlayInfoLevelNumberPresenter();
        // This print replaces the placeholder in the label with 0, so the later update succeeds
        // only if the presenter has kept "Level {0}" itself.
        Assert.Equal("Level 0", Print(presenter, "Level {0}"));
        PlayInfo.level.number = 3;
        presenter.UpdateLable();
        Assert.Equal("Level 3", presenter.lable!.Text);
    }

    [IsolatedFact]
    public void AVisitToTheSocialPageSwapsItsButtonsAndPaysNothing()
    {
        var opened = new List<Uri>();
        Device.Browser = opened.Add;
        var root = Element();
        var social = Scene.Spawn(
            root.Add(
                new UiInstagramButton
                {
                    getRewardButton = root.AddUiChild("Reward").Add<Button>(),
                    justShowInstaButton = root.AddUiChild("Plain").Add<Button>(),
                }
            )
        );
        // Just one of the two buttons may be found among the children at a time, and its name
        // tells which.
        Assert.Equal(("False", "Reward"), State());

        social.getRewardButton!.Clicked.Invoke();
        Assert.Equal(("True", "Plain"), State());
        Assert.Equal([new Uri(Config.Socials.instagramUrlGlobal)], opened);
        Assert.Equal((0, 0), (Profile.Coins, Profile.Gems));

        (string Visited, string Button) State() =>
            (
                Print(new UiProfileResourcePresenter { resourceType = ResourceType.Instagram }),
                Assert.Single(social.GetAllInChildren<Button>()).Name
            );
    }

    private string Print(UiLabelPresenter presenter, string text = "")
    {
        var owner = Scene.Spawn(Element(), Root);
        var label = owner.Add(new Label { Text = text });
        owner.Add(presenter);
        // The text is read after a frame, once the presenter has had its chance to start.
        Host.Step();
        return label.Text;
    }
}
