using System;
using System.Collections.Generic;
using System.Linq;
using System.Threading.Tasks;
using Platform;
using Tessark;

namespace Infrastructure;

/// <summary>
/// The start-up sequencer. Subsystems register numbered actions; in the first frame, after every
/// other start callback (run order 1000), the component runs the pre-load actions, the text
/// downloads and the post-load actions, each awaited before the next, then raises
/// <see cref="OnLoadCompleted"/> once. Actions registered into a phase that has run never run.
/// All state is process-wide; the component only drives the sequence.
/// </summary>
[RunOrder(1000)]
public partial class Loader : Trait
{
    public const string HostName = "Loader";
    public const string InfrastructureVersion = "19.6.2";
    const int TargetFrameRate = 60;

    static readonly List<OrderedAction> preloadActions = new();
    static readonly List<OrderedAction> postloadActions = new();
    static readonly List<DownloadText> downloadTexts = new();

    static Loader() => PlatformHost.Resetting += Clear;

    /// <summary>Raised once at the end of the sequence, each handler guarded, and then emptied: later handlers never run.</summary>
    public static event Action? OnLoadCompleted;

    public static void AddPreloadAction(int order, Func<Task> action) => preloadActions.Add(new OrderedAction(order, action));

    public static void AddPostloadAction(int order, Func<Task> action) => postloadActions.Add(new OrderedAction(order, action));

    /// <summary>Start-up hook before the splash screen.</summary>
    public static void OnRuntimeInitializeFirst()
    {
        Log.Info("Tessark version " + Core.Version);
        Log.Info("Velmora version " + InfrastructureVersion);
        Log.SetStackTrace(LogKind.Info, false);
    }

    /// <summary>Start-up hook right after the first scene has loaded.</summary>
    public static void OnRuntimeInitialize()
    {
        ServiceHost.Create<Loader>(HostName);
    }

    protected override void OnCreated()
    {
        Clock.TargetFrameRate = TargetFrameRate;
        Clock.Scale = 1;
    }

    protected override void OnStarted() => _ = RunSequence();

    static async Task RunSequence()
    {
        await RunActions(preloadActions);
        await DownloadAll();
        await RunActions(postloadActions);
        RaiseLoadCompleted();
    }

    /// <summary>Ascending by order, equal orders as registered; a failing action is logged and the next one runs.</summary>
    static async Task RunActions(List<OrderedAction> actions)
    {
        // OrderBy is stable: equal orders keep their registration order.
        var sorted = actions.OrderBy(a => a.order).ToArray();
        actions.Clear();
        foreach (var entry in sorted)
        {
            try
            {
                var task = entry.action() ?? throw new InvalidOperationException($"loader action {entry.order} returned no task");
                await task;
            }
            catch (Exception e) { Log.Exception(e); }
        }
    }

    static void RaiseLoadCompleted()
    {
        var handlers = OnLoadCompleted;
        MonoEx.SafeInvoke(handlers);
        // Also drops handlers subscribed by the handlers themselves: none of them is ever called.
        OnLoadCompleted = null;
    }

    static void Clear()
    {
        preloadActions.Clear();
        postloadActions.Clear();
        downloadTexts.Clear();
        OnLoadCompleted = null;
    }
}
