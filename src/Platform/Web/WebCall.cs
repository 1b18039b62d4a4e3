using System.Text;

namespace Platform;

/// <summary>
/// One HTTP request. <see cref="Send"/> returns at once and the transfer runs on the thread pool;
/// what the caller reads (IsDone, progress, the response) changes only in the input phase of a
/// frame, so results and the callbacks they lead to stay on the main loop. Main thread only.
/// </summary>
public sealed class WebCall : IDisposable
{
    internal const string TimedOutText = "Request timeout";
    internal const string AbortedText = "Request aborted";
    internal const string OfflineText = "Cannot connect: the network is off (--offline)";
    internal const string TooLargeText = "Response body exceeds 64 MB";

    // Sent and not yet done, in send order.
    static readonly List<WebCall> inFlight = new();

    readonly List<KeyValuePair<string, string>> headers = new();
    readonly byte[]? requestBody;
    readonly string? contentType;
    readonly TransferProgress progress = new();
    Task<TransferOutcome>? transfer;
    CancellationTokenSource? cancel;
    double sentAt;

    WebCall(string method, string url, byte[]? body, string? contentType)
    {
        Method = method;
        Url = url;
        requestBody = body;
        this.contentType = contentType;
    }

    public static WebCall Get(string url) => new("GET", url, null, null);

    public static WebCall Post(string url, byte[] body, string contentType) => new("POST", url, body, contentType);

    public string Method { get; }
    public string Url { get; }

    /// <summary>Whether a redirect is followed (the default); when not, the redirect itself is the answer. Set before sending.</summary>
    public bool FollowRedirects { get; set; } = true;

    /// <summary>Longest wait in real time before the call ends as <see cref="WebResult.TimedOut"/>; 0 waits for ever.</summary>
    public float TimeoutSeconds { get; set; }

    public bool IsSent => transfer != null;
    public bool IsDone { get; private set; }
    public WebResult Result { get; private set; } = WebResult.InProgress;

    /// <summary>0 without a response.</summary>
    public long StatusCode { get; private set; }

    public IReadOnlyDictionary<string, string> ResponseHeaders { get; private set; } = TransferOutcome.NoHeaders;

    /// <summary>"" when there is no error.</summary>
    public string ErrorText { get; private set; } = "";

    /// <summary>0 to 1 from the declared length; without one it stays 0 until the call is done.</summary>
    public float DownloadProgress { get; private set; }

    public float UploadProgress { get; private set; }
    public long DownloadedBytes { get; private set; }

    /// <summary>The response body; empty without one.</summary>
    public byte[] Body { get; private set; } = [];

    /// <summary>The body as UTF-8; a leading byte-order mark is kept.</summary>
    public string Text => Encoding.UTF8.GetString(Body);

    /// <summary>Sets a request header; one of the same name (any case) is replaced.</summary>
    public void SetHeader(string name, string value)
    {
        if (!IsHeaderName(name) || value == null || value.AsSpan().IndexOfAny('\r', '\n') >= 0)
        {
            Log.Warn($"WebCall: header \"{name}\" refused: a token name and a single-line value are needed");
            return;
        }
        int i = headers.FindIndex(h => string.Equals(h.Key, name, StringComparison.OrdinalIgnoreCase));
        if (i >= 0) headers[i] = new(name, value);
        else headers.Add(new(name, value));
    }

    /// <summary>
    /// Starts the transfer. A URL that is not absolute http or https, or an offline run, ends the
    /// call with <see cref="WebResult.ConnectionError"/> in the next frame without touching the network.
    /// </summary>
    public void Send()
    {
        if (transfer != null || IsDone)
        {
            Log.Warn($"WebCall: {Method} {WebTransport.RedactUrl(Url)} was already sent");
            return;
        }
        sentAt = Clock.RealTime;
        var uri = WebTransport.WebUri(Url);
        if (uri == null) transfer = Task.FromResult(TransferOutcome.Failed(WebResult.ConnectionError, "Unsupported URL: only absolute http and https addresses"));
        else if (PlatformHost.Current?.Options.Offline == true) transfer = Task.FromResult(TransferOutcome.Failed(WebResult.ConnectionError, OfflineText));
        else
        {
            cancel = new CancellationTokenSource();
            var plan = new WebTransfer.Plan(WebTransport.Client(FollowRedirects), new HttpMethod(Method), uri, requestBody, contentType, headers.ToArray());
            var token = cancel.Token;
            transfer = Task.Run(() => WebTransfer.Run(plan, progress, token));
        }
        inFlight.Add(this);
    }

    /// <summary>Stops the transfer; the call is done at once as <see cref="WebResult.Aborted"/>.</summary>
    public void Abort()
    {
        if (IsDone) return;
        cancel?.Cancel();
        Finish(TransferOutcome.Failed(WebResult.Aborted, AbortedText));
    }

    /// <summary>Aborts an unfinished transfer; the response stays readable.</summary>
    public void Dispose() => Abort();

    /// <summary>The input phase: publishes transfers finished since the last frame, and ends overdue ones.</summary>
    internal static void PollAll()
    {
        for (int i = 0; i < inFlight.Count; i++) inFlight[i].Poll();
        inFlight.RemoveAll(static c => c.IsDone);
    }

    void Poll()
    {
        if (IsDone) return;
        if (transfer!.IsCompleted)
            Finish(transfer.IsCompletedSuccessfully
                ? transfer.Result
                : TransferOutcome.Failed(WebResult.ConnectionError, transfer.Exception?.GetBaseException().Message ?? AbortedText));
        else if (TimeoutSeconds > 0 && Clock.RealTime - sentAt >= TimeoutSeconds)
        {
            cancel?.Cancel();
            Finish(TransferOutcome.Failed(WebResult.TimedOut, TimedOutText));
        }
        else ShowProgress();
    }

    void ShowProgress()
    {
        DownloadedBytes = progress.Received;
        long expected = progress.Expected;
        DownloadProgress = expected > 0 ? Math.Min(1f, (float)((double)DownloadedBytes / expected)) : 0f;
        UploadProgress = progress.Uploaded ? 1f : 0f;
    }

    void Finish(TransferOutcome outcome)
    {
        IsDone = true;
        Result = outcome.Result;
        StatusCode = outcome.StatusCode;
        ResponseHeaders = outcome.Headers;
        Body = outcome.Body;
        ErrorText = outcome.ErrorText;
        DownloadedBytes = outcome.Body.Length;
        DownloadProgress = 1f;
        UploadProgress = 1f;
    }

    static bool IsHeaderName(string? name)
    {
        if (string.IsNullOrEmpty(name)) return false;
        foreach (char c in name)
            if (c <= ' ' || c >= 127 || "()<>@,;:\\\"/[]?={}".Contains(c)) return false;
        return true;
    }

    /// <summary>Test support: waits, in real time, for the transfers in flight to finish.</summary>
    internal static bool WaitForTransfers(TimeSpan limit)
    {
        var pending = new List<Task>();
        foreach (var c in inFlight)
            if (!c.IsDone && c.transfer != null) pending.Add(c.transfer);
        return Task.WaitAll(pending.ToArray(), limit);
    }

    internal static void Reset()
    {
        foreach (var c in inFlight) c.cancel?.Cancel();
        inFlight.Clear();
    }
}
