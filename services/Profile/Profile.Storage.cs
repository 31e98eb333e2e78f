using System;
using System.Threading.Tasks;
using Morwen;
using Platform;

namespace Infrastructure;

public partial class Profile
{
    private const string StorageKey = "Profile.Data";

    private static bool lastSaveFailed;

    /// <summary>Seconds between autosaves; zero or less ends them for the run.</summary>
    public static int SaveInterval { get; set; } = 1;

    public static async Task Load()
    {
        data = (Database)PrefsEx.GetObject(StorageKey, dataType, data);
        if (serializer != null)
            await WaitForAnswer(LoadFromSerializer, IsFirstSession ? 15 : 5);
    }

    public static void Save()
    {
        // Saving session 1 before its grant would lose the grant for good if the app ended here.
        if (firstSessionPending)
            return;

        Log.Info(logName + "Saving player profile...");
        // Timers first: a profile that is ahead of them would find an ended countdown and make an upgrade free,
        // while timers that are ahead only make the player wait again.
        Timer.Save();
        PrefsEx.SetObject(StorageKey, dataType, data, Written);
        serializer?.Save(Json.Write(data), saved => Log.Info(logName + "Saved player profile in serializer:" + saved));
    }

    private static void Written(bool saved)
    {
        lastSaveFailed = !saved;
        if (saved)
            Log.Info(logName + "Saved player profile");
    }

    [Console("profile", "reset", ": Quit the game, clear all and reset profile data")]
    public static void Reset()
    {
        App.Quit();
        Preferences.DeleteAll();
        PrefsEx.ClearData();
        Timer.Clear();
        data = (Database)Activator.CreateInstance(dataType)!;
        Save();
    }

    [Console("profile", "display", ": Display all profile data")]
    public static void Display() => Log.Info(Json.Write(data, indented: true));

    /// <summary>Saves the profile when it has changed, and whenever the app pauses or quits.</summary>
    public sealed class Mono : Component
    {
        protected override void OnStart() => Autosave().Forget();

        protected override void OnAppPause(bool paused)
        {
            if (paused)
                Save();
        }

        protected override void OnAppQuit() => Save();

        private static async Task Autosave()
        {
            var snapshot = Json.Write(data);
            while (SaveInterval > 0)
            {
                await TaskEx.DelayInSeconds(SaveInterval);
                var current = Json.Write(data);
                if (current == snapshot && !lastSaveFailed)
                    continue;
                snapshot = current;
                Save();
            }
        }
    }
}
