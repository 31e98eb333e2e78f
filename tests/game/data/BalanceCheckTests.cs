/*
 * Proves that BalanceCheck.Run accepts the shipped data and refuses it once a single file is
 * spoiled. A case reads a shipped file, edits it with a regular expression, registers the result
 * under the same path and compares part of the DataException's message. The last two tests cover
 * when the check runs during startup and how cities and the prize table depend on each other.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Content;
using Kel;
using Platform;
using Xunit;

namespace Tests;

/// <summary>Spoils one shipped file at a time.</summary>
public class BalanceCheckTests : FrameworkTest
{
    [IsolatedFact]
    public void TheShippedFilesPass() => BalanceCheck.Run();

    /// <summary>
    /// Rows and columns in the messages count from one. In monster_type type 0 is on row 1, so type
    /// 10 is missed on row 11. The option (?s) lets a pattern cut everything to the end of the
    /// file, and $0 puts the matched text back behind an inserted key.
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
    public void AMistakeStopsTheStartAndSaysWhere(string path, string pattern, string replacement, string message)
    {
        // A pattern that matches nothing leaves the file intact, so no exception comes and the
        // case fails.
        RegisterFile(path, Regex.Replace(Assets.Require<DataFile>(path).Text, pattern, replacement));
        Assert.Contains(message, Assert.Throws<DataException>(BalanceCheck.Run).Message);
    }

    [IsolatedFact]
    public void TheCheckRunsBeforeTheSceneIsBuilt()
    {
        RegisterFile("CSV/monster_rescue", "");
        // RegisterContent does nothing here, so the spoiled file stays registered. Building the
        // scene would throw another exception type, which Assert.Throws does not accept.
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
        // A band up to 500 asks for prizes beyond those in the table.
        RegisterFile("CityContents/99_Harsh", """{ "difficultyCurve": { "x": 0, "y": 500 } }""");
        Assert.Contains("the coins for defeating level", Assert.Throws<DataException>(BalanceCheck.Run).Message);
    }
}
