using System;

namespace Platform;

/// <summary>Every clock of the game, all read from one source. Times are seconds.</summary>
public static class Clock
{
    /// <summary>A frame never counts as longer than this, however long the process stalled.</summary>
    public const float LongestFrame = 0.1f;

    private static long startedAt = TimeProvider.System.GetTimestamp();
    private static long lastFrameAt = startedAt;
    private static float frameDelta;
    private static double physicsTime;

    public static TimeProvider Source { get; private set; } = TimeProvider.System;

    /// <summary>Game time at the start of this frame; it follows <see cref="Scale"/>.</summary>
    public static float Time => (float)PreciseTime;

    /// <summary>The game time that this frame, or this physics step, covers.</summary>
    public static float Delta => InPhysicsStep ? PhysicsStep : frameDelta;

    public static float UnscaledTime => (float)PreciseUnscaledTime;
    public static float UnscaledDelta { get; private set; }

    /// <summary>Time since the start; it runs on within a frame and through stalls.</summary>
    public static float RealTime => (float)Source.GetElapsedTime(startedAt).TotalSeconds;

    public static float Scale
    {
        get;
        set => field = value > 0f ? value : 0f;
    } = 1f;

    public static float PhysicsStep
    {
        get;
        set => field = value > 0.0001f ? value : 0.0001f;
    } = 0.02f;

    public static int Frame { get; private set; }
    public static DateTime Now => Source.GetLocalNow().DateTime;
    public static DateTime UtcNow => Source.GetUtcNow().UtcDateTime;

    internal static double PreciseTime { get; private set; }
    internal static double PreciseUnscaledTime { get; private set; }
    private static bool InPhysicsStep { get; set; }

    internal static void Start(TimeProvider source)
    {
        Source = source;
        startedAt = lastFrameAt = source.GetTimestamp();
    }

    internal static void BeginFrame()
    {
        long now = Source.GetTimestamp();
        UnscaledDelta = MathF.Min((float)Source.GetElapsedTime(lastFrameAt, now).TotalSeconds, LongestFrame);
        lastFrameAt = now;
        frameDelta = UnscaledDelta * Scale;
        PreciseUnscaledTime += UnscaledDelta;
        PreciseTime += frameDelta;
        Frame++;
    }

    /// <summary>Enters the next physics step if game time has reached its end.</summary>
    internal static bool NextPhysicsStep()
    {
        InPhysicsStep = physicsTime + PhysicsStep <= PreciseTime + 1e-6;
        if (InPhysicsStep)
            physicsTime += PhysicsStep;
        return InPhysicsStep;
    }
}
