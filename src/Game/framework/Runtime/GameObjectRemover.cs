using System.Collections.Generic;
using Platform;
using Tessark;

/// <summary>
/// Removes queued scene objects at a gentle pace: each frame at most one is handed to timed
/// destruction, in queue order, and disappears its own delay later. Objects already gone are
/// skipped. Without its configuration, or while it is switched off, the queue only grows.
/// </summary>
public sealed class GameObjectRemover : Trait
{
    public const string HostName = "GameObjectRemover";

    public readonly record struct RemoveModel(SceneObject? obj, float delay);

    static GameObjectRemover? instance;

    readonly Queue<RemoveModel> cleanModels = new();
    ObjectRemoverConfig? config;

    static GameObjectRemover() => PlatformHost.Resetting += () => instance = null;

    /// <summary>The remover in the scene, else a new one on the persistent host "GameObjectRemover".</summary>
    public static GameObjectRemover Instance
    {
        get
        {
            if (instance == null || Scenes.IsGone(instance)) instance = ServiceHost.FindOrCreate<GameObjectRemover>(HostName);
            return instance;
        }
    }

    public static bool IsActive => Instance.config is { IsActive: true };

    /// <summary>The start-up hook, right after the first scene has loaded.</summary>
    public static void Initialize() => _ = Instance;

    /// <summary>Queues obj with cleanDelay, or with the configured default delay when none is given.</summary>
    public static void AddToRemoveQueue(SceneObject? obj, float? cleanDelay = null)
    {
        var remover = Instance;
        if (cleanDelay == null && remover.config == null)
        {
            Log.Error("GameObjectRemover: no " + ObjectRemoverConfig.ResourcePath + ", so no default delay for " + obj?.Name);
            return;
        }
        remover.cleanModels.Enqueue(new RemoveModel(obj, cleanDelay ?? remover.config!.DefaultCleanDelay));
    }

    // Every remover has its configuration, however it was made.
    protected override void OnCreated() => config = Assets.Load<ObjectRemoverConfig>(ObjectRemoverConfig.ResourcePath);

    protected override void OnFrame()
    {
        if (config is not { IsActive: true } || !cleanModels.TryDequeue(out var next)) return;
        if (!Scenes.IsGone(next.obj)) Scenes.Destroy(next.obj, next.delay);
    }
}
