using System.Net;
using System.Net.Sockets;
using Platform.Testing;

namespace Platform.Tests.Web;

/// <summary>What the fake handler was sent, read inside the handler (the request is disposed later).</summary>
sealed record SeenRequest(string Method, string Url, Dictionary<string, string> Headers, byte[] Body);

/// <summary>
/// A fake network for <see cref="WebTransport.Handler"/>: answers each request with the given
/// reply, records what it was sent, and boots a host with itself installed.
/// </summary>
sealed class FakeWeb : HttpMessageHandler
{
    readonly Func<CancellationToken, Task<HttpResponseMessage>> reply;
    public readonly List<SeenRequest> Seen = new();

    public FakeWeb(Func<CancellationToken, Task<HttpResponseMessage>> reply) => this.reply = reply;

    public FakeWeb(HttpStatusCode code, string body = "") : this(_ => Task.FromResult(Answer(code, body))) { }

    public static HttpResponseMessage Answer(HttpStatusCode code, string body = "") =>
        new(code) { Content = new StringContent(body) };

    public static FakeWeb Refusing() =>
        new(_ => throw new HttpRequestException("Connection refused (127.0.0.1:9)", new SocketException((int)SocketError.ConnectionRefused)));

    /// <summary>Never answers; ends only when the call is cancelled.</summary>
    public static FakeWeb Stalling() =>
        new(async token =>
        {
            await Task.Delay(Timeout.Infinite, token);
            throw new InvalidOperationException("unreachable");
        });

    public HeadlessHost Boot()
    {
        var h = new HeadlessHost().Boot();
        WebTransport.Handler = this;
        return h;
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken token)
    {
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        foreach (var (name, values) in request.Headers) headers[name] = string.Join(", ", values);
        byte[] body = [];
        if (request.Content != null)
        {
            foreach (var (name, values) in request.Content.Headers) headers[name] = string.Join(", ", values);
            body = await request.Content.ReadAsByteArrayAsync(token);
        }
        lock (Seen) Seen.Add(new SeenRequest(request.Method.Method, request.RequestUri!.ToString(), headers, body));
        return await reply(token);
    }

    /// <summary>Waits for the transfer to finish on its thread, then steps the frame that publishes it.</summary>
    public static void Settle(HeadlessHost h)
    {
        Assert.True(WebCall.WaitForTransfers(TimeSpan.FromSeconds(10)), "the transfer did not finish");
        h.Step();
    }
}

/// <summary>A stream of zero bytes of a given length that cannot tell its length.</summary>
sealed class ZeroStream(long length) : Stream
{
    long left = length;

    public override int Read(byte[] buffer, int offset, int count)
    {
        int n = (int)Math.Min(count, left);
        Array.Clear(buffer, offset, n);
        left -= n;
        return n;
    }

    public override bool CanRead => true;
    public override bool CanSeek => false;
    public override bool CanWrite => false;
    public override long Length => throw new NotSupportedException();
    public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }
    public override void Flush() { }
    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
    public override void SetLength(long value) => throw new NotSupportedException();
    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
}
