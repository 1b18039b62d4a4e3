using System.Numerics;

namespace Platform;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

public readonly record struct TouchPoint(int Id, Vector2 Position, Vector2 Delta, TouchPhase Phase);

/// <summary>Touches this frame; the mouse's left button is touch 0.</summary>
public static class Touches
{
    static readonly List<TouchPoint> current = new();
    static readonly List<TouchPoint> previous = new();

    /// <summary>Off: only the first touch is reported.</summary>
    public static bool MultiTouch { get; set; } = true;

    public static int Count => MultiTouch ? current.Count : Math.Min(1, current.Count);

    public static TouchPoint Get(int i) => current[i];

    internal static IReadOnlyList<TouchPoint> All => current;

    internal static void Apply(InputFrame input)
    {
        previous.Clear();
        foreach (var t in current)
            if (t.Phase is not (TouchPhase.Ended or TouchPhase.Canceled)) previous.Add(t);
        current.Clear();
        foreach (var c in input.Contacts)
        {
            int before = IndexOf(previous, c.Id);
            if (before < 0) { current.Add(new TouchPoint(c.Id, c.Position, Vector2.Zero, TouchPhase.Began)); continue; }
            var delta = c.Position - previous[before].Position;
            var phase = delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
            current.Add(new TouchPoint(c.Id, c.Position, delta, phase));
        }
        foreach (var p in previous)
        {
            bool stillDown = false;
            foreach (var c in input.Contacts) stillDown |= c.Id == p.Id;
            if (!stillDown) current.Add(new TouchPoint(p.Id, p.Position, Vector2.Zero, TouchPhase.Ended));
        }
    }

    static int IndexOf(List<TouchPoint> list, int id)
    {
        for (int i = 0; i < list.Count; i++)
            if (list[i].Id == id) return i;
        return -1;
    }

    internal static void Reset()
    {
        current.Clear();
        previous.Clear();
        MultiTouch = true;
    }
}
