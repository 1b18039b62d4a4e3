/*
 * Exercises WebCall against a fake network, from sending through to the frame in which a result
 * becomes visible. FakeWeb.Boot starts a host and installs the handler, Send starts the call, and
 * Settle waits for the transfer's thread before stepping the frame that publishes the outcome.
 * Where timing matters, a TaskCompletionSource holds the reply or body back until the test
 * releases it. The handler and the probe's fields are static, so these tests must not run in
 * parallel with others that use them; the shared collection ensures that within its members.
 */
using System.Net;
using System.Text;

namespace Platform.Tests.Web;

[Collection("Host")]
public sealed class WebCallTests
{
    /// <summary>
    /// Anything but the two named behaviours must be a numeric status code, or int.Parse throws.
    /// "404" answers with "body 404", while 204 gets an empty body.
    /// </summary>
    static FakeWeb Network(string behaviour) => behaviour switch
    {
        "refused" => FakeWeb.Refusing(),
        "stalled" => FakeWeb.Stalling(),
        _ => new FakeWeb((HttpStatusCode)int.Parse(behaviour), behaviour == "204" ? "" : "body " + behaviour),
    };

    /// <summary>
    /// An error status still delivers its code and body; with no response at all the code is 0 and
    /// the text is empty.
    /// </summary>
    [Theory]
    [InlineData("200", WebResult.Success, 200, "body 200")]
    [InlineData("204", WebResult.Success, 204, "")]
    [InlineData("404", WebResult.ProtocolError, 404, "body 404")]
    [InlineData("refused", WebResult.ConnectionError, 0, "")]
    [InlineData("stalled", WebResult.TimedOut, 0, "")]
    public void The_outcome_maps_status_and_failures(string behaviour, WebResult result, long code, string text)
    {
        using var h = Network(behaviour).Boot();
        var call = WebCall.Get("http://example.test/item");
        call.TimeoutSeconds = 2;
        call.Send();

        // A stalled reply ends only by cancellation, so Settle would wait in vain. Time is run to
        // 1.9 s, just short of the 2 s limit, and then to 2.1 s, just past it.
        if (behaviour == "stalled")
        {
            h.RunFor(1.9);
            Assert.False(call.IsDone);
            h.RunFor(0.2);
        }
        else FakeWeb.Settle(h);

        Assert.True(call.IsDone);
        Assert.Equal((result, code, text), (call.Result, call.StatusCode, call.Text));
        // ErrorText is empty exactly when the call succeeded.
        Assert.Equal(result == WebResult.Success, call.ErrorText == "");
        if (behaviour == "404") Assert.Contains("404", call.ErrorText);
        if (behaviour == "refused") Assert.Contains("refused", call.ErrorText);
    }

    [Fact]
    public void A_post_carries_its_method_body_and_content_type()
    {
        var web = new FakeWeb(HttpStatusCode.OK);
        using var h = web.Boot();
        var body = Encoding.UTF8.GetBytes("{\"a\":1}");

        var call = WebCall.Post("https://example.test/api", body, "application/json");
        call.Send();
        FakeWeb.Settle(h);

        var seen = Assert.Single(web.Seen);
        // FakeWeb merges the content's headers into the request's, which is why Content-Type can
        // be read from the same dictionary.
        Assert.Equal(("POST", "https://example.test/api", "application/json"), (seen.Method, seen.Url, seen.Headers["Content-Type"]));
        Assert.Equal(body, seen.Body);
    }

    [Fact]
    public void A_caller_header_replaces_one_of_the_same_name_in_any_case()
    {
        var web = new FakeWeb(HttpStatusCode.OK);
        using var h = web.Boot();

        var call = WebCall.Post("http://example.test/", [1], "application/json");
        call.SetHeader("Accept", "*/*");
        call.SetHeader("ACCEPT", "text/plain");
        call.SetHeader("content-type", "text/csv");
        call.Send();
        FakeWeb.Settle(h);

        var seen = Assert.Single(web.Seen);
        Assert.Equal(("text/plain", "text/csv"), (seen.Headers["Accept"], seen.Headers["Content-Type"]));
    }

    [Theory]
    [InlineData("X-Bad\r\nInjected", "1")]
    [InlineData("X-Note", "line\r\nInjected: 1")]
    [InlineData("", "1")]
    public void A_header_that_could_split_the_request_is_refused(string name, string value)
    {
        var web = new FakeWeb(HttpStatusCode.OK);
        using var h = web.Boot();

        var call = WebCall.Get("http://example.test/");
        call.SetHeader(name, value);
        call.Send();
        FakeWeb.Settle(h);

        // Only the bad header is dropped, with a log entry; the request itself still goes out, so
        // Seen has an entry to inspect.
        Assert.True(h.Log.Contains("refused"));
        Assert.DoesNotContain(web.Seen[0].Headers.Keys, k => k.Contains("Injected") || k.Contains("Bad"));
    }

    /// <summary>Finishes the transfer from inside one frame's update and notes what the call shows afterwards.</summary>
    sealed class MidFrameProbe : Trait
    {
        /// <summary>
        /// Static because Add creates the probe itself; the test must set Call and Gate before the
        /// first frame and clear Seen of earlier entries.
        /// </summary>
        public static WebCall? Call;
        public static TaskCompletionSource? Gate;
        public static readonly List<string> Seen = new();

        protected internal override void OnFrame()
        {
            if (Clock.FrameCount == 3)
            {
                // Waiting here makes sure the transfer is over before this frame's entries are
                // recorded. A False for frame 3 then proves that publishing waits for the next
                // frame, not that the transfer was slow.
                Gate!.SetResult();
                Assert.True(WebCall.WaitForTransfers(TimeSpan.FromSeconds(10)));
            }
            Seen.Add($"frame{Clock.FrameCount}:{Call!.IsDone}");
        }

        protected internal override void OnLateFrame() => Seen.Add($"late{Clock.FrameCount}:{Call!.IsDone}");
    }

    [Fact]
    public void A_result_appears_in_the_input_phase_of_the_frame_after_it_completes()
    {
        // Asynchronous continuations keep SetResult from running the reply's remaining code inline
        // on the frame's thread.
        var gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var web = new FakeWeb(async _ =>
        {
            await gate.Task;
            return FakeWeb.Answer(HttpStatusCode.OK, "late");
        });
        using var h = web.Boot();
        MidFrameProbe.Seen.Clear();
        MidFrameProbe.Gate = gate;
        MidFrameProbe.Call = WebCall.Get("http://example.test/");
        MidFrameProbe.Call.Send();
        SceneObject.Create("probe").Add<MidFrameProbe>();

        h.StepFrames(4);

        // The transfer completes inside frame 3, yet both entries of that frame read False; frame
        // 4 already reads True in OnFrame, so the result was published before it.
        Assert.Equal(["frame1:False", "late1:False", "frame2:False", "late2:False", "frame3:False", "late3:False", "frame4:True", "late4:True"],
            MidFrameProbe.Seen);
        Assert.Equal("late", MidFrameProbe.Call.Text);
    }

    [Fact]
    public void Offline_every_call_fails_in_the_next_frame_without_reaching_the_network()
    {
        var web = new FakeWeb(HttpStatusCode.OK);
        using var h = web.Boot();
        h.Host.Options.Offline = true;

        var call = WebCall.Get("https://example.test/");
        call.Send();
        // Even a call that cannot start does not finish inside Send; callers see the failure only
        // after a step.
        Assert.False(call.IsDone);
        h.Step();

        Assert.Equal((true, WebResult.ConnectionError), (call.IsDone, call.Result));
        Assert.Empty(web.Seen);
    }

    /// <summary>
    /// Covers two other schemes, an address without a scheme and an empty one. Each fails after a
    /// single step, and the handler sees no request.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://example.test/file")]
    [InlineData("example.test/page")]
    [InlineData("")]
    public void Only_absolute_http_and_https_addresses_are_fetched(string url)
    {
        var web = new FakeWeb(HttpStatusCode.OK);
        using var h = web.Boot();

        var call = WebCall.Get(url);
        call.Send();
        h.Step();

        Assert.Equal(WebResult.ConnectionError, call.Result);
        Assert.Empty(web.Seen);
    }

    /// <summary>
    /// Both bodies pass the cap by one byte, the smallest excess. The declared one holds a single
    /// byte and only claims the length, so the header alone must trigger the refusal. The
    /// undeclared one cannot seek and so has no length header, which leaves counting the bytes as
    /// they arrive.
    /// </summary>
    public static TheoryData<string, Func<HttpContent>> OversizedBodies => new()
    {
        { "declared", () => new ByteArrayContent([1]) { Headers = { ContentLength = WebTransport.MaxBodyBytes + 1 } } },
        { "undeclared", () => new StreamContent(new ZeroStream(WebTransport.MaxBodyBytes + 1)) },
    };

    [Theory]
    [MemberData(nameof(OversizedBodies))]
    public void A_body_past_the_cap_is_a_connection_error(string _, Func<HttpContent> content)
    {
        using var h = new FakeWeb(_ => Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = content() })).Boot();

        var call = WebCall.Get("http://example.test/big");
        call.Send();
        FakeWeb.Settle(h);

        // The 200 status does not rescue the call, and none of the bytes already read are kept.
        Assert.Equal((WebResult.ConnectionError, 0), (call.Result, call.Body.Length));
    }

    [Fact]
    public void Download_progress_follows_the_declared_length()
    {
        var gate = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var halfRead = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var body = new HalfThenWait(new byte[1000], gate.Task, halfRead);
        using var h = new FakeWeb(_ => Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK)
        {
            Content = new StreamContent(body) { Headers = { ContentLength = 1000 } },
        })).Boot();

        var call = WebCall.Get("http://example.test/");
        call.Send();
        // halfRead completes when the reader comes back after taking the first 500 bytes, so the
        // step below publishes 500 of 1000, a progress of 0.5.
        Assert.True(SpinWait.SpinUntil(() => halfRead.Task.IsCompleted, TimeSpan.FromSeconds(10)));
        h.Step();
        Assert.Equal((false, 0.5f, 500L), (call.IsDone, call.DownloadProgress, call.DownloadedBytes));

        gate.SetResult();
        FakeWeb.Settle(h);
        Assert.Equal((true, 1f, 1000L), (call.IsDone, call.DownloadProgress, call.DownloadedBytes));
    }

    /// <summary>Gives the first half of its bytes, then waits for the gate before the rest.</summary>
    sealed class HalfThenWait(byte[] bytes, Task gate, TaskCompletionSource halfRead) : Stream
    {
        int position;

        /// <summary>
        /// Reads stop at the midpoint whatever the buffer size. With 1000 bytes and a buffer of 300
        /// they give 300, then 200, and the next one signals halfRead and waits for the gate. After
        /// that the limit is the full length, and a read at the end returns 0, which ends the
        /// stream.
        /// </summary>
        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken token = default)
        {
            if (position == bytes.Length / 2)
            {
                halfRead.TrySetResult();
                await gate.WaitAsync(token);
            }
            int end = position < bytes.Length / 2 ? bytes.Length / 2 : bytes.Length;
            int n = Math.Min(buffer.Length, end - position);
            bytes.AsMemory(position, n).CopyTo(buffer);
            position += n;
            return n;
        }

        /// <summary>
        /// Only the asynchronous read is supported, so a transfer that read synchronously would
        /// fail here.
        /// </summary>
        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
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

    [Fact]
    public void Abort_ends_the_call_at_once_and_cancels_the_transfer()
    {
        var cancelled = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        using var h = new FakeWeb(async token =>
        {
            using var _ = token.Register(() => cancelled.TrySetResult());
            await Task.Delay(Timeout.Infinite, token);
            throw new InvalidOperationException("unreachable");
        }).Boot();

        var call = WebCall.Get("http://example.test/");
        call.Send();
        h.Step();
        call.Abort();

        // Checked without a step in between: Abort sets the result itself, unlike other outcomes,
        // which wait for a frame.
        Assert.Equal((true, WebResult.Aborted), (call.IsDone, call.Result));
        Assert.True(SpinWait.SpinUntil(() => cancelled.Task.IsCompleted, TimeSpan.FromSeconds(10)));
        // The cancelled transfer has ended by now or soon will, and stepping must not replace
        // Aborted with another result.
        h.Step();
        Assert.Equal(WebResult.Aborted, call.Result);
    }
}
