using System;
using System.Collections.Generic;
using System.Runtime.InteropServices;
using System.Threading;
using Platform;
using Raylib_cs;

namespace Desktop;

/// <summary>Runs the game for a player: in a window, in real time, with real input and sound.</summary>
internal sealed class WindowHost : IDisposable
{
    private static readonly TimeSpan PausedPollInterval = TimeSpan.FromMilliseconds(50);
    private static readonly PosixSignal[] QuitSignals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] signals;
    private readonly GameWindow window;
    private readonly InputReader input;
    private readonly Speakers? speakers;
    private volatile bool wasSignalled;

    /// <param name="firstPictures">Pictures that the first frame will draw, put on the card as the window opens.</param>
    public WindowHost(int width, int height, params IEnumerable<Texture> firstPictures)
    {
        signals = Array.ConvertAll(QuitSignals, signal => PosixSignalRegistration.Create(signal, AskToQuit));
        window = new GameWindow(width, height) { IsPaced = true };
        window.UploadAhead(firstPictures);
        input = new InputReader();
        speakers = Speakers.TryOpen();
    }

    /// <summary>Runs frames until the player, the game or a signal ends it, then lets the game save.</summary>
    public void Run()
    {
        if (Assets.Load<Texture>(App.IconPath) is { } icon)
            GameWindow.SetIcon(icon);

        Action draw = () => Log.Guard(window, static window => window.Draw());
        try
        {
            while (!wasSignalled && !App.WantsToQuit && !Raylib.WindowShouldClose())
            {
                input.Read();
                SetPaused(Raylib.IsWindowMinimized());
                if (App.IsPaused)
                {
                    Thread.Sleep(PausedPollInterval);
                    GameWindow.PollEvents();
                }
                else
                    GameLoop.RunFrame(draw);
            }
        }
        finally
        {
            GameLoop.Quit();
        }
    }

    public void Dispose()
    {
        speakers?.Dispose();
        window.Dispose();
        Array.ForEach(signals, signal => signal.Dispose());
    }

    private void SetPaused(bool paused)
    {
        if (paused == App.IsPaused)
            return;
        if (paused)
            InputFeed.CancelPointer();
        speakers?.SetPaused(paused);
        GameLoop.SetPaused(paused);
    }

    private void AskToQuit(PosixSignalContext signal)
    {
        // A second signal is let through, to end a game that has hung.
        signal.Cancel = !wasSignalled;
        wasSignalled = true;
    }
}
