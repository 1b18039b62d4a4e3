using Platform.Testing;

namespace Platform.Tests.Core;

/// <summary>
/// What the test traits saw, in order. Traits are made by the platform without arguments, so they
/// write here; the host collection runs one test at a time.
/// </summary>
static class Journal
{
    public static readonly List<string> Lines = new();

    public static void Write(string line) => Lines.Add(line);

    /// <summary>The lines containing <paramref name="fragment"/>, joined by spaces.</summary>
    public static string Of(string fragment) => string.Join(" ", Lines.Where(l => l.Contains(fragment)));

    public static string All => string.Join(" ", Lines);

    /// <summary>A booted headless host with an empty journal.</summary>
    public static HeadlessHost Boot(BootPlan? plan = null, string? contentRoot = null)
    {
        Lines.Clear();
        return new HeadlessHost(contentRoot: contentRoot).Boot(plan);
    }
}

/// <summary>Writes every lifecycle callback as "Object.Callback".</summary>
class Recorder : Trait
{
    void Write(string what) => Journal.Write($"{Owner.Name}.{what}");

    protected internal override void OnCreated() => Write("Created");
    protected internal override void OnActivated() => Write("Activated");
    protected internal override void OnDeactivated() => Write("Deactivated");
    protected internal override void OnStarted() => Write("Started");
    protected internal override void OnFrame() => Write("Frame");
    protected internal override void OnLateFrame() => Write("LateFrame");
    protected internal override void OnDestroying() => Write("Destroying");
    protected internal override void OnAppPaused(bool paused) => Write($"Paused({paused})");
    protected internal override void OnAppFocus(bool focused) => Write($"Focus({focused})");
    protected internal override void OnAppQuitting() => Write("Quitting");
}
