/*
 * Tests the lookups of Factory: cities by number, random user names from a text list, and the
 * facts that a monster's template name carries. Each test calls the lookup directly, and the name
 * test first registers a list of its own.
 */
using System.Linq;
using Kel;
using Xunit;

namespace Tests;

public class FactoryTests : FrameworkTest
{
    [IsolatedFact]
    public void TheFirstCityComesAgainAfterTheLast()
    {
        // There are three cities, so numbers 4 to 6 must return the same ones as 1 to 3.
        var cities = Enumerable.Range(1, 6).Select(Factory.Levels.GetCityContentById).ToArray();
        Assert.Distinct(cities[..3]);
        Assert.Equal(cities[..3], cities[3..]);
    }

    [IsolatedTheory]
    [InlineData("Ada\nBo\n", "Ada Bo")]
    [InlineData("Ada\n", "Rook_1985")]
    public void AUserNameIsALineOfTheListAndNeverEmpty(string list, string names)
    {
        RegisterFile("Texts/usernames", list);
        // With 50 draws both names are practically certain to turn up.
        var drawn = Enumerable.Range(0, 50).Select(_ => Factory.Names.GetRandomUserName());
        Assert.Equal(names, string.Join(" ", drawn.Distinct().Order()));
    }

    [IsolatedTheory]
    [InlineData("3_2_Fire_Blaze(Clone)", "3 2 Fire Blaze")]
    [InlineData("Blaze", "Blaze")]
    [InlineData("3_two_Fire_Blaze", "3_two_Fire_Blaze")]
    [InlineData("3_2_Fire", "3_2_Fire")]
    [InlineData("-3_2_Fire_Blaze", "-3_2_Fire_Blaze")]
    public void AMonsterIsKnownByItsTemplatesNameAndAMisnamedOneIsNamed(string name, string expected)
    {
        string Read()
        {
            var info = Factory.Monsters.MonsterFileInfo.ParseFromName(name);
            return $"{info.Type} {info.EvolveStep} {info.TypeName} {info.Name}";
        }

        // Only the well-formed case carries the "(Clone)" suffix, so the suffix picks the branch;
        // for the others the expected text is the name quoted in the error.
        if (name.Contains("(Clone)"))
            Assert.Equal(expected, Read());
        else
            Assert.Contains(
                $"\"{expected}\" is not named as type_evolve_TypeName_Name",
                Assert.Throws<System.FormatException>(Read).Message
            );
    }
}
