/*
 * Checks Http against a LoopbackServer that answers from a script. Fetch starts a download and
 * steps the host through Pump until the callback runs, then keeps stepping to catch a second one.
 * The transfers run in real time while the retry waits follow the host's clock, so Pump lets the
 * transfers finish before each frame. The tests then compare the recorded callbacks with the
 * requests the server saw and with the log.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.Framework;

[Collection("Host")]
public sealed class HttpTests
{
    /// <summary>
    /// Put before a body to show that the text comes back without it.
    /// </summary>
    const string Bom = "\uFEFF";

    sealed class Outcome
    {
        /// <summary>
        /// A list and not a single value, so that a callback that runs twice is noticed. At is in
        /// seconds since the request began.
        /// </summary>
        public readonly List<(Http.Status Status, string? Text, double At)> Calls = new();
    }

    /// <summary>Steps frames until the callback ran, letting each frame's transfers finish in real time first.</summary>
    static void Pump(HeadlessHost h, Func<bool> done, double maxSeconds, bool waitForServer = true)
    {
        // The limit counts stepped frame time, so a callback that does not come ends the loop and
        // leaves the assertion to the caller.
        for (double t = 0; t <= maxSeconds && !done(); t += HeadlessHost.DefaultDelta)
        {
            // Without this wait the frames could run through seconds of host time before the
            // server has answered, and the measured times would mean nothing.
            if (waitForServer) WebCall.WaitForTransfers(TimeSpan.FromSeconds(10));
            h.Step();
        }
    }

    static Outcome Fetch(HeadlessHost h, string url, int efforts = 1, int timeout = 0, string? postData = null,
        Dictionary<string, string>? header = null, bool waitForServer = true)
    {
        var outcome = new Outcome();
        // Unscaled time goes on at time scale zero, where the scaled clock would stand still.
        double start = Clock.UnscaledTimePrecise;
        Http.DownloadText(url, postData, header,
            (status, text) => outcome.Calls.Add((status, text, Clock.UnscaledTimePrecise - start)), null, timeout, efforts);
        Pump(h, () => outcome.Calls.Count > 0, 10, waitForServer);
        // Longer than the 1 s between attempts, so a stray retry or a second callback would still
        // show up in the results.
        h.RunFor(3);
        return outcome;
    }

    /// <summary>
    /// The columns are a label, the script, the allowed attempts, the expected status and text, and
    /// the attempts expected at the server. A script of one reply repeats, so a single 500 answers
    /// all three attempts.
    /// </summary>
    public static TheoryData<string, Reply[], int, Http.Status, string?, int> Cases => new()
    {
        { "200 with a byte-order mark", [new Reply(200, Bom + "hello")], 1, Http.Status.Done, "hello", 1 },
        { "204 is done and empty", [new Reply(204)], 1, Http.Status.Done, "", 1 },
        { "404 is a server error", [new Reply(404, "missing")], 1, Http.Status.ServerError, null, 1 },
        { "500 once then 200", [new Reply(500), new Reply(200, "ok")], 3, Http.Status.Done, "ok", 2 },
        { "500 on every attempt", [new Reply(500)], 3, Http.Status.ServerError, null, 3 },
        { "302 without a target is a network error", [new Reply(302)], 1, Http.Status.NetworkError, null, 1 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_request_ends_once_with_the_status_of_its_last_attempt(string _, Reply[] script, int efforts,
        Http.Status status, string? text, int attempts)
    {
        using var server = new LoopbackServer(script);
        using var h = new HeadlessHost().Boot();

        var outcome = Fetch(h, server.Url + "item", efforts);

        var call = Assert.Single(outcome.Calls);
        Assert.Equal((status, text), (call.Status, call.Text));
        // With a 500 and then a 200 the server sees two of the three allowed attempts, and the
        // callback comes between 1 and 1.5 s.
        Assert.Equal(attempts, server.Requests.Count);
        // Attempts are 1 s apart.
        Assert.InRange(call.At, attempts - 1, attempts - 1 + 0.5);
    }

    [Fact]
    public void A_refused_connection_is_a_network_error_after_every_attempt()
    {
        using var h = new HeadlessHost().Boot();

        var outcome = Fetch(h, LoopbackServer.ClosedUrl(), efforts: 2);

        Assert.Equal([(Http.Status.NetworkError, (string?)null)], outcome.Calls.Select(c => (c.Status, c.Text)));
        // Each attempt writes its own log line, even when nothing could be downloaded.
        Assert.Equal(2, h.Log.Lines.Count(l => l.Message.StartsWith("\nDownloaded ")));
    }

    [Fact]
    public void A_server_that_never_answers_ends_just_after_the_time_out()
    {
        using var server = new LoopbackServer(Reply.Stalls);
        using var h = new HeadlessHost().Boot();

        // The transfer does not finish by itself, so waiting for it would hold up frames for 10
        // real seconds each.
        var outcome = Fetch(h, server.Url, timeout: 2, waitForServer: false);

        var call = Assert.Single(outcome.Calls);
        Assert.Equal((Http.Status.NetworkError, (string?)null), (call.Status, call.Text));
        Assert.InRange(call.At, 2.0, 2.1);
    }

    [Fact]
    public void The_retry_wait_does_not_stall_at_time_scale_zero()
    {
        using var server = new LoopbackServer(new Reply(503), new Reply(200, "back"));
        using var h = new HeadlessHost().Boot();
        // A retry wait on scaled time would not end here, and the 200 would not be fetched.
        Clock.Scale = 0;

        var outcome = Fetch(h, server.Url, efforts: 2);

        Assert.Equal([(Http.Status.Done, (string?)"back")], outcome.Calls.Select(c => (c.Status, c.Text)));
    }

    [Fact]
    public void Post_data_makes_a_json_post_and_no_post_data_a_get()
    {
        using var server = new LoopbackServer(new Reply(200));
        using var h = new HeadlessHost().Boot();

        Fetch(h, server.Url + "a", postData: "{\"n\":1}");
        Fetch(h, server.Url + "b", header: new Dictionary<string, string> { ["Accept"] = "text/plain" });

        // The first Fetch returns after its callback, so the POST is surely the first request on
        // record.
        var (post, get) = (server.Requests[0], server.Requests[1]);
        Assert.Equal(("POST", "/a", "application/json", "{\"n\":1}"), (post.Method, post.Path, post.Headers["Content-Type"], post.Body));
        // No header was passed with the POST, so these are the defaults; the GET shows that a
        // caller's Accept replaces its default.
        Assert.Equal(("*/*", "no-cache, no-store, must-revalidate"), (post.Headers["Accept"], post.Headers["Cache-Control"]));
        Assert.Equal(("GET", "/b", "text/plain"), (get.Method, get.Path, get.Headers["Accept"]));
    }

    [Fact]
    public void The_log_shows_each_attempt_without_secrets_and_with_bounded_bodies()
    {
        string longBody = new('x', 5000);
        // The word "secret" is planted in the response cookie, the Authorization header and the
        // query, so one search of the log covers all three.
        using var server = new LoopbackServer(new Reply(200, longBody, "Set-Cookie: sid=server-secret\r\n"));
        using var h = new HeadlessHost().Boot();
        var header = new Dictionary<string, string> { ["Authorization"] = "Bearer caller-secret", ["X-Trace"] = "7" };

        Fetch(h, server.Url + "p?token=query-secret&id=3", postData: "{\"p\":\"" + longBody + "\"}", header: header);

        var lines = h.Log.Lines.Select(l => l.Message).ToList();
        // Masking is for the log; the server must still receive the real value.
        Assert.Equal("Bearer caller-secret", server.Requests[0].Headers["Authorization"]);
        Assert.DoesNotContain(lines, l => l.Contains("secret"));
        Assert.Contains(lines, l => l.StartsWith("\nPOST " + server.Url + "p?token=***&id=3\nHeader: {[Authorization: ***] [X-Trace: 7]}\nPostData:{"));
        Assert.Contains(lines, l => l.StartsWith("\nDownloaded 5000 Bytes from POST ") && l.Contains("[Set-Cookie: ***]") && l.Contains("\nError: No error\n"));
        // Both bodies have at least 5000 characters, so a line under 2500 proves that they are
        // cut.
        Assert.All(lines, l => Assert.True(l.Length < 2500, "a log line is not bounded"));
    }

    [Fact]
    public void The_text_only_form_gets_null_once_for_a_failure()
    {
        using var server = new LoopbackServer(new Reply(404));
        using var h = new HeadlessHost().Boot();
        var texts = new List<string?>();

        Http.DownloadText(server.Url, text => texts.Add(text));
        Pump(h, () => texts.Count > 0, 10);
        // Gives a second callback time to arrive before the list is compared.
        h.RunFor(2);

        // A list with one null differs from an empty one: the callback ran, and it ran once.
        Assert.Equal([null], texts);
    }

    [Fact]
    public void No_attempt_and_no_callback_with_zero_efforts()
    {
        using var server = new LoopbackServer(new Reply(200));
        using var h = new HeadlessHost().Boot();

        // No callback comes, so this steps through the full 10 s and would notice a late attempt.
        var outcome = Fetch(h, server.Url, efforts: 0);

        Assert.Empty(outcome.Calls);
        Assert.Empty(server.Requests);
    }

    [Fact]
    public void The_response_callback_gets_the_body_and_the_host_keeps_across_loads()
    {
        using var server = new LoopbackServer(new Reply(200, "bytes"));
        using var h = new HeadlessHost().Boot();
        Http.Initialize();
        WebCall? response = null;

        Http.Download(server.Url, (status, r) => response = r);
        Pump(h, () => response != null, 10);

        // The callback gets the call itself, and its body and status code must still be readable
        // after the callback has returned.
        Assert.Equal(("bytes", 200L), (response!.Text, response.StatusCode));
        // The object found by name must be the one that holds the shared instance.
        Assert.Same(Http.instance.Owner, Scenes.FindByName(Http.HostName));
    }
}
