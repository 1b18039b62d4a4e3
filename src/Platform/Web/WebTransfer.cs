/*
 * Carries one HTTP exchange from a prepared Plan to a finished TransferOutcome. Run builds the
 * message, sends it and passes the response to Read, which gathers the headers and pulls the body
 * through ReadCapped. While the task runs, byte counts go out through the TransferProgress that
 * the main loop polls; the outcome travels back as the task's result. Status codes, size limits,
 * cancellation and exceptions are each mapped to a WebResult here.
 */
using System.Globalization;
using System.Net.Http.Headers;

namespace Platform;

/// <summary>
/// One request on the thread pool. Every failure becomes an outcome: nothing escapes the task,
/// and nothing here touches main-loop state.
/// </summary>
static class WebTransfer
{
    const int ChunkBytes = 81920;

    /// <summary>
    /// WebCall.Send fills this before starting the task. Headers is a copy, so a later SetHeader
    /// does not reach a running transfer, but Body is the caller's own array and must stay
    /// unchanged until the transfer ends.
    /// </summary>
    internal sealed record Plan(
        HttpClient Client,
        HttpMethod Method,
        Uri Uri,
        byte[]? Body,
        string? ContentType,
        IReadOnlyList<KeyValuePair<string, string>> Headers);

    public static async Task<TransferOutcome> Run(Plan plan, TransferProgress progress, CancellationToken token)
    {
        try
        {
            using var request = Build(plan);
            // Returning as soon as the headers arrive leaves the body as a stream; full buffering
            // here would bypass the size cap and the download progress in ReadCapped.
            using var response = await plan.Client
                .SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token)
                .ConfigureAwait(false);
            progress.MarkUploaded();
            return await Read(response, progress, token).ConfigureAwait(false);
        }
        catch (OperationCanceledException) when (token.IsCancellationRequested)
        {
            // Abort and the time-out in Poll cancel the token and finish the call themselves, so
            // this outcome just ends the task. A cancellation from elsewhere fails the filter and
            // becomes a ConnectionError below.
            return TransferOutcome.Failed(WebResult.Aborted, WebCall.AbortedText);
        }
        catch (Exception e)
        {
            return TransferOutcome.Failed(WebResult.ConnectionError, e.Message);
        }
    }

    static HttpRequestMessage Build(Plan plan)
    {
        var request = new HttpRequestMessage(plan.Method, plan.Uri);
        if (plan.Body != null)
        {
            request.Content = new ByteArrayContent(plan.Body);
            if (!string.IsNullOrEmpty(plan.ContentType))
                request.Content.Headers.TryAddWithoutValidation("Content-Type", plan.ContentType);
        }
        foreach (var (name, value) in plan.Headers)
        {
            // The request's own header collection returns false for names that belong to content.
            // Those go on to the body's headers, or are dropped when the call has no body, as with
            // Get.
            if (request.Headers.TryAddWithoutValidation(name, value)) continue;
            // Content headers (Content-Type and the like) live on the body; a caller's value replaces the default.
            if (request.Content == null) continue;
            request.Content.Headers.Remove(name);
            request.Content.Headers.TryAddWithoutValidation(name, value);
        }
        return request;
    }

    static async Task<TransferOutcome> Read(HttpResponseMessage response, TransferProgress progress, CancellationToken token)
    {
        long code = (long)response.StatusCode;
        var headers = CollectHeaders(response);
        long? declared = response.Content.Headers.ContentLength;
        // An undeclared length is null, which compares as false here, so such a body is measured
        // while it is read.
        if (declared > WebTransport.MaxBodyBytes) return TooLarge(code, headers);
        progress.Expect(declared ?? -1);

        var body = await ReadCapped(response.Content, declared, progress, token).ConfigureAwait(false);
        if (body == null) return TooLarge(code, headers);
        // Anything below 400 counts as Success, so an unfollowed 302 does too. An error status
        // keeps its headers and body readable.
        if (code >= 400)
        {
            // Gives for example "HTTP/1.1 404 Not Found"; TrimEnd removes the space left when
            // there is no reason phrase.
            string error = string.Create(CultureInfo.InvariantCulture,
                $"HTTP/{response.Version} {code} {response.ReasonPhrase}").TrimEnd();
            return new TransferOutcome(WebResult.ProtocolError, code, headers, body, error);
        }
        return new TransferOutcome(WebResult.Success, code, headers, body, "");
    }

    static TransferOutcome TooLarge(long code, IReadOnlyDictionary<string, string> headers) =>
        new(WebResult.ConnectionError, code, headers, [], WebCall.TooLargeText);

    /// <summary>The body, or null once it passes the cap: a server that lies about its length is cut off too.</summary>
    static async Task<byte[]?> ReadCapped(HttpContent content, long? declared, TransferProgress progress, CancellationToken token)
    {
        await using var stream = await content.ReadAsStreamAsync(token).ConfigureAwait(false);
        using var into = new MemoryStream((int)Math.Min(declared ?? 0, WebTransport.MaxBodyBytes));
        var chunk = new byte[ChunkBytes];
        int read;
        while ((read = await stream.ReadAsync(chunk, token).ConfigureAwait(false)) > 0)
        {
            // Checked before writing, so a body of exactly MaxBodyBytes passes and one byte more
            // is refused.
            if (into.Length + read > WebTransport.MaxBodyBytes) return null;
            into.Write(chunk, 0, read);
            progress.Add(read);
        }
        return into.ToArray();
    }

    static Dictionary<string, string> CollectHeaders(HttpResponseMessage response)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        Add(headers, response.Headers);
        Add(headers, response.Content.Headers);
        return headers;
    }

    /// <summary>
    /// Repeated values are joined into one string. Content headers are added second and would
    /// replace a response header of the same name.
    /// </summary>
    static void Add(Dictionary<string, string> into, HttpHeaders from)
    {
        foreach (var (name, values) in from) into[name] = string.Join(", ", values);
    }
}
