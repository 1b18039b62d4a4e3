using System;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;
using Critterholm.Tests.Framework;
using Critterholm.Tests.Infrastructure;
using Critterholm.Tests.State;
using Platform;
using Platform.Testing;
using Tessark;

namespace Critterholm.Tests.GameServices;

/// <summary>The shipped settings keep the connectivity probe and the cross-promotion downloads off, so a default run sends nothing off the machine.</summary>
[Collection("Host")]
public sealed class OfflineByDefaultTests : IDisposable
{
    const int PlaySeconds = 60, TurnEverySeconds = 5;

    readonly RecordingWeb web = new();
    readonly TempRoot root = new();

    public void Dispose()
    {
        WebTransport.Handler = null;
        web.Dispose();
        root.Dispose();
    }

    /// <summary>Notes every request and answers it as a network that is down would.</summary>
    sealed class RecordingWeb : HttpMessageHandler
    {
        public readonly ConcurrentQueue<string> Asked = new();

        protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            Asked.Enqueue(request.Method + " " + request.RequestUri);
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.ServiceUnavailable));
        }
    }

    [Fact]
    public void A_minute_of_play_from_a_fresh_start_sends_nothing_and_never_shows_the_no_internet_popup()
    {
        // Before the boot: the host forgets an injected handler only when it ends.
        WebTransport.Handler = web;
        using var h = AppBoot.Start(root.Path, world: true);
        bool popupShown = false;

        // Walk forward, turning for a second every few seconds: the walk picks up the first egg, and the
        // tutorial then holds the controls until the inventory is opened; the game runs on for the minute.
        h.Input.Press(Key.W);
        for (int second = 0; second < PlaySeconds; second++)
        {
            if (second % TurnEverySeconds == 0) h.Input.Press(Key.D);
            else if (second % TurnEverySeconds == 1) h.Input.Release(Key.D);
            popupShown |= h.RunUntil(() => GameManager.CurrentPopup is Popup_Internet, 1);
        }
        // Anything sent reaches the handler before the check.
        WebCall.WaitForTransfers(TimeSpan.FromSeconds(5));

        Assert.True(web.Asked.IsEmpty, "web calls made: " + string.Join(", ", web.Asked));
        Assert.False(popupShown, "the no-internet popup opened");
        Assert.DoesNotContain("netpop_open", StateFixture.Events(h));
    }
}
