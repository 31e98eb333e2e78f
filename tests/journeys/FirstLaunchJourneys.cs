/*
 * Follows new players from an empty folder through a first run and a restart. Each run is a static
 * lambda inside Isolation, and only the folder and a returned string pass between the run and the
 * test, so what the second run finds must come from the files of the first. The longest journey is
 * split into helpers that depend on their order: the egg, the first win, the level-ups, the look
 * and the settings.
 */
using System;
using System.Linq;
using System.Numerics;
using Kel;
using Morwen;
using Platform;
using Tools;
using Xunit;
using Zorhaven;

namespace Tests;

/// <summary>New players, each through two runs of the game.</summary>
public sealed class FirstLaunchJourneys : IDisposable
{
    /// <summary>
    /// The type of the egg that gets hatched, also the one expected after a restart.
    /// </summary>
    private const int Starter = 1;

    /// <summary>
    /// Shared by both runs of a test, but not between tests, because xUnit creates a new instance
    /// of the class for each one.
    /// </summary>
    private readonly TempFolder home = new();

    public void Dispose() => home.Dispose();

    [Fact]
    public void ANewPlayerIsLedToTheFirstWinByMouseAloneAndFindsEverythingAsItWasAfterQuitting()
    {
        var left = Isolation.Run(
            static (string folder) =>
            {
                using var player = new ScriptedPlayer(folder);
                player.Launch();
                FollowTheHintToAnEgg(player);
                WinTheFirstBattle(player);
                SpendTheFreeLevelUps(player);
                ChangeTheLook(player);
                PauseAndMute(player);
                player.Quit();
                // Read after quitting, so changes made on the way out are part of the comparison.
                return Possessions();
            },
            home.Path
        );
        var found = Isolation.Run(
            static (string folder) =>
            {
                // Another seed than in the first run, so equal possessions can't come from
                // repeating the same random choices.
                using var player = new ScriptedPlayer(folder, seed: 2);
                player.Launch();
                player.AwaitTown();
                player.CloseMainPopup();
                player.Meet();
                return Possessions();
            },
            home.Path
        );
        Assert.Equal(left, found);
    }

    [Fact]
    public void QuittingWhileTheFirstEggHatchesKeepsTheMonsterThatWasPaidFor()
    {
        Isolation.Run(
            static (string folder) =>
            {
                using var player = new ScriptedPlayer(folder);
                player.Launch();
                // The run ends right after the payment, without waiting for the egg to open.
                player.Press(player.ChooseCard(Starter).hatchPanel.coinButton);
            },
            home.Path
        );
        Isolation.Run(
            static (string folder) =>
            {
                using var player = new ScriptedPlayer(folder);
                player.Launch();
                // Nothing is bought in this run, so the monster can only come from the purchase
                // before the restart.
                player.Await(() => Sight.Monster is not null && GameManager.CurrentPopup is null, "the monster");
                Assert.Equal(Starter, Sight.Monster!.Type);
                Assert.True(player.Battle());
            },
            home.Path
        );
    }

    [Fact]
    public void QuittingInTheFirstBattleLeadsBackToItAsBefore()
    {
        var beforeTheBattle = (string)
            Isolation.Run(
                static (string folder) =>
                {
                    using var player = new ScriptedPlayer(folder);
                    player.Launch();
                    player.Hatch(Starter);
                    // The view is taken before the challenge, because the battle replaces the
                    // town's controls and labels.
                    var view = TownView(player);
                    player.Challenge();
                    player.Press(Sight.Screen<State_Battle>()!.startBattle);
                    // Three seconds into the fight the run simply ends, with no win, loss or call
                    // to Quit.
                    player.Wait(3);
                    return view;
                },
                home.Path
            )!;
        var afterTheRestart = Isolation.Run(
            static (string folder) =>
            {
                using var player = new ScriptedPlayer(folder);
                player.Launch();
                var view = TownView(player);
                Assert.True(player.Battle());
                return view;
            },
            home.Path
        );
        Assert.Equal(beforeTheBattle, afterTheRestart);
    }

    /// <summary>What the town offers and says, once it has settled.</summary>
    private static string TownView(ScriptedPlayer player)
    {
        player.AwaitTown();
        player.Wait(2);
        var labels = Scene.FindAll<Label>().Where(label => Sight.IsShown(label)).Select(label => label.Text);
        var controls = Sight.PressableControls.Select(control => control.Name);
        // Names and texts are sorted, so the order in which the scene lists its objects doesn't
        // matter. Empty labels are dropped.
        return string.Join(" | ", controls.Order().Concat(labels.Where(text => text.Length > 0).Order()));
    }

    private static void FollowTheHintToAnEgg(ScriptedPlayer player)
    {
        player.Await(() => Sight.IsShown(Sight.Screen<State_Explore>()!.monstersButton.tutorialPanel), "the hint");
        var tab = player.OpenMonsterTab();
        var eggs = tab.GetAllInChildren<UiMonsterCard>().ConvertAll(card => card.MonsterStage!.MonsterType);
        Assert.Equal([0, 1, 2], eggs);
        Assert.All(eggs, type => Assert.True(ScriptedPlayer.CanAfford(Prices.ToHatch(type))));

        // Choosing a card without paying must leave the player without a monster, and the hint has
        // to come back.
        player.ChooseCard(0);
        player.CloseMainPopup();
        Assert.Null(Sight.Monster);
        player.Await(
            () => Sight.IsShown(Sight.Screen<State_Explore>()!.monstersButton.tutorialPanel),
            "the hint again"
        );

        player.Hatch(Starter);
        Assert.Equal(Config.ProfilePreset.firstCoin - Prices.ToHatch(Starter).Coin, Profile.Coins);
    }

    private static void WinTheFirstBattle(ScriptedPlayer player)
    {
        // The wait goes on until the line has at least two points, since a shorter one leads
        // nowhere.
        var line = player.Await(
            () =>
                Sight.Avatar.GetInChildren<ShowAgentPath>()?.lineRenderer is { PositionCount: > 1 } drawn
                    ? drawn
                    : null,
            "the path line"
        );
        var trainer = Assert.Single(Sight.Trainers(BattleMode.Campaign));
        // The line has to end within 4 of the only trainer in town, not just exist.
        Assert.True(Vector3.Distance(line.GetPosition(line.PositionCount - 1), trainer.Transform.Position) < 4);
        player.Await(ControlsAreExplained, "the controls hint");

        // Coins and gems are added together because the reward list is summed without regard to
        // its kinds.
        var before = Profile.Coins + Profile.Gems;
        player.Challenge();
        // The first fight is won without action buttons, and the special attack's must not even be
        // on the screen.
        Assert.True(player.Fight(usesButtons: false));
        Assert.Null(UiController.GetUiElementByType<UiButton_Battle_SpecialAttack>(includeInactive: false));
        player.Claim();
        Assert.Equal(
            before + Config.TutorialConfig.firstWinReward.Sum(item => item.count),
            Profile.Coins + Profile.Gems
        );
    }

    private static void SpendTheFreeLevelUps(ScriptedPlayer player)
    {
        var (coins, level) = (Profile.Coins, Sight.Monster!.Level);
        // One level-up for each stat is free, which makes three. The next one, on power, must cost
        // coins.
        Array.ForEach(Stat.All, player.LevelUp);
        Assert.Equal((coins, level + 3), (Profile.Coins, Sight.Monster.Level));
        player.LevelUp(Stat.Power);
        Assert.True(Profile.Coins < coins);
        player.CloseMainPopup();
        // Waits a second to make sure the controls hint does not return once the first battle is
        // over.
        Assert.False(player.WaitFor(ControlsAreExplained, 1));
    }

    private static void ChangeTheLook(ScriptedPlayer player)
    {
        var first = Look();
        var tab = player.OpenCustomizer();
        player.Press(tab.femaleCharacterButton);
        player.Press(tab.nextHatButton);
        // Taken before applying, so this is the look that has to survive.
        var applied = Look();
        player.Press(tab.applyButton);
        player.WatchAdvertisement();
        player.Press(tab.nextTorsosButton);
        // The third look is only a preview. All three must differ, or the check after closing
        // would prove nothing.
        Assert.Distinct([first, applied, Look()]);
        player.CloseMainPopup();
        // Closing without applying drops the previewed torso and returns to the applied look.
        Assert.Equal(applied, Look());
    }

    private static void PauseAndMute(ScriptedPlayer player)
    {
        player.Press(player.Open<Popup_Pause>().resumeButton);
        var settings = player.Open<Popup_Settings>();
        player.Press(settings.soundToggle);
        player.Press(settings.vibraToggle);
        Assert.True(OldAudioPlayer.Mute);
        Assert.False(Morwen.Vibration.Enabled);

        player.Press(settings.GetInChildren<Sorvane_UiPrivacyPolicyButton>()!.mainButton);
        player.Press(player.Await(() => Sight.Card, "the privacy policy").closeButton);
        player.Press(settings.GetInChildren<Sorvane_UiCustomerServiceButton>()!.mainButton);
        player.Press(player.Await(() => Sight.Card, "the support contact").closeButton);
        // The button is found by its name, so renaming it in the popup breaks this step.
        player.Press(settings.GetAllInChildren<Button>().Find(button => button.Name == "Close"));

        // The home button leads to the main popup, which is closed to get back to the town.
        player.Press(player.Open<Popup_Pause>().homeButton);
        player.CloseMainPopup();
    }

    /// <summary>
    /// Recognizes the hint by the words "hold W", so a new wording must be matched here, or the
    /// check that the hint stays away would pass without testing anything.
    /// </summary>
    private static bool ControlsAreExplained() =>
        Scene.FindAll<Label>().Exists(label => label.Text.Contains("hold W") && Sight.IsShown(label));

    /// <summary>
    /// Joins the character's index with its customization as JSON, so two looks are equal only if
    /// both parts are.
    /// </summary>
    private static string Look()
    {
        var looks = Sight.Avatar.Require<PlayerCharacterHandler>();
        return looks.CurrentCharacterIndex + Json.Write(looks.CharacterCustom.CurrentModel);
    }

    /// <summary>
    /// Packs everything that should outlast a restart into one string that can leave the isolated
    /// run. It needs a current monster.
    /// </summary>
    private static string Possessions() =>
        string.Join(
            " | ",
            Profile.Coins,
            Profile.Gems,
            Profile.BattleResults.Count,
            Sight.Monster!.Id,
            Sight.Monster.Level,
            Look(),
            OldAudioPlayer.Mute,
            Morwen.Vibration.Enabled
        );
}
