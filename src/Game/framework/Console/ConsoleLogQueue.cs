using System.Collections.Generic;
using Platform;

namespace Tessark;

/// <summary>
/// The console's incoming lines, written from any thread and drained on the main loop. It is
/// bounded: when full, the oldest line makes room and is counted, so a flood of lines from a
/// thread (or from a long run with no console open) cannot grow memory without end.
/// </summary>
internal sealed class ConsoleLogQueue
{
    public const int Capacity = 1000;

    readonly Queue<(string Text, Rgba Color)> lines = new();
    int dropped;

    public void Add(string text, Rgba color)
    {
        lock (lines)
        {
            if (lines.Count >= Capacity)
            {
                lines.Dequeue();
                dropped++;
            }
            lines.Enqueue((text, color));
        }
    }

    /// <summary>The oldest line, and how many lines were dropped since the last take.</summary>
    public bool TryTake(out (string Text, Rgba Color) line, out int droppedBefore)
    {
        lock (lines)
        {
            droppedBefore = dropped;
            dropped = 0;
            return lines.TryDequeue(out line);
        }
    }

    public void Clear()
    {
        lock (lines)
        {
            lines.Clear();
            dropped = 0;
        }
    }
}
