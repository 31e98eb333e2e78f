using System;
using Content;
using Platform;

namespace Desktop;

/// <summary>Starts the game in a window.</summary>
internal static class Program
{
    private static int Main(string[] arguments) => LaunchOptions.Run(arguments, Play);

    private static int Play(LaunchOptions options)
    {
        try
        {
            using var home = HomeFolder.Claim(options.DataDirectory);
            using var log = new LogWriter(home.LogPath);
            Precompiler.Start();
            GameContent.PaintAhead();
            GameContent.RecordAhead();
            Device.Browser = SystemBrowser.Open;
            GameLoop.Start(home.FullPath, options.Seed, TimeProvider.System);
            Log.Info($"{App.ProductName} {App.Version}, seed {options.Seed}, files in {home.FullPath}");
            // Opening the window is mostly the graphics driver's own start: the content is checked meanwhile, and the
            // window has the title's pictures on the card by the time the scene comes.
            using var host = Startup.Boot(
                GameContent.Definition,
                () => new WindowHost(options.Width, options.Height, GameContent.TitlePictures)
            );
            host.Run();
            return 0;
        }
        catch (Exception failure) when (failure is StartupException or DataException)
        {
            return StartupException.Report(failure.Message);
        }
    }
}
