/*
 * Connects the game to the native SDK in both directions. At startup it creates a lasting
 * component and takes one handle per service, which the call wrappers use. Answers come in on any
 * thread, wait in mainThreadActions, and are run by OnFrame on the main thread.
 */
using System;
using System.Collections.Generic;
using Infrastructure;
using Platform;

namespace Brimlet;

/// <summary>Our side of the native services SDK: makes its calls and brings its answers to the main thread.</summary>
public sealed partial class Proxy : Component
{
    private const string logName = "[Brimlet]";

    /// <summary>
    /// Shared between threads, so it is touched only under a lock on itself.
    /// </summary>
    private static readonly List<Action> mainThreadActions = new(16);

    private static BridgeObject? objectAdProvider;
    private static BridgeObject? objectAnalytics;
    private static BridgeObject? objectRemoteConfig;
    private static BridgeObject? objectPlayServices;
    private static BridgeObject? objectRateApp;
    private static BridgeObject? objectSharing;
    private static BridgeObject? objectPrivacy;

    [RunAtStartup(StartupMoment.BeforeScene)]
    private static void OnRuntimeInitialize()
    {
        Log.Info(logName + "Initializing Brimlet...");
        Scene.CreateLasting<Proxy>("Brimlet");

        // Without the SDK the game still starts, and every call does nothing.
        Log.Guard(TakeHandles);
    }

    private static void TakeHandles()
    {
        // If the SDK object cannot be created, the exception ends this method and all the handles
        // stay null.
        var sdk = Bridge.New("io.kelmora.brimlet.Brimlet");
        objectAdProvider = CallJava(sdk, "getAd");
        objectAnalytics = CallJava(sdk, "getAnalytics");
        objectRemoteConfig = CallJava(sdk, "getRemoteConfig");
        objectPlayServices = CallJava(sdk, "getPlayServices");
        objectRateApp = CallJava(sdk, "getRateApp");
        objectSharing = CallJava(sdk, "getSharing");
        objectPrivacy = CallJava(sdk, "getPrivacy");
        Log.Info(logName + "Initialized Brimlet");
    }

    /// <summary>
    /// Turns a failure into null for this one service, so that the others still get their handles.
    /// </summary>
    private static BridgeObject? CallJava(BridgeObject obj, string methodName)
    {
        try
        {
            return obj.Call<BridgeObject>(methodName);
        }
        catch (Exception exception)
        {
            Log.Warning($"{logName} Error! Can't find field name {obj}->{methodName}");
            Log.Exception(exception);
            return null;
        }
    }

    private static void CallInMainThread(Action action)
    {
        lock (mainThreadActions)
            mainThreadActions.Add(action);
    }

    protected override void OnFrame()
    {
        // The lock is held while the actions run. The same thread may take it again, so an action
        // can queue another, which runs in this same pass; other threads wait, so an action must
        // not wait for them to queue something.
        lock (mainThreadActions)
        {
            // By index, because an action may queue another.
            for (var i = 0; i < mainThreadActions.Count; i++)
                Log.Guard(mainThreadActions[i]);
            // Reached even after an action fails, because each is guarded on its own; otherwise
            // the finished ones would run again next frame.
            mainThreadActions.Clear();
        }
    }
}
