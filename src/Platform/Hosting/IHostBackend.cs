namespace Platform;

/// <summary>
/// What a host needs of a window system: input and window state in, the frame drawn out.
/// The headless backend does nothing but answer, so every phase still runs.
/// </summary>
public interface IHostBackend
{
    /// <summary>Opens the window (or nothing) for these options.</summary>
    void Open(HostOptions options);

    /// <summary>The input phase: samples keys, contacts, pointer, screen size and window state.</summary>
    void Poll(InputFrame into);

    /// <summary>The render phase: draws the scene and UI models and serves queued screenshots.</summary>
    void Render();

    /// <summary>Scripted input and window events merged into each poll.</summary>
    Platform.Testing.SimulatedInput Scripted { get; }

    /// <summary>Waits out the rest of the frame when the backend paces frames itself (vsync).</summary>
    bool PacesFrames { get; }

    void Close();
}

/// <summary>
/// The headless backend: draws nothing; screenshots are flat images of the clear colour.
/// Input and window events come from a script or a test.
/// </summary>
public sealed class NullBackend : IHostBackend
{
    HostOptions options = new();

    public Platform.Testing.SimulatedInput Input { get; } = new();

    Platform.Testing.SimulatedInput IHostBackend.Scripted => Input;

    public bool PacesFrames => false;

    public void Open(HostOptions o) => options = o;

    public void Focus(bool on) => Input.Focus(on);
    public void Minimise() => Input.Minimise();
    public void Restore() => Input.Restore();
    /// <summary>The window's close button: the host runs its quit sequence after this frame.</summary>
    public void Close() => Input.PressClose();

    public void Resize(int width, int height)
    {
        options.ScreenWidth = Math.Max(1, width);
        options.ScreenHeight = Math.Max(1, height);
    }

    public void Poll(InputFrame into)
    {
        into.ScreenWidth = options.ScreenWidth;
        into.ScreenHeight = options.ScreenHeight;
        Input.ApplyTo(into);
    }

    public void Render()
    {
        if (ScreenCapture.HasPending) ScreenCapture.ServeAll(WriteShot);
    }

    void WriteShot(string path, int scale) =>
        PngWriter.WriteSolid(path, Math.Max(1, options.ScreenWidth / scale), Math.Max(1, options.ScreenHeight / scale),
            ViewCamera.ScreenClearColor.ToRgba32());

    void IHostBackend.Close() { }
}
