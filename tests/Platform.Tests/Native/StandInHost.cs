/*
 * Gives the native SDK tests a booted host, two folders to put files in and a record of the
 * messages sent to the receiver. The constructor boots the host before it registers the recorder,
 * and entries are made afterwards through Entry. Tests write files with WriteData or WriteContent,
 * act on an entry, and compare what the recorder holds.
 */
using Platform.Native;
using Platform.Testing;

namespace Platform.Tests.Native;

/// <summary>A booted headless host with its own content folder and a recording receiver under the bridge's name.</summary>
sealed class StandInHost : IDisposable
{
    readonly string content = Directory.CreateTempSubdirectory("stand-in-content-").FullName;

    public StandInHost()
    {
        Host = new HeadlessHost(contentRoot: content).Boot();
        NativeMessenger.Register("Nimbrel", Received);
    }

    public HeadlessHost Host { get; }
    public Recorder Received { get; } = new();

    public string DataFile(string name) => System.IO.Path.Combine(AppFolders.Data, "stand-in", name);

    public string ContentFile(string name) => System.IO.Path.Combine(content, "stand-in", name);

    public void WriteData(string name, string text) => Write(DataFile(name), text);

    public void WriteContent(string name, string text) => Write(ContentFile(name), text);

    public NativeEntry Entry(NativeSdkOptions? options = null) => NativeSdk.CreateEntry(options ?? new NativeSdkOptions());

    static void Write(string path, string text)
    {
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public void Dispose()
    {
        Host.Dispose();
        // The folder goes only after the host is disposed, and a file still in use leaves it
        // behind instead of failing the test.
        try { Directory.Delete(content, recursive: true); }
        catch (IOException) { }
    }

    /// <summary>Every message in arrival order, with the thread it arrived on.</summary>
    public sealed class Recorder : INativeReceiver
    {
        readonly List<(string Method, string Payload, int Thread)> messages = new();

        public void OnNativeMessage(string method, string payload)
        {
            // Messages may arrive on a worker thread while the test reads, so adding and copying
            // take the same lock.
            lock (messages) messages.Add((method, payload, Environment.CurrentManagedThreadId));
        }

        public List<(string Method, string Payload, int Thread)> All
        {
            get { lock (messages) return messages.ToList(); }
        }

        /// <summary>
        /// The thread is dropped so that a test can compare the list with plain method and payload
        /// pairs.
        /// </summary>
        public List<(string Method, string Payload)> Calls => All.Select(m => (m.Method, m.Payload)).ToList();

        /// <summary>Waits for messages a worker thread delivers.</summary>
        public bool WaitFor(int count)
        {
            // Polls for up to ten seconds and answers false on timeout instead of throwing. It
            // sleeps without stepping the host, so it suits only messages that need no step to
            // arrive.
            var deadline = DateTime.UtcNow.AddSeconds(10);
            while (All.Count < count)
            {
                if (DateTime.UtcNow > deadline) return false;
                Thread.Sleep(1);
            }
            return true;
        }
    }
}
