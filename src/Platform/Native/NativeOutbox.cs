using System.Collections.Concurrent;

namespace Platform.Native;

/// <summary>
/// Answers waiting to be delivered, in order: drained on the main loop in the input phase, or,
/// when asked, handed to a worker thread. Native log lines always leave from the worker.
/// </summary>
internal sealed class NativeOutbox : IDisposable
{
    readonly record struct Message(string Method, string Payload);

    readonly string target;
    readonly bool deliverOnWorker;
    readonly object gate = new();
    List<Message> pending = new(), draining = new();
    readonly BlockingCollection<Message>? workerQueue;
    readonly Thread? worker;

    public NativeOutbox(string target, bool deliverOnWorker, bool needsWorker)
    {
        this.target = target;
        this.deliverOnWorker = deliverOnWorker;
        if (!deliverOnWorker && !needsWorker) return;
        workerQueue = new BlockingCollection<Message>();
        worker = new Thread(Work) { IsBackground = true, Name = "native stand-in" };
        worker.Start();
    }

    public void Post(string method, string payload)
    {
        if (deliverOnWorker)
        {
            PostFromWorker(method, payload);
            return;
        }
        lock (gate) pending.Add(new Message(method, payload));
    }

    public void PostFromWorker(string method, string payload)
    {
        if (workerQueue == null) return;
        // After the host has ended the worker is gone; late answers are dropped like a dead SDK's.
        try { workerQueue.Add(new Message(method, payload)); }
        catch (InvalidOperationException) { }
    }

    /// <summary>Main loop: delivers what was posted before this call; answers posted meanwhile wait for the next frame.</summary>
    public void DeliverPending()
    {
        lock (gate)
        {
            if (pending.Count == 0) return;
            (pending, draining) = (draining, pending);
        }
        for (int i = 0; i < draining.Count; i++) NativeMessenger.Deliver(target, draining[i].Method, draining[i].Payload);
        draining.Clear();
    }

    void Work()
    {
        foreach (var message in workerQueue!.GetConsumingEnumerable())
            NativeMessenger.Deliver(target, message.Method, message.Payload);
    }

    public void Dispose()
    {
        if (workerQueue == null) return;
        workerQueue.CompleteAdding();
        if (Thread.CurrentThread != worker) worker!.Join(TimeSpan.FromSeconds(2));
    }
}
