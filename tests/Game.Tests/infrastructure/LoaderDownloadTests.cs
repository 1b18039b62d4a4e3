/*
 * Tests the downloads that Loader performs during loading: change detection between starts,
 * failures, duplicate names and late answers. BootUntilLoaded registers the downloads ahead of the
 * loader and uses Pump to step frames until loading has completed, while ScriptedWeb answers by
 * URL. Replies must be set before booting. Simulated time advances by steps, whereas transfers
 * finish in real time, so Pump normally waits for them before each frame.
 */
using System;
using System.Collections.Generic;
using System.Net;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;
using Infrastructure;
using Platform;
using Platform.Testing;
using Tessark;
using Critterholm.Tests.Framework;

namespace Critterholm.Tests.Infrastructure;

[Collection("Host")]
public sealed class LoaderDownloadTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class per test, so replies do not carry over.
    /// </summary>
    readonly ScriptedWeb web = new();

    public void Dispose()
    {
        // The handler is static and must be detached before the object behind it is disposed.
        WebTransport.Handler = null;
        web.Dispose();
    }

    /// <summary>Boots with the downloads registered and steps, letting each frame's transfers finish, until loading completed.</summary>
    HeadlessHost BootUntilLoaded(string root, Action register, bool waitForTransfers = true)
    {
        // The host forgets an injected handler when it ends, so every boot gets it again.
        WebTransport.Handler = web;
        bool completed = false;
        var h = new HeadlessHost(folderRoot: root).Boot(new BootPlan()
            .At(BootPhase.AfterFirstScene, "downloads", () =>
            {
                // Runs in the same phase as the loader but is listed before it, so the downloads
                // and the completion handler are in place when the sequence starts.
                register();
                Loader.OnLoadCompleted += () => completed = true;
            })
            .At(BootPhase.AfterFirstScene, "loader", Loader.OnRuntimeInitialize));
        Pump(h, () => completed, 10, waitForTransfers);
        Assert.True(completed);
        return h;
    }

    /// <summary>
    /// Steps until done() holds or maxSeconds of simulated time have passed, without failing by
    /// itself; callers assert the outcome. Pass waitForTransfers as false for held answers,
    /// otherwise every frame could block for up to five real seconds.
    /// </summary>
    static void Pump(HeadlessHost h, Func<bool> done, double maxSeconds, bool waitForTransfers = true)
    {
        for (double t = 0; t <= maxSeconds && !done(); t += HeadlessHost.DefaultDelta)
        {
            if (waitForTransfers) WebCall.WaitForTransfers(TimeSpan.FromSeconds(5));
            h.Step();
        }
    }

    [Fact]
    public void A_text_is_changed_when_first_seen_and_unchanged_at_the_next_start()
    {
        // Both boots use the same folder, so the settings written by the first are there for the
        // second.
        using var root = new TempRoot();
        web.Reply("http://test/news", 200, "hello");
        void Register() => Loader.AddDownload("news", "http://test/news");

        using (BootUntilLoaded(root.Path, Register))
        {
            Assert.Equal("hello", Loader.GetDownloadedText("news"));
            // The stored hash is what the next start compares with: the same "hello" gives the
            // same hash and counts as unchanged.
            Assert.Equal("hello".ComputeMD5(""), SettingsStore.GetText("Velmora.Loader.Request.news"));
        }
        using (BootUntilLoaded(root.Path, Register))
        {
            // By default an unchanged text reads as null; onlyChanged: false returns it anyway.
            Assert.Null(Loader.GetDownloadedText("news"));
            Assert.Equal("hello", Loader.GetDownloadedText("news", onlyChanged: false));
        }
    }

    [Fact]
    public void A_failed_download_gives_nothing_and_names_are_looked_up_first_come()
    {
        using var root = new TempRoot();
        web.Reply("http://test/missing", 404, "not here");
        web.Reply("http://test/a", 200, "first");
        web.Reply("http://test/b", 200, "second");

        using var h = BootUntilLoaded(root.Path, () =>
        {
            Loader.AddDownload("missing", "http://test/missing");
            Loader.AddDownload("twice", "http://test/a");
            Loader.AddDownload("twice", "http://test/b");
        });

        Assert.Null(Loader.GetDownloadedText("missing"));
        // A registered entry that failed gives an empty text here, while a name that was never
        // registered gives null.
        Assert.Equal("", Loader.GetDownloadedText("missing", onlyChanged: false));
        // Both entries named "twice" are kept, and the lookup stops at the first.
        Assert.Equal("first", Loader.GetDownloadedText("twice"));
        Assert.Null(Loader.GetDownloadedText("never registered", onlyChanged: false));
    }

    [Fact]
    public void A_late_answer_holds_the_sequence_at_most_five_seconds_and_still_updates_its_entry()
    {
        using var root = new TempRoot();
        web.Reply("http://test/slow", 200, "late text", held: true);

        using var h = BootUntilLoaded(root.Path, () => Loader.AddDownload("slow", "http://test/slow"), waitForTransfers: false);
        // Loading went on after about 5 s of simulated time although the request was still open.
        Assert.InRange(Clock.RealTime, 4.9, 5.2);
        Assert.Null(Loader.GetDownloadedText("slow"));

        web.Release();
        // Transfers may be waited for now, because the answer is no longer held.
        Pump(h, () => Loader.GetDownloadedText("slow") != null, 5);
        Assert.Equal("late text", Loader.GetDownloadedText("slow"));
    }

    /// <summary>Answers by URL; held answers wait until released.</summary>
    sealed class ScriptedWeb : HttpMessageHandler
    {
        readonly Dictionary<string, (int Status, string Body, bool Held)> replies = new();
        /// <summary>
        /// Asynchronous continuations keep Release from running the rest of a waiting SendAsync on
        /// the test's own thread.
        /// </summary>
        readonly TaskCompletionSource release = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public void Reply(string url, int status, string body, bool held = false) => replies[url] = (status, body, held);

        public void Release() => release.TrySetResult();

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            // The indexer throws for a URL without a reply, so a request needs its Reply call
            // first.
            var (status, body, held) = replies[request.RequestUri!.ToString()];
            if (held) await release.Task.WaitAsync(cancellationToken);
            return new HttpResponseMessage((HttpStatusCode)status) { Content = new StringContent(body) };
        }

        protected override void Dispose(bool disposing)
        {
            // Frees requests that are still held; after an earlier Release, TrySetResult simply
            // returns false.
            release.TrySetResult();
            base.Dispose(disposing);
        }
    }
}
