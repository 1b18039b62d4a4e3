using System;
using System.Collections.Generic;
using Platform;

namespace Tessark;

/// <summary>
/// Commands that wait for the popup stack to be empty, run one per frame, each after its own
/// game-time delay. The queue and its persistent host "PopupQueue" come into being on first use.
/// </summary>
public static class PopupQueue
{
    public sealed class Command
    {
        public float delay;
        public Action func = () => { };
    }

    /// <summary>Counts the head command's delay while no popup is open; the count survives frames with a popup.</summary>
    public sealed class MonoPopupQueue : Base
    {
        public float delayCounter;

        protected override void OnFrame()
        {
            if (GameManager.CurrentPopup != null || queue == null || queue.Count == 0) return;
            var head = queue.Peek();
            if (head.delay > ImmediateLimit)
            {
                delayCounter += Clock.Delta;
                if (delayCounter < head.delay) return;
                delayCounter = 0;
            }
            queue.Dequeue().func();
        }
    }

    const float ImmediateLimit = 0.001f;
    const int InitialCapacity = 20;

    static Queue<Command>? queue;
    static MonoPopupQueue? host;

    static PopupQueue() => PlatformHost.Resetting += () => { queue = null; host = null; };

    internal static void Add(float delay, Action func)
    {
        Ensure();
        queue!.Enqueue(new Command { delay = delay, func = func });
    }

    static void Ensure()
    {
        queue ??= new Queue<Command>(InitialCapacity);
        if (host != null && !Scenes.IsGone(host)) return;
        host = ServiceHost.Create<MonoPopupQueue>("PopupQueue");
    }
}
