/*
 * Builds the two log texts that the request routine writes for each attempt, one before sending
 * and one once the attempt has ended. Both methods assemble a multi-line string, pass the URL and
 * header values through WebTransport for masking, and shorten bodies through Clip or ClipBody. It
 * keeps no state and logs nothing itself; the caller hands the string to the log.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Text;
using Platform;

namespace Tessark;

/// <summary>
/// The request and response lines of <see cref="Http"/>. Nothing secret reaches the log: credential
/// headers, cookies and secret query values are masked, and bodies are cut to a bounded length.
/// </summary>
static class HttpLogText
{
    const int MaxBodyChars = 1024;

    public static string Request(Http.Request r, string method)
    {
        // Lists the caller's own headers only; the Accept and Cache-Control values that Http sets
        // are not in r.header.
        var text = new StringBuilder();
        text.Append('\n').Append(method).Append(' ').Append(WebTransport.RedactUrl(r.url));
        if (r.header != null) text.Append("\nHeader: ").Append(Headers(r.header));
        if (r.postData != null) text.Append("\nPostData:").Append(Clip(r.postData));
        return text.Append('\n').ToString();
    }

    /// <summary>
    /// Reads the call's body and headers, so Http builds this text before it disposes the call. An
    /// empty error prints as "No error".
    /// </summary>
    public static string Response(Http.Request r, WebCall call, string error)
    {
        var text = new StringBuilder();
        text.Append("\nDownloaded ").Append(call.DownloadedBytes.ToString(CultureInfo.InvariantCulture))
            .Append(" Bytes from ").Append(call.Method).Append(' ').Append(WebTransport.RedactUrl(r.url))
            .Append("\nResponseCode: ").Append(call.StatusCode.ToString(CultureInfo.InvariantCulture))
            .Append("\nHeader: ").Append(Headers(call.ResponseHeaders))
            .Append("\nError: ").Append(error.Length > 0 ? error : "No error")
            .Append('\n').Append(ClipBody(call.Body))
            .Append('\n');
        return text.ToString();
    }

    /// <summary>"{[Name: value] [Authorization: ***]}".</summary>
    static string Headers(IEnumerable<KeyValuePair<string, string>> headers)
    {
        var text = new StringBuilder("{");
        foreach (var (name, value) in WebTransport.RedactHeaders(headers))
        {
            // The opening brace already counts as one character, so the first entry gets no space
            // before it.
            if (text.Length > 1) text.Append(' ');
            text.Append('[').Append(name).Append(": ").Append(value).Append(']');
        }
        return text.Append('}').ToString();
    }

    /// <summary>Decodes no more of a large body than the log can show.</summary>
    static string ClipBody(byte[] body)
    {
        // A UTF-8 character takes at most four bytes, so 4096 bytes always decode to at least 1024
        // characters, and a sequence split at the end falls beyond the cut. A 5000-byte ASCII body
        // shows 1024 characters and "5000 bytes in all".
        int shown = Math.Min(body.Length, MaxBodyChars * 4);
        string text = Encoding.UTF8.GetString(body, 0, shown);
        if (shown == body.Length) return Clip(text);
        return text.Substring(0, Math.Min(text.Length, MaxBodyChars)) + " ... (" + body.Length.ToString(CultureInfo.InvariantCulture) + " bytes in all)";
    }

    /// <summary>
    /// A text of 1500 characters keeps 1024 and reports 476 more.
    /// </summary>
    static string Clip(string text) =>
        text.Length <= MaxBodyChars
            ? text
            : text.Substring(0, MaxBodyChars) + " ... (" + (text.Length - MaxBodyChars).ToString(CultureInfo.InvariantCulture) + " more characters)";
}
