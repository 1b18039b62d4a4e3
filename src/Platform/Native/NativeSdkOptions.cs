namespace Platform.Native;

/// <summary>How the desktop stand-in of the native SDK behaves. Read once, when an entry is created.</summary>
public sealed class NativeSdkOptions
{
    /// <summary>The connectivity the advert service reports; the network is never probed.</summary>
    public bool Online = true;

    /// <summary>Services whose getter answers null, as on a device that lacks them.</summary>
    public NativeService MissingServices;

    /// <summary>A worker thread delivers the answers instead of the main loop's input phase.</summary>
    public bool DeliverOnWorker;

    /// <summary>Every call also sends one native log line, from the worker thread.</summary>
    public bool EmitNativeLog;

    /// <summary>The file the remote-configuration fetch answers with; null takes the host's --remote-config.</summary>
    public string? RemoteConfigFile;

    /// <summary>The scene object the answers are addressed to.</summary>
    public string CallbackObject = "Nimbrel";
}
