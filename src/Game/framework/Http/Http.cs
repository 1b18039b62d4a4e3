using System;
using System.Collections;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using Platform;

namespace Tessark;

/// <summary>
/// The framework's HTTP client. Each call starts one request routine on the persistent host
/// "Internet": a GET, or a POST of JSON when post data is given; up to <c>efforts</c> attempts 1 s
/// apart, each limited to <c>timeout</c> seconds of unscaled time; both the request and the response
/// of every attempt are logged. The callbacks run once, on the main loop: after the first success
/// or after the last failure. A failing callback is not caught here.
/// </summary>
public sealed class Http : Base
{
    public enum Status
    {
        Ready = 0,
        Downloading = 1,
        Done = 2,
        NetworkError = 3,
        ServerError = 4,
    }

    public sealed class Request
    {
        public Status status = Status.Ready;
        /// <summary>Seconds of unscaled time one attempt may take; 0 or less is no limit.</summary>
        public int timeout;
        public int efforts = 1;
        public string url = "";
        /// <summary>When set the request is a POST with this JSON body.</summary>
        public string? postData;
        public Dictionary<string, string>? header;
        public Action<Status, string?>? onCompletedText;
        public Action<Status, WebCall?>? onCompleted;
        public Action<float>? onProgress;
    }

    public const string HostName = "Internet";
    const string JsonType = "application/json";

    // Unscaled, so a retry still comes while the game is paused at time scale 0.
    static readonly Wait RetryWait = Wait.Unscaled(1f);

    static Http? host;

    static Http() => PlatformHost.Resetting += () => host = null;

    /// <summary>The component on the host object; created on first use when the start-up hook has not run.</summary>
    public static Http instance
    {
        get
        {
            Initialize();
            return host!;
        }
    }

    /// <summary>Start-up hook, before the first scene: the host object that keeps across scene loads.</summary>
    public static void Initialize()
    {
        if (host != null && !Scenes.IsGone(host)) return;
        host = ServiceHost.Create<Http>(HostName);
    }

    public static void Download(string url, Action<Status, WebCall?> onCompleted, int timeout = 0, int efforts = 1) =>
        Download(url, null, null, onCompleted, null, timeout, efforts);

    public static void Download(string url, string? postdata, Dictionary<string, string>? header,
        Action<Status, WebCall?> onCompleted, Action<float>? onProgress = null, int timeout = 0, int efforts = 1) =>
        Start(new Request
        {
            url = url, postData = postdata, header = header, onCompleted = onCompleted,
            onProgress = onProgress, timeout = timeout, efforts = efforts,
        });

    public static void DownloadText(string url, string? postdata, Dictionary<string, string>? header,
        Action<Status, string?> onCompleted, Action<float>? onProgress = null, int timeout = 0, int efforts = 1) =>
        Start(new Request
        {
            url = url, postData = postdata, header = header, onCompletedText = onCompleted,
            onProgress = onProgress, timeout = timeout, efforts = efforts,
        });

    public static void DownloadText(string url, string? postdata, Dictionary<string, string>? header,
        Action<string?> onCompleted, Action<float>? onProgress = null, int timeout = 0, int efforts = 1) =>
        DownloadText(url, postdata, header, (_, text) => onCompleted(text), onProgress, timeout, efforts);

    public static void DownloadText(string url, Action<string?> onCompleted, int timeout = 0, int efforts = 1) =>
        DownloadText(url, null, null, onCompleted, null, timeout, efforts);

    public static void DownloadText(string url, string? postdata, Action<string?> onCompleted, int timeout = 0, int efforts = 1) =>
        DownloadText(url, postdata, null, onCompleted, null, timeout, efforts);

    static void Start(Request r) => instance.RunRoutine(Run(r));

    static IEnumerator Run(Request r)
    {
        for (int attemptsLeft = r.efforts; attemptsLeft > 0; attemptsLeft--)
        {
            var call = Send(r);
            double sentAt = Clock.UnscaledTimePrecise;
            bool stopped = false;
            while (!call.IsDone)
            {
                r.onProgress?.Invoke(call.DownloadProgress);
                if (r.timeout > 0 && Clock.UnscaledTimePrecise - sentAt > r.timeout)
                {
                    stopped = true;
                    break;
                }
                yield return null;
            }
            string error = stopped ? "No answer within " + r.timeout.ToString(CultureInfo.InvariantCulture) + " s" : call.ErrorText;
            Log.Info(HttpLogText.Response(r, call, error));
            // Releasing aborts a stopped attempt; the response stays readable for the callbacks.
            call.Dispose();

            if (!stopped && call.Result == WebResult.Success && call.StatusCode is >= 200 and <= 299)
            {
                r.status = Status.Done;
                r.onCompletedText?.Invoke(Status.Done, call.Text.GetWithoutBOM());
                r.onCompleted?.Invoke(Status.Done, call);
                yield break;
            }
            r.status = !stopped && call.Result == WebResult.ProtocolError && call.StatusCode >= 400
                ? Status.ServerError
                : Status.NetworkError;
            if (attemptsLeft > 1) yield return RetryWait;
        }
        if (r.efforts <= 0) yield break;
        r.onCompletedText?.Invoke(r.status, null);
        r.onCompleted?.Invoke(r.status, null);
    }

    static WebCall Send(Request r)
    {
        var call = r.postData != null
            ? WebCall.Post(r.url, Encoding.UTF8.GetBytes(r.postData), JsonType)
            : WebCall.Get(r.url);
        call.SetHeader("Accept", "*/*");
        call.SetHeader("Cache-Control", "no-cache, no-store, must-revalidate");
        if (r.header != null)
            foreach (var (name, value) in r.header) call.SetHeader(name, value);
        Log.Info(HttpLogText.Request(r, call.Method));
        r.status = Status.Downloading;
        call.Send();
        return call;
    }
}
