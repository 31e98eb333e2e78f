/*
 * Callers queue an object with a delay, and OnFrame takes at most one entry a frame and passes it
 * to Destroy with that delay. The queue and the settings live on the one lasting instance. While
 * the config is missing or inactive, entries stay queued and wait.
 */
using System.Collections.Generic;
using Morwen;
using Platform;

namespace QuickObjectCleaner;

/// <summary>Spreads the destruction of objects over time: one queued object is handed over each frame.</summary>
public class ObjectCleaner : Component
{
    private static ObjectCleaner? instance;

    private readonly Queue<CleanModel> cleanModels = new();
    private QuickObjectCleanerConfig? config;

    public static ObjectCleaner Instance => Singleton.Lasting(ref instance);

    public static bool IsActive => Instance.config is { IsActive: true };

    public static void AddToCleanQueue(SceneObject obj, float? cleanDelay = null)
    {
        // The caller's delay wins, then the config's; StandardDelay covers calls made before a
        // config is loaded.
        float delay = cleanDelay ?? Instance.config?.DefaultCleanDelay ?? QuickObjectCleanerConfig.StandardDelay;
        Instance.cleanModels.Enqueue(new CleanModel(obj, delay));
    }

    [RunAtStartup(StartupMoment.AfterScene)]
    public static void Initialize() =>
        Instance.config = Assets.Load<QuickObjectCleanerConfig>(nameof(QuickObjectCleanerConfig));

    protected override void OnFrame()
    {
        // IsActive is tested first so that nothing leaves the queue while inactive. An entry whose
        // object is already dead is dropped and uses up its frame.
        if (IsActive && cleanModels.TryDequeue(out var oldest) && oldest.obj.IsAlive())
            oldest.obj.Destroy(oldest.delay);
    }

    private readonly record struct CleanModel(SceneObject obj, float delay);
}
