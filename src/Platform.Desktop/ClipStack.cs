using Raylib_cs;

namespace Platform.Desktop;

/// <summary>Nested scissor rects; each pushed rect is already intersected with the outer ones by the core.</summary>
internal sealed class ClipStack
{
    readonly List<(int X, int Y, int Width, int Height)> stack = new();

    public void Push(Rect2 screen, int screenHeight)
    {
        // Partly covered pixels stay inside, so clipped content never loses its edge row.
        int left = (int)MathF.Floor(screen.XMin), right = (int)MathF.Ceiling(screen.XMax);
        int top = (int)MathF.Floor(ScreenFlip.Y(screen.YMax, screenHeight));
        int bottom = (int)MathF.Ceiling(ScreenFlip.Y(screen.YMin, screenHeight));
        var clip = (left, top, Math.Max(0, right - left), Math.Max(0, bottom - top));
        stack.Add(clip);
        Apply(clip);
    }

    public void Pop()
    {
        if (stack.Count == 0) return;
        stack.RemoveAt(stack.Count - 1);
        if (stack.Count > 0) Apply(stack[^1]);
        else Raylib.EndScissorMode();
    }

    /// <summary>Drops clips left open at the end of the list, so nothing after it is clipped.</summary>
    public void Reset()
    {
        if (stack.Count == 0) return;
        stack.Clear();
        Raylib.EndScissorMode();
    }

    static void Apply((int X, int Y, int Width, int Height) c) => Raylib.BeginScissorMode(c.X, c.Y, c.Width, c.Height);
}
