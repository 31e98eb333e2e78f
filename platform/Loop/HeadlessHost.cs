using System;
using System.Numerics;

namespace Platform;

/// <summary>Runs the loop on a manual clock with injected input, and with no window unless it is given a way to draw.</summary>
public sealed class HeadlessHost
{
    public const float FrameTime = 1f / 60f;

    public HeadlessHost(string homeFolder, int seed = 1, ManualTime? time = null)
    {
        Time = time ?? new ManualTime();
        GameLoop.Start(homeFolder, seed, Time);
    }

    public ManualTime Time { get; }

    /// <summary>Called at the drawing moment of each frame.</summary>
    public Action? Draw { get; set; }

    public void Step(float seconds = FrameTime)
    {
        Time.Advance(seconds);
        GameLoop.RunFrame(Draw);
    }

    public void StepFrames(int count)
    {
        for (int i = 0; i < count; i++)
            Step();
    }

    /// <summary>Runs whole frames for a length of real time.</summary>
    public void Run(float seconds) => StepFrames(Maths.RoundToInt(seconds / FrameTime));

    /// <summary>Runs until a condition holds; false when it still does not after the time allowed.</summary>
    public bool RunUntil(Func<bool> condition, float limitSeconds = 10f)
    {
        for (int left = Maths.RoundToInt(limitSeconds / FrameTime); !condition(); left--)
        {
            if (left == 0)
                return false;
            Step();
        }
        return true;
    }

    public void Click(Vector2 position)
    {
        InputFeed.MovePointer(position);
        InputFeed.PressPointer();
        InputFeed.ReleasePointer();
        StepFrames(2);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        InputFeed.MovePointer(from);
        InputFeed.PressPointer();
        Step();
        for (int i = 1; i <= frames; i++)
        {
            InputFeed.MovePointer(Vectors.Lerp(from, to, (float)i / frames));
            Step();
        }
        InputFeed.ReleasePointer();
        Step();
    }

    public void Tap(Key key)
    {
        InputFeed.PressKey(key);
        InputFeed.ReleaseKey(key);
        Step();
    }

    public void Type(string text)
    {
        InputFeed.Type(text);
        Step();
    }
}
