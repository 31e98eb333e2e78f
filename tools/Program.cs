using System.CommandLine;

namespace Tools;

/// <summary>The developers' commands. Each prints its figures, and exits with 1 when play goes wrong.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        var commands = new RootCommand("Plays Zorhaven by script, to find what is broken, unfair or slow.")
        {
            CampaignCommand.Create(),
            ShotsCommand.Create(),
            BenchCommand.Create(),
            SoakCommand.Create(),
            KillsCommand.Create(),
            UpgradeRound.Create(),
            ListenCommand.Create(),
            ViewsCommand.Create(),
        };
        return commands.Parse(arguments).Invoke();
    }
}
