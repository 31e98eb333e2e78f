using System.Linq;
using Kel;
using Xunit;

namespace Tests;

public class FactoryTests : FrameworkTest
{
    [IsolatedFact]
    public void TheFirstCityComesAgainAfterTheLast()
    {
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
        var drawn = Enumerable.Range(0, 50).Select(_ => Factory.Names.GetRandomUserName());
        Assert.Equal(names, string.Join(" ", drawn.Distinct().Order()));
    }
}
