using System.Collections.Concurrent;

namespace Platform;

/// <summary>
/// The main loop's synchronisation context. Work posted from any thread runs once per frame in
/// the routine phase; work posted during that drain runs in the next frame.
/// </summary>
public static class MainLoop
{
    sealed class LoopContext : SynchronizationContext
    {
        public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue((d, state));

        public override void Send(SendOrPostCallback d, object? state)
        {
            if (IsMainThread) { d(state); return; }
            using var done = new ManualResetEventSlim();
            Post(s => { try { d(s); } finally { done.Set(); } }, state);
            done.Wait();
        }

        public override SynchronizationContext CreateCopy() => this;
    }

    readonly record struct Pending(double Due, TimeKind Clock, TaskCompletionSource Done);

    static readonly ConcurrentQueue<(SendOrPostCallback Call, object? State)> queue = new();
    static readonly List<Pending> delays = new();
    static readonly List<(int Frame, TaskCompletionSource Done)> frameWaits = new();
    static readonly LoopContext context = new();
    static int mainThreadId = -1;

    public static bool IsMainThread => Environment.CurrentManagedThreadId == mainThreadId;

    public static SynchronizationContext Context => context;

    /// <summary>Runs <paramref name="action"/> on the main loop; callable from any thread.</summary>
    public static void Post(Action action) => queue.Enqueue((static a => ((Action)a!)(), action));

    /// <summary>Completes in the routine phase of the next frame.</summary>
    public static Task NextFrame()
    {
        var done = new TaskCompletionSource();
        frameWaits.Add((Clock.FrameCount + 1, done));
        return done.Task;
    }

    /// <summary>Completes once that many seconds passed on the chosen clock (at once for 0 or less).</summary>
    public static Task Delay(float seconds, TimeKind kind = TimeKind.Game)
    {
        if (seconds <= 0) return Task.CompletedTask;
        var done = new TaskCompletionSource();
        delays.Add(new Pending(Clock.Elapsed(kind) + seconds, kind, done));
        return done.Task;
    }

    internal static void Install()
    {
        mainThreadId = Environment.CurrentManagedThreadId;
        SynchronizationContext.SetSynchronizationContext(context);
    }

    /// <summary>The routine phase's drain: what was posted before it started, then due waits.</summary>
    internal static void Drain()
    {
        int count = queue.Count;
        for (int i = 0; i < count && queue.TryDequeue(out var item); i++)
        {
            try { item.Call(item.State); }
            catch (Exception e) { Log.Exception(e); }
        }
        for (int i = 0; i < frameWaits.Count; i++)
        {
            if (frameWaits[i].Frame > Clock.FrameCount) continue;
            var done = frameWaits[i].Done;
            frameWaits.RemoveAt(i--);
            done.TrySetResult();
        }
        for (int i = 0; i < delays.Count; i++)
        {
            if (Clock.Elapsed(delays[i].Clock) < delays[i].Due) continue;
            var done = delays[i].Done;
            delays.RemoveAt(i--);
            done.TrySetResult();
        }
    }

    internal static void Reset()
    {
        queue.Clear();
        delays.Clear();
        frameWaits.Clear();
    }
}
