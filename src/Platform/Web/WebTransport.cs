using System.Net;

namespace Platform;

/// <summary>
/// The HTTP clients every <see cref="WebCall"/> shares: default certificate validation (never
/// replaced), http and https only, at most 10 redirects (or none, for calls that must see the
/// first answer), bodies capped at 64 MB. Tests route requests through <see cref="Handler"/>
/// instead of the network.
/// </summary>
public static class WebTransport
{
    public const int MaxRedirects = 10;
    public const long MaxBodyBytes = 64L * 1024 * 1024;
    public const string Mask = "***";

    // Fragments of header and query names whose values are credentials or session state.
    static readonly string[] SecretNameFragments = ["auth", "cookie", "token", "key", "secret", "password", "session"];

    static HttpClient? shared, sharedWithoutRedirects, injected;
    static HttpMessageHandler? handler;

    /// <summary>While set, requests go to this handler and not to the network. The caller owns it.</summary>
    public static HttpMessageHandler? Handler
    {
        get => handler;
        set
        {
            handler = value;
            injected = value == null ? null : new HttpClient(value, disposeHandler: false) { Timeout = Timeout.InfiniteTimeSpan };
        }
    }

    internal static HttpClient Client(bool followRedirects) =>
        injected ?? (followRedirects ? shared ??= CreateShared(true) : sharedWithoutRedirects ??= CreateShared(false));

    /// <summary>A copy fit for the log: authorization-like headers and cookies read "***".</summary>
    public static Dictionary<string, string> RedactHeaders(IEnumerable<KeyValuePair<string, string>> headers)
    {
        var safe = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, value) in headers) safe[name] = IsSecretName(name) ? Mask : value;
        return safe;
    }

    /// <summary>The URL fit for the log: user credentials are dropped, secret-looking query values read "***".</summary>
    public static string RedactUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)) return url;
        string query = uri.Query.Length > 1 ? "?" + RedactQuery(uri.Query[1..]) : uri.Query;
        if (uri.UserInfo.Length == 0 && query == uri.Query) return url;
        return uri.GetLeftPart(UriPartial.Scheme) + uri.Authority + uri.AbsolutePath + query + uri.Fragment;
    }

    public static bool IsSecretName(string name)
    {
        foreach (var fragment in SecretNameFragments)
            if (name.Contains(fragment, StringComparison.OrdinalIgnoreCase)) return true;
        return false;
    }

    /// <summary>An absolute http or https address, else null.</summary>
    internal static Uri? WebUri(string? text)
    {
        if (string.IsNullOrWhiteSpace(text) || !Uri.TryCreate(text, UriKind.Absolute, out var uri)) return null;
        return uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps ? uri : null;
    }

    static string RedactQuery(string query)
    {
        var pairs = query.Split('&');
        for (int i = 0; i < pairs.Length; i++)
        {
            int eq = pairs[i].IndexOf('=');
            if (eq > 0 && IsSecretName(Uri.UnescapeDataString(pairs[i][..eq]))) pairs[i] = pairs[i][..(eq + 1)] + Mask;
        }
        return string.Join('&', pairs);
    }

    static HttpClient CreateShared(bool followRedirects)
    {
        var network = new SocketsHttpHandler
        {
            AllowAutoRedirect = followRedirects,
            MaxAutomaticRedirections = MaxRedirects,
            AutomaticDecompression = DecompressionMethods.All,
        };
        // Time-outs are the caller's, measured on the main loop's real clock.
        return new HttpClient(network, disposeHandler: true) { Timeout = Timeout.InfiniteTimeSpan };
    }

    internal static void Reset() => Handler = null;
}
