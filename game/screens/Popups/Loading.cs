using System;
using System.Threading.Tasks;
using Morwen;
using Platform;
using Zorhaven;

/// <summary>Keeps the loading overlay up from the first scene until the game has started.</summary>
public static class Loading
{
    private const float MinimumDuration = 3;

    public static void Show() => Popup_Loading.Show();

    public static void Hide() => Popup_Loading.Hide();

    [RunAtStartup(StartupMoment.AfterScene)]
    private static void Initialize()
    {
        Show();
        Infrastructure.Loader.OnLoadCompleted += static () => HideSoon().Forget();
    }

    private static async Task HideSoon()
    {
        await TaskEx.DelayInSeconds(0.1f);
        // Every session's first battle opens these; the overlay hides the frame that builds them.
        GameManager.BuildAhead<State_Battle>();
        GameManager.BuildAhead<State_Win>();
        await TaskEx.DelayInSeconds(MinimumDuration - Clock.Time);
        // Building the town leaves much garbage behind, and a collector grown to hold it. Clearing it all while the
        // overlay still shows gives back what the first minutes of play would otherwise sit on.
        GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        Hide();
    }
}
