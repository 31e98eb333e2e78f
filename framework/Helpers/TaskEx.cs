using System.Threading.Tasks;
using Platform;

namespace Morwen;

/// <summary>Waits for asynchronous code, all of which resume on the main thread.</summary>
public static class TaskEx
{
    /// <summary>Resumes at the next turn of the main loop, whatever the number asked for.</summary>
    public static async Task Yield(int frames = 1) => await MainThread.NextFrame();

    /// <summary>Waits in real time, which runs on while the game is paused or slowed.</summary>
    public static async Task DelayInSeconds(float seconds)
    {
        var watch = Utils.StopWatch.Create();
        while (watch.RealtimeTimer < seconds)
            await MainThread.NextFrame();
    }
}
