namespace Platform.Native;

/// <summary>
/// The desktop stand-in for the maker's native SDK. Everything crosses as text; answers come from
/// files under &lt;data&gt;/stand-in/ and &lt;content&gt;/stand-in/ and are addressed through
/// <see cref="NativeMessenger"/>. A call never waits for its own answer: answers leave in the next
/// frame's input phase, or from a worker thread with <see cref="NativeSdkOptions.DeliverOnWorker"/>.
/// </summary>
public static class NativeSdk
{
    static readonly List<NativeEntry> entries = new();

    /// <summary>The options the system's bridge creates its entry with; tests set them before boot. Back to defaults when the host ends.</summary>
    public static NativeSdkOptions Options { get; set; } = new();

    /// <summary>A new entry object; needs a running host (its folders).</summary>
    public static NativeEntry CreateEntry(NativeSdkOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        var entry = new NativeEntry(new StandInContext(options, PlatformHost.Current?.Options.RemoteConfig), options.MissingServices);
        entries.Add(entry);
        return entry;
    }

    /// <summary>The input phase's delivery of every entry's waiting answers.</summary>
    internal static void DeliverOutbox()
    {
        for (int i = 0; i < entries.Count; i++) entries[i].Context.DeliverPending();
    }

    internal static void Reset()
    {
        foreach (var entry in entries) entry.Context.Dispose();
        entries.Clear();
        Options = new NativeSdkOptions();
        NativeMessenger.Reset();
    }
}
