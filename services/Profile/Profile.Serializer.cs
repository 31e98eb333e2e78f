/*
 * Connects the profile to an optional second store. SetSerializer has to run before the loading
 * steps if sign-in and loading at start-up are to use it; with none set, requests answer false at
 * once. WaitForAnswer turns the callbacks of ISerializer into a task that the start-up can await.
 */
using System;
using System.Threading.Tasks;
using Morwen;
using Platform;

namespace Infrastructure;

public partial class Profile
{
    private static ISerializer? serializer;

    /// <summary>A second home for the profile, such as a cloud save.</summary>
    public interface ISerializer
    {
        void SignIn(Action<bool> callback);
        void Load(Action<string> callback);
        void Save(string json, Action<bool> callback);
    }

    public static void SetSerializer(ISerializer? value)
    {
        Log.Info(logName + "Initialized with serializer: " + value);
        serializer = value;
    }

    public static void SignInToSerializer(Action<bool> callback)
    {
        if (serializer == null)
        {
            callback.SafeInvoke(false);
            return;
        }
        SendEvent("app_manual_signin");
        serializer.SignIn(callback);
    }

    /// <summary>Adopts the serializer's profile unless it has seen fewer sessions than the local one.</summary>
    public static void LoadFromSerializer(Action<bool> callback)
    {
        Log.Info(logName + "Loading profile from serializer...");
        if (serializer == null)
        {
            callback.SafeInvoke(false);
            return;
        }
        serializer.Load(json =>
        {
            // A tie goes to the serializer: with 7 local sessions, a remote 7 is adopted and a
            // remote 6 is ignored. The callback below gets true either way, so it tells that an
            // answer came, not that the record changed.
            if (json.HasContent() && Json.Read(json, dataType) is Database remote && remote.sessions >= Sessions)
                data = remote;
            Log.Info(logName + "Loaded profile from serializer");
            callback.SafeInvoke(true);
        });
    }

    /// <summary>
    /// The limit ends only the waiting; the request is not cancelled, and its answer's value is
    /// dropped.
    /// </summary>
    private static async Task WaitForAnswer(Action<Action<bool>> request, float gameSeconds)
    {
        var waiting = true;
        request(_ => waiting = false);
        var watch = Morwen.Utils.StopWatch.Create(0);
        while (waiting && watch.Timer < gameSeconds)
            await TaskEx.Yield(1);
    }
}
