using System;
using System.Globalization;
using System.IO;

namespace Platform;

/// <summary>The order of a frame, and the notices around it. A host calls these from one thread.</summary>
public static class GameLoop
{
    private static bool hasQuit;

    /// <summary>Readies the platform on the calling thread, keeping its files in two sub-folders of a home folder.</summary>
    public static void Start(string homeFolder, int seed, TimeProvider time)
    {
        // Text that the game formats or parses must not depend on where the player lives.
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        App.DataFolder = Directory.CreateDirectory(Path.Combine(homeFolder, "data")).FullName;
        App.CacheFolder = Directory.CreateDirectory(Path.Combine(homeFolder, "cache")).FullName;
        MainThread.Claim();
        Clock.Start(time);
        Chance.Seed(seed);
        Preferences.Load();
    }

    /// <summary>
    /// Runs one frame. A host with a picture passes the action that draws it, which calls <see cref="SaveQueue.Finish"/>
    /// before it shows the picture; the frame's saves are on the disk when it returns.
    /// </summary>
    public static void RunFrame(Action? draw = null)
    {
        SaveQueue.WritesBehind = true;
        try
        {
            Clock.BeginFrame();
            Draw.Clear();
            ReadInput();
            while (Clock.NextPhysicsStep())
                StepPhysics();
            HookList.Frame.Run();
            Routine.ResumeDue();
            MainThread.RunQueued();
            Simulate();
            HookList.LateFrame.Run();
            Compose();
            draw?.Invoke();
            Routine.ResumeAtEndOfFrame();
            Destruction.DestroyDue();
        }
        finally
        {
            SaveQueue.WritesBehind = false;
            SaveQueue.Finish();
        }
    }

    public static void SetPaused(bool paused)
    {
        if (App.IsPaused == paused)
            return;
        App.IsPaused = paused;
        Notify(paused ? Hooks.Pause : Hooks.Resume);
    }

    /// <summary>Gives everything its last chance to save.</summary>
    public static void Quit()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        Notify(Hooks.Quit);
        Log.Guard(App.AnnounceQuit);
    }

    private static void ReadInput()
    {
        Keyboard.BeginFrame();
        Pointer.BeginFrame();
        UiInput.Update();
    }

    private static void StepPhysics()
    {
        HookList.PhysicsStep.Run();
        Physics.Step();
    }

    /// <summary>Agents, animators and particles.</summary>
    private static void Simulate()
    {
        NavAgent.StepAll(Clock.Delta);
        Animated.StepAll();
        // After the animators, which may grow a thing or carry it along.
        Crowd.Separate(Clock.Delta);
        ParticleEmitter.StepAll();
    }

    /// <summary>Layout and sound.</summary>
    private static void Compose()
    {
        UiSystem.LayOut();
        AudioOutput.Advance();
    }

    private static void Notify(Hooks notice)
    {
        var components = Scene.FindAll<Component>();
        Component.SortByExecutionOrder(components);
        foreach (var component in components)
            component.Call(notice);
        Preferences.Save();
    }
}
