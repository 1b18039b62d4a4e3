namespace Platform.Native;

/// <summary>
/// Native answers addressed to a scene object by name and a method with one text argument, as the
/// device's SDK sends them. <see cref="Deliver"/> may be called from any thread; the receiver runs
/// on the delivering thread.
/// </summary>
public static class NativeMessenger
{
    static readonly Dictionary<string, INativeReceiver> receivers = new(StringComparer.Ordinal);

    public static void Register(string objectName, INativeReceiver receiver)
    {
        lock (receivers) receivers[objectName] = receiver;
    }

    /// <summary>Hands one message to its receiver; an unknown object drops it with a warning that leaves the payload out.</summary>
    public static void Deliver(string objectName, string method, string payload)
    {
        INativeReceiver? receiver;
        lock (receivers) receivers.TryGetValue(objectName, out receiver);
        if (receiver == null)
        {
            Log.Warn($"native message {method} for \"{objectName}\" dropped: no such object");
            return;
        }
        try { receiver.OnNativeMessage(method, payload ?? ""); }
        catch (Exception e) { Log.Exception(e); }
    }

    internal static void Reset()
    {
        lock (receivers) receivers.Clear();
    }
}
