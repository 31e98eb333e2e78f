/*
 * Gives BadWordsFinder a small word list and checks its static search and censoring, which rely on
 * the component created in the constructor.
 */
using System.Text;
using Morwen;
using Platform;
using Xunit;

namespace Tests;

public class BadWordsTests : SceneTest
{
    public BadWordsTests()
    {
        // This leaves abc, d.g and x(y.
        var list = new DataFile(() => Encoding.UTF8.GetBytes(" abc \r\n\r\nd.g\nx(y\n"));
        Scene.Create("Filter").Add(new BadWordsFinder { badWords = list });
    }

    [IsolatedFact]
    public void DisguisedWordsAreFoundButLongerWordsAreNot()
    {
        Assert.All(["AAbbC", "a.b.c", "a_b_c", "a1b2c"], text => Assert.True(BadWordsFinder.HasBadWord(text)));
        Assert.All(["abcd", "xabc", ""], text => Assert.False(BadWordsFinder.HasBadWord(text)));
    }

    /// <summary>
    /// As a pattern, d.g would also match dog, and $$ in a replacement would shrink to one $.
    /// </summary>
    [IsolatedFact]
    public void NeitherWordsNorTheMaskAreReadAsPatterns() =>
        Assert.Equal("$$$ dog $$$ $$$ now", BadWordsFinder.Censore("a-b-c dog d.g x(y now", "$$$"));
}
