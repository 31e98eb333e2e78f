/*
 * Adds the profile's steps to the loader: sign in, load the record and count the session, then
 * announce a first launch. Steps of other services with orders between 50 and 100 find the profile
 * loaded. On a first launch firstSessionPending is set from the second step to the third, and Save
 * does nothing meanwhile.
 */
using System;
using System.Threading.Tasks;
using Morwen;
using Platform;

namespace Infrastructure;

public partial class Profile
{
    private static bool firstSessionPending;

    public static bool AutoSignin { get; set; } = true;

    /// <summary>Raised by the last loading step, on the first launch only.</summary>
    public static event Action? OnFirstSession;

    [RunAtStartup(StartupMoment.AfterScene)]
    private static void AddLoadingSteps()
    {
        // Read once, at this moment; setting AutoSignin later has no effect.
        if (AutoSignin)
            Loader.AddPostloadAction(20, SignIn);
        Loader.AddPostloadAction(50, BeginSession);
        Loader.AddPostloadAction(100, FinishLoading);
    }

    private static async Task SignIn()
    {
        if (serializer == null)
        {
            await TaskEx.Yield(1);
            return;
        }
        SendEvent("app_loading_signin");
        await WaitForAnswer(serializer.SignIn, 60);
    }

    private static async Task BeginSession()
    {
        SendEvent("app_loading_profile");
        Log.Info(logName + "Loading player profile");
        await Load();
        // Counting has to follow Load, which replaces the record. A new record goes from 0 to 1
        // here, and that makes IsFirstSession true.
        Sessions++;
        firstSessionPending = IsFirstSession;
        Log.Info(logName + "Loaded player profile. session: " + Sessions);
        Scene.CreateLasting<Mono>("Profile");
    }

    private static async Task FinishLoading()
    {
        SendEvent("app_loading_completed");
        // Cleared before the event, so that a grant made by a listener can be saved.
        firstSessionPending = false;
        if (IsFirstSession)
        {
            OnFirstSession?.Invoke();
            Log.Info(logName + "Invoked first session");
        }
        await TaskEx.Yield(1);
    }
}
