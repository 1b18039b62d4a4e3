namespace Platform;

/// <summary>
/// The worker side of <see cref="SafeFile.WriteInBackground"/>. Per file at most one write is in
/// flight and one waits; a newer request replaces the waiting one, so the last one wins. Until a
/// request is on disk its bytes are what a read of that file gives.
/// </summary>
internal static class WriteBehind
{
    // Long enough for a slow disk, short enough that a hung one cannot hold the quit for ever.
    internal static readonly TimeSpan QuitWait = TimeSpan.FromSeconds(10);

    sealed record Request(byte[] Bytes, bool KeepBackup, Action? Failed, Action<string>? Seam);

    sealed class Slot(Request first)
    {
        public Request? Waiting = first;
        public Request Writing = first;
    }

    static readonly object gate = new();
    static readonly Dictionary<string, Slot> slots = new(StringComparer.Ordinal);
    static readonly WaitCallback drain = Drain;

    public static void Queue(string path, byte[] bytes, bool keepBackup, Action? failed)
    {
        // The test seam follows the request onto the worker.
        var request = new Request(bytes, keepBackup, failed, SafeFile.BeforeReplace);
        lock (gate)
        {
            if (slots.TryGetValue(path, out var slot))
            {
                slot.Waiting = request;
                return;
            }
            slots[path] = new Slot(request);
        }
        // The context flows, so the worker's log lines reach the captures of whoever queued.
        ThreadPool.QueueUserWorkItem(drain, path);
    }

    /// <summary>The bytes last queued for the file and not yet replaced on disk, if any.</summary>
    public static byte[]? Pending(string path)
    {
        lock (gate) return slots.TryGetValue(path, out var slot) ? (slot.Waiting ?? slot.Writing).Bytes : null;
    }

    /// <summary>Waits until the file has no write queued or in flight.</summary>
    public static void WaitFor(string path)
    {
        lock (gate)
            while (slots.ContainsKey(path)) Monitor.Wait(gate);
    }

    /// <summary>Waits until every queued write is on disk; false when they took longer than the timeout.</summary>
    public static bool WaitForAll(TimeSpan timeout)
    {
        var deadline = DateTime.UtcNow + timeout;
        lock (gate)
        {
            while (slots.Count > 0)
            {
                var left = deadline - DateTime.UtcNow;
                if (left <= TimeSpan.Zero || !Monitor.Wait(gate, left)) return slots.Count == 0;
            }
            return true;
        }
    }

    static void Drain(object? state)
    {
        string path = (string)state!;
        while (true)
        {
            Request request;
            lock (gate)
            {
                var slot = slots[path];
                if (slot.Waiting == null)
                {
                    slots.Remove(path);
                    Monitor.PulseAll(gate);
                    return;
                }
                request = slot.Writing = slot.Waiting;
                slot.Waiting = null;
            }
            Write(path, request);
        }
    }

    // Nothing may escape a pool thread: it would end the process.
    static void Write(string path, Request request)
    {
        bool written = false;
        SafeFile.BeforeReplace = request.Seam;
        try { written = SafeFile.WriteNow(path, request.Bytes, request.KeepBackup); }
        catch (Exception e) { Log.Exception(e); }
        finally { SafeFile.BeforeReplace = null; }
        if (written || request.Failed == null) return;
        try { request.Failed(); }
        catch (Exception e) { Log.Exception(e); }
    }
}
