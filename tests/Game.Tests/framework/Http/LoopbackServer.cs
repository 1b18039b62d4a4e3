/*
 * Serves scripted HTTP replies to the tests and records what it was sent. The constructor starts
 * listening and leaves AcceptLoop running, which hands each connection to Serve. Serve reads one
 * request, stores it, picks the reply by the order of arrival and closes the connection. The
 * request list is shared between connections and the test, so it is used under a lock. Dispose
 * cancels the token that the waits and transfers listen to.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.IO;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;
using System.Threading.Tasks;

namespace Critterholm.Tests.Framework;

/// <summary>How the server answers one request; the last reply of a script repeats.</summary>
public sealed record Reply(int Code, string Body = "", string ExtraHeaders = "", bool Stall = false)
{
    /// <summary>
    /// The code 0 is not sent, because Serve returns from a stalled reply before it builds a head.
    /// </summary>
    public static Reply Stalls => new(0, Stall: true);
}

/// <summary>What the server was sent.</summary>
sealed record Received(string Method, string Path, Dictionary<string, string> Headers, string Body);

/// <summary>
/// A tiny HTTP/1.1 server on 127.0.0.1 and a free port, answering from a script, one connection
/// per request. It only ever listens on the loopback address and stops on dispose.
/// </summary>
sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which Url reads back once the listener has started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly Reply[] script;
    readonly CancellationTokenSource stop = new();
    readonly List<Received> requests = new();

    public LoopbackServer(params Reply[] script)
    {
        this.script = script;
        listener.Start();
        // Not awaited, so the constructor returns at once; the listener has already started, so a
        // client can connect before the first accept.
        _ = AcceptLoop();
    }

    public string Url => "http://127.0.0.1:" + ((IPEndPoint)listener.LocalEndpoint).Port.ToString(CultureInfo.InvariantCulture) + "/";

    public IReadOnlyList<Received> Requests
    {
        // Returns a copy, so a test can go through it while further requests arrive.
        get { lock (requests) return requests.ToArray(); }
    }

    /// <summary>An address where nothing listens, so a connection is refused.</summary>
    public static string ClosedUrl()
    {
        // Binding first yields a port that was free, and stopping the listener leaves it with
        // nobody to answer.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return "http://127.0.0.1:" + port.ToString(CultureInfo.InvariantCulture) + "/";
    }

    async Task AcceptLoop()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient client;
            // Cancelling the token or stopping the listener makes the accept throw, which is how
            // the loop ends.
            try { client = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (Exception) { return; }
            // Not awaited, so a stalled connection does not keep the next one from being accepted.
            _ = Serve(client);
        }
    }

    async Task Serve(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var seen = await ReadRequest(stream);
                int index;
                // The index and the entry are taken in one step, or two connections at once could
                // get the same reply.
                lock (requests)
                {
                    index = requests.Count;
                    requests.Add(seen);
                }
                // The last reply repeats: with two replies, the requests 0, 1 and 2 get the
                // replies 0, 1 and 1.
                var reply = script[Math.Min(index, script.Length - 1)];
                if (reply.Stall)
                {
                    // Holds the connection open without an answer until Dispose cancels the wait.
                    await Task.Delay(Timeout.Infinite, stop.Token);
                    return;
                }
                // The length is counted in bytes and not characters: a byte-order mark and "hello"
                // are 6 characters but 8 bytes.
                var body = Encoding.UTF8.GetBytes(reply.Body);
                // ExtraHeaders is inserted as it is, so each header in it must bring its own CR
                // LF.
                var head = "HTTP/1.1 " + reply.Code.ToString(CultureInfo.InvariantCulture) + " Scripted\r\n"
                    + "Content-Length: " + body.Length.ToString(CultureInfo.InvariantCulture) + "\r\n"
                    + reply.ExtraHeaders + "Connection: close\r\n\r\n";
                await stream.WriteAsync(Encoding.ASCII.GetBytes(head), stop.Token);
                await stream.WriteAsync(body, stop.Token);
            }
            catch (Exception) { }
        }
    }

    async Task<Received> ReadRequest(NetworkStream stream)
    {
        var head = new List<byte>();
        // Reading one byte at a time stops exactly at the blank line, so no part of the body is
        // swallowed with the head.
        var one = new byte[1];
        while (!EndsWithBlankLine(head))
        {
            if (await stream.ReadAsync(one, stop.Token) == 0) throw new EndOfStreamException();
            head.Add(one[0]);
        }
        var lines = Encoding.ASCII.GetString(head.ToArray()).Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        var start = lines[0].Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        for (int i = 1; i < lines.Length; i++)
        {
            int colon = lines[i].IndexOf(':');
            headers[lines[i].Substring(0, colon)] = lines[i].Substring(colon + 1).Trim();
        }
        // A request without a Content-Length, such as a plain GET, gets an empty body.
        int length = headers.TryGetValue("Content-Length", out var l) ? int.Parse(l, CultureInfo.InvariantCulture) : 0;
        var body = new byte[length];
        for (int read = 0; read < length;)
        {
            // One read may return less than was asked for, so the loop goes on until the whole
            // length is in.
            int n = await stream.ReadAsync(body.AsMemory(read), stop.Token);
            // Zero bytes mean that the client has closed the connection, and without the throw the
            // loop would not end.
            if (n == 0) throw new EndOfStreamException();
            read += n;
        }
        return new Received(start[0], start[1], headers, Encoding.UTF8.GetString(body));
    }

    static bool EndsWithBlankLine(List<byte> b) =>
        b.Count >= 4 && b[^4] == '\r' && b[^3] == '\n' && b[^2] == '\r' && b[^1] == '\n';

    public void Dispose()
    {
        // Releases the pending accept and any stalled replies through the token, then the listener
        // gives up its port.
        stop.Cancel();
        listener.Stop();
    }
}
