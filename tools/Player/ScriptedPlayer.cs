using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Linq;
using System.Runtime.CompilerServices;
using Content;
using Morwen;
using Platform;
using Zorhaven;

namespace Tools;

/// <summary>
/// Plays the shipped game on a stepped clock. It reads the game's state to decide, but acts only by pointer and keys,
/// in named steps with bounded waits, and throws a <see cref="PlayFailure"/> when a wait runs out or an error is logged.
/// </summary>
public sealed partial class ScriptedPlayer : IDisposable
{
    private const float UsualPatience = 10;

    private readonly ConcurrentQueue<LogEntry> errors = new();
    private readonly List<string> steps = [];

    /// <summary>Readies the platform; there can be one player in a process, or in an <see cref="Isolation"/>.</summary>
    public ScriptedPlayer(string homeFolder, int seed = 1, ManualTime? time = null)
    {
        Seed = seed;
        Log.Written += Notice;
        Host = new HeadlessHost(homeFolder, seed, time);
    }

    /// <summary>Raised before every frame, once the player has decided what to do in it.</summary>
    public event Action? FrameComing;

    /// <summary>Raised after every frame, for whoever watches, measures or meddles.</summary>
    public event Action? FramePlayed;

    /// <summary>Raised with the name of each step as it begins.</summary>
    public event Action<string>? StepBegan;

    /// <summary>Set its <see cref="HeadlessHost.Draw"/> to play in a window.</summary>
    public HeadlessHost Host { get; }
    public int Seed { get; }

    /// <summary>The length of the next frame in seconds.</summary>
    public float FrameTime { get; set; } = HeadlessHost.FrameTime;

    /// <summary>Seconds played, as the player's own watch would tell.</summary>
    public double Seconds { get; private set; }

    /// <summary>Logged errors that hold one of these texts are not failures.</summary>
    public List<string> ExpectedErrors { get; } = [];
    public int ErrorCount { get; private set; }

    /// <summary>Starts the game and waits out the loading overlay. Settings and a prepared save go in between.</summary>
    public void Launch(Action? prepare = null)
    {
        using var step = Step("launch");
        var game = GameContent.Definition;
        Startup.Boot(game with { RegisterContent = game.RegisterContent + prepare });
        Expect(GameManager.CurrentPopup is Popup_Loading, "the loading overlay");
        Await(() => Sight.Screen<State_Explore>() is not null && Sight.Popup<Popup_Loading>(true) is null, "the town");
    }

    /// <summary>Ends the run as closing the window does.</summary>
    public void Dispose() => GameLoop.Quit();

    /// <summary>Names what the player is doing until the result is disposed.</summary>
    public StepScope Step(string name)
    {
        steps.Add(name);
        StepBegan?.Invoke(name);
        return new StepScope(steps);
    }

    public void PlayFrame()
    {
        Seconds += FrameTime;
        FrameComing?.Invoke();
        Host.Step(FrameTime);
        if (errors.TryDequeue(out var error))
            throw Failure($"The game logged: {error.Message}\n{error.StackTrace}");
        FramePlayed?.Invoke();
    }

    public void Wait(float seconds) => WaitFor(static () => false, seconds);

    /// <summary>Plays until the condition holds; false when it still does not after the time allowed.</summary>
    public bool WaitFor(Func<bool> condition, float limit)
    {
        for (var deadline = Seconds + limit; !condition(); PlayFrame())
        {
            if (Seconds >= deadline)
                return false;
        }
        return true;
    }

    public void Await(Func<bool> condition, string what, float limit = UsualPatience)
    {
        if (!WaitFor(condition, limit))
            throw Failure($"Waited {limit} s for {what}.");
    }

    public T Await<T>(Func<T?> find, string what, float limit = UsualPatience)
        where T : class
    {
        T? found = null;
        Await(() => (found = find()) is not null, what, limit);
        return found!;
    }

    public void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
            throw Failure($"Expected {what}.");
    }

    public PlayFailure Failure(string problem) =>
        new(
            $"""
            {problem}
            step: {string.Join(" > ", steps)}
            on screen: {Sight.Describe()}
            seed: {Seed}, after {Seconds:0.0} s
            """
        );

    private void Notice(LogEntry entry)
    {
        if (!entry.IsFailure || ExpectedErrors.Any(entry.Message.Contains))
            return;
        errors.Enqueue(entry);
        ErrorCount++;
    }

    /// <summary>A step that is under way.</summary>
    public readonly struct StepScope(List<string> steps) : IDisposable
    {
        public void Dispose() => steps.RemoveAt(steps.Count - 1);
    }
}
