namespace Platform;

public enum ClearKind
{
    Color,
    DepthOnly,
    None,
}

/// <summary>
/// A camera. For now it only says how the screen is cleared and which camera is the main one;
/// the 3D pass builds on it.
/// </summary>
public sealed class ViewCamera : Trait
{
    static readonly List<ViewCamera> live = new();

    static ViewCamera() => PlatformHost.Resetting += live.Clear;

    public static readonly Rgba DefaultClearColor = new(0.12f, 0.13f, 0.16f, 1f);

    public float Fov = 60f;
    public float Near = 0.3f;
    public float Far = 1000f;
    public float Depth;
    public ClearKind ClearMode = ClearKind.Color;
    public Rgba ClearColor = DefaultClearColor;
    public bool IsMain;

    /// <summary>The first live camera marked main, or null.</summary>
    public static ViewCamera? Main
    {
        get
        {
            foreach (var c in live)
                if (c.IsMain) return c;
            return null;
        }
    }

    /// <summary>The colour the screen starts each frame with.</summary>
    public static Rgba ScreenClearColor => Main is { ClearMode: ClearKind.Color } main ? main.ClearColor : DefaultClearColor;

    protected internal override void OnActivated() => live.Add(this);

    protected internal override void OnDeactivated() => live.Remove(this);
}
