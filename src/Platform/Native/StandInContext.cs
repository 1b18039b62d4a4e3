/*
 * Resolves the options and folders once, then carries the services' answers and log lines to one
 * outbox. Services call Trace and then Answer; DeliverPending hands on to the outbox, which this
 * object owns and disposes.
 */
namespace Platform.Native;

/// <summary>What the stand-in's services share: the fixed options, their folders and the outbox.</summary>
internal sealed class StandInContext : IDisposable
{
    const string FolderName = "stand-in";

    public readonly bool Online;
    public readonly string DataFolder;
    public readonly string ContentFolder;
    public readonly string? RemoteConfigFile;
    readonly bool emitNativeLog;
    readonly NativeOutbox outbox;

    public StandInContext(NativeSdkOptions options, string? hostRemoteConfig)
    {
        Online = options.Online;
        emitNativeLog = options.EmitNativeLog;
        // The file in the options wins over the host's; null means neither was given, and only
        // then does the remote configuration look in the two folders.
        RemoteConfigFile = options.RemoteConfigFile ?? hostRemoteConfig;
        DataFolder = System.IO.Path.Combine(AppFolders.Data, FolderName);
        ContentFolder = System.IO.Path.Combine(AppFolders.Content, FolderName);
        outbox = new NativeOutbox(options.CallbackObject, options.DeliverOnWorker, options.EmitNativeLog);
    }

    /// <summary>
    /// Only joins the path: the file may not exist, and callers handle that.
    /// </summary>
    public string DataFile(string name) => System.IO.Path.Combine(DataFolder, name);

    public string ContentFile(string name) => System.IO.Path.Combine(ContentFolder, name);

    public void Answer(string method, string payload) => outbox.Post(method, payload);

    /// <summary>One native log line naming the call; never its arguments, which may hold tokens.</summary>
    public void Trace(string nativeMethod)
    {
        if (emitNativeLog) outbox.PostFromWorker(NativeCallbacks.OnLogReceived, "I/NativeSdk: " + nativeMethod);
    }

    public void DeliverPending() => outbox.DeliverPending();

    public void Dispose() => outbox.Dispose();
}
