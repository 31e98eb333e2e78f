/*
 * Proves that DataCheck.Run accepts the shipped tables and settings and stops at a mistake in any
 * of the files spoiled here, with a message that names the file and the place in it. Each case
 * takes a shipped text through Assets.Require, changes it with a regular expression and registers
 * it again under its own path before running the check. The remaining tests make sure that
 * Startup.Boot runs the check before it builds the scene, and that a newly added city is checked
 * against the prize table.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Content;
using Kel;
using Platform;
using Xunit;

namespace Tests;

/// <summary>Spoils one shipped file at a time.</summary>
public class DataCheckTests : FrameworkTest
{
    /// <summary>
    /// This is the baseline for the cases below: because the unspoiled files pass, an exception
    /// there can come only from the edit.
    /// </summary>
    [IsolatedFact]
    public void TheShippedFilesPass() => DataCheck.Run();

    /// <summary>
    /// Places in tables count rows and columns from one, while list entries in JSON paths count
    /// from zero, as in coinItems[0]. Many cases sit right at a limit: level 43 is refused where 42
    /// is the highest, an npcCount.y of 8 is refused because it must be above x = 8, and a speed of
    /// 0 is refused although a price of 0 would pass. NaN has cases of its own because it reads as
    /// a number and fails every comparison, so a plain test for values below zero would let it
    /// through. Minutes end at 10080, which is seven days.
    /// </summary>
    [IsolatedTheory]
    [InlineData(
        "CSV/monster_type",
        @"Comet.*\n",
        "",
        "CSV/monster_type.csv: row 11, column 2: expected the initial level of type 10"
    )]
    [InlineData(
        "CSV/monster_type",
        @"Tide,(\d+),\d+",
        "Tide,$1,9",
        "row 2, column 3: expected the maximum level of type 1"
    )]
    [InlineData(
        "CSV/monster_type",
        @"(?<=Moss.*),\d+\r",
        "\r",
        "row 3, column 7: expected the price of hatching type 2"
    )]
    [InlineData(
        "CSV/monster_levelup",
        @"\n2,coin",
        "\n2,gold",
        "row 3, column 2: expected the price type of power level 2 (coin, gem or ad), found \"gold\""
    )]
    [InlineData("CSV/monster_levelup", @"(?s)\n30,.*", "", "CSV/monster_levelup.csv: row 31")]
    [InlineData(
        "CSV/monster_evolve",
        ",4_3",
        ",4-3",
        "CSV/monster_evolve.csv: row 1: expected a column headed \"4_3\""
    )]
    [InlineData("CSV/monster_rescue", "minutes.*", "", "row 4, column 2: expected the minutes of rescuing 0_1")]
    [InlineData("CSV/prize_battle", @"(?s)\n100,.*", "", "expected the coins for defeating level 100")]
    [InlineData(
        "Configs/Config",
        "\"firstCoin\"",
        "\"tutorialOpponentNpc\": \"Nobody\", $0",
        "Configs/Config.json: staticModel.profilePreset.tutorialOpponentNpc"
    )]
    [InlineData(
        "Configs/Factory",
        "\"usernames\"",
        "\"resourceItemGemObj\": \"Nothing\", $0",
        "Configs/Factory.json: resourceItemGemObj"
    )]
    [InlineData(
        "CSV/monster_levelup",
        @"\n2,coin,55",
        "\n2,coin,NaN",
        "row 3, column 3: expected the price of power level 2 (a number, 0 or more), found \"NaN\""
    )]
    [InlineData(
        "CSV/monster_evolve",
        @"minutes,1,",
        "minutes,1e9,",
        "CSV/monster_evolve.csv: row 4, column 2: expected the minutes of evolving into 0_2 (a number from 0 to 10080)"
    )]
    [InlineData(
        "CSV/monster_rescue",
        @"minutes,1,",
        "minutes,NaN,",
        "row 4, column 2: expected the minutes of rescuing"
    )]
    [InlineData(
        "Configs/Config",
        "\"monsterTypeCount\": 11",
        "\"monsterTypeCount\": -1",
        "Configs/Config.json: staticModel.gameplay.monsterTypeCount: expected a whole number, 1 or more, found -1"
    )]
    [InlineData(
        "Configs/Config",
        "\"monsterTypeCount\": 11",
        "\"monsterTypeCount\": 100000",
        "Configs/Config.json: staticModel.gameplay.monsterTypeCount: expected a whole number from 1 to 11"
    )]
    [InlineData(
        "Configs/Config",
        "\"gemPrice\": 5,",
        "\"gemPrice\": -5,",
        "Configs/Config.json: staticModel.shop.coinItems[0].gemPrice: expected a whole number, 0 or more, found -5"
    )]
    [InlineData(
        "Configs/Config",
        "\"movementSpeed\": 5.5",
        "\"movementSpeed\": \"NaN\"",
        "staticModel.gameplay.playerMovementModel_FirstPerson.movementSpeed: expected a number above 0, found NaN"
    )]
    [InlineData(
        "Configs/Config",
        "\"npcSpeed\": 1.8",
        "\"npcSpeed\": 0",
        "Configs/Config.json: staticModel.exploreState.npcSpeed: expected a number above 0, found 0"
    )]
    [InlineData(
        "Configs/Config",
        "\"tutorialOpponentMonsterSpeedLevel\": 1",
        "\"tutorialOpponentMonsterSpeedLevel\": 43",
        "staticModel.profilePreset.tutorialOpponentMonsterSpeedLevel: expected a whole number from 0 to 42"
    )]
    [InlineData(
        "Configs/Config",
        @"""format"": ""\{0\}""",
        "\"format\": \"{1}\"",
        "Configs/Config.json: staticModel.messageConfig.monsterNormal.format: expected a text with {0}"
    )]
    [InlineData(
        "Configs/Config",
        "\"baseHealCoolDown\": 10",
        "\"baseHealCoolDown\": 0",
        "Configs/Config.json: staticModel.battleState.baseHealCoolDown: expected a whole number, 1 or more, found 0"
    )]
    [InlineData(
        "Configs/Config",
        "\"Pickups/Gem\"",
        "\"Trainers/Rookie\"",
        "Configs/Config.json: staticModel.tutorialConfig.firstWinReward[1].item: expected a template with a ResourceItemBase"
    )]
    [InlineData("Configs/Core", @"(?s).*", "", "Configs/Core.json: ")]
    [InlineData(
        "Configs/Core",
        "\"salt\": \".*\"",
        "\"salt\": \" \"",
        "Configs/Core.json: securityOptions: expected a cryptokey and a salt"
    )]
    [InlineData("Configs/Device", "\"adsEnabled\": false", "\"adsEnabled\": 3", "Configs/Device.json: adsEnabled")]
    [InlineData(
        "Configs/Factory",
        @"""pitch"": \[0.96",
        "\"pitch\": [-1",
        "Configs/Factory.json: soundEffects.openBossCampDoor.pitch: expected a number, 0 or more, found -1"
    )]
    [InlineData(
        "Configs/InfrastructureConfig",
        "\"bannerHeight\": 0.075",
        "\"bannerHeight\": 7",
        "Configs/InfrastructureConfig.json: adPlaces.bannerHeight: expected a number from 0 to 1, found 7"
    )]
    [InlineData(
        "Configs/InfrastructureConfig",
        "\"mode\": 0",
        "\"mode\": 9",
        "Configs/InfrastructureConfig.json: update.mode: expected one of Null, Soft, Force, found 9"
    )]
    [InlineData(
        "Configs/UiShowHideConfig",
        "\"id\": 2,",
        "\"id\": 1,",
        "Configs/UiShowHideConfig.json: configs[1].id: expected an id of its own, found 1"
    )]
    [InlineData(
        "Configs/UiShowHideConfig",
        "\"name\": \"FadeIn\",",
        "$0 \"alpha\": 2,",
        "Configs/UiShowHideConfig.json: configs[0].alpha: expected a number from 0 to 1, found 2"
    )]
    [InlineData(
        "Configs/UiShowHideConfig",
        @"""curve"": \[\[0, 0, 0, 6\], \[0.25, 1, 0, 0\], \[1, 1, 0, 0\]\]",
        "\"curve\": []",
        "Configs/UiShowHideConfig.json: configs[0].curve: expected a curve of one or more keys"
    )]
    [InlineData(
        "QuickObjectCleanerConfig",
        "\"defaultCleanDelay\": 1",
        "\"defaultCleanDelay\": -1",
        "QuickObjectCleanerConfig.json: defaultCleanDelay: expected a number, 0 or more, found -1"
    )]
    [InlineData(
        "LocalKit/notifications",
        @"^\{",
        "[",
        "LocalKit/notifications.json: expected keys with a list of texts"
    )]
    [InlineData(
        "CityContents/1_Sunnybrook",
        "\"bossNpcMonsterPowerLevel\": 12",
        "\"bossNpcMonsterPowerLevel\": 100000",
        "CityContents/1_Sunnybrook.json: bossNpcMonsterPowerLevel: expected a whole number from 0 to 42"
    )]
    [InlineData(
        "CityContents/2_Saltharbour",
        "\"y\": 11",
        "\"y\": 8",
        "CityContents/2_Saltharbour.json: npcCount.y: expected a whole number above x = 8"
    )]
    [InlineData(
        "CityContents/3_Starfall",
        "\"Monsters/0_1_Ember_Sootlet\"",
        "\"Trainers/Rambler\"",
        "CityContents/3_Starfall.json: monsters[0]: expected a template with a MonsterController"
    )]
    public void AMistakeStopsTheStartAndSaysWhere(string path, string pattern, string replacement, string message)
    {
        // Regex.Replace changes every match, so a pattern needs enough context to hit only the
        // intended value. If it matches nothing, the shipped text is registered unchanged, nothing
        // is thrown and the case fails, which shows that the pattern no longer fits the file.
        RegisterFile(path, Regex.Replace(Assets.Require<DataFile>(path).Text, pattern, replacement));
        // Only a part of the message is compared, so a case can leave out the file name or the
        // value found. Assert.Throws wants exactly a DataException, so a parsing error that
        // escapes in another type fails the case.
        Assert.Contains(message, Assert.Throws<DataException>(DataCheck.Run).Message);
    }

    [IsolatedFact]
    public void TheCheckRunsBeforeTheSceneIsBuilt()
    {
        // An empty table is enough to stop the check, whatever the other files hold.
        RegisterFile("CSV/monster_rescue", "");
        // The definition keeps everything else as shipped. Registering content is turned into a
        // no-op so that it cannot replace the empty table, and BuildScene throws so that reaching
        // it ends the test with the wrong exception type.
        var game = GameContent.Definition with
        {
            RegisterContent = () => { },
            BuildScene = () => throw new UnreachableException(),
        };
        Assert.Contains("CSV/monster_rescue.csv", Assert.Throws<DataException>(() => Startup.Boot(game)).Message);
    }

    [IsolatedFact]
    public void ThePrizesMustReachTheTopOfEveryCitysDifficultyBand()
    {
        // The new city is a full copy of a shipped one with only its difficulty band changed. Its
        // other values therefore pass, and the missing prize is what the check reports.
        var city = Assets.Require<DataFile>("CityContents/1_Sunnybrook").Text;
        RegisterFile(
            "CityContents/99_Harsh",
            Regex.Replace(
                city,
                @"""difficultyCurve"": \{.*?\}",
                """
                "difficultyCurve": { "x": 0, "y": 100 }
                """
            )
        );
        Assert.Contains("the coins for defeating level", Assert.Throws<DataException>(DataCheck.Run).Message);
    }
}
