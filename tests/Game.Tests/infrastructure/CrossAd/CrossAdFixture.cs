/*
 * Boots the app for the cross-promotion tests with a chosen remote list, chosen cached files and a
 * scripted web. Start turns items into JSON and hands over to StartWithRemoteText, which installs
 * the web handler, boots, writes the files and steps until loading has completed. Replies on Web
 * belong before Start, and Dispose must run so that the static handler does not reach the next
 * test.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Net;
using System.Net.Http;
using System.Threading;
using System.Threading.Tasks;
using Infrastructure;
using Infrastructure.CrossAd;
using Platform;
using Platform.Testing;

namespace Critterholm.Tests.Infrastructure.CrossAd;

/// <summary>The app booted with a remote list of promoted videos; the web answers from <see cref="Web"/>, never the network.</summary>
sealed class CrossAdFixture : IDisposable
{
    public readonly ScriptedWeb Web = new();
    public HeadlessHost H = null!;

    /// <summary>
    /// Without a file argument the address ends in the name plus ".mp4", so Item("promo") is cached
    /// under promo.mp4.
    /// </summary>
    public static Model.Item Item(string name, string file = "", string installUrl = "https://store.example/app?id=1") =>
        new() { name = name, videoUrl = "https://cdn.example/videos/" + (file.Length > 0 ? file : name + ".mp4"), installUrl = installUrl };

    /// <summary>Boots, writes the remote list and the files of the cached items, and steps until loading has completed.</summary>
    public CrossAdFixture Start(Model.Item[] items, params int[] cached) => StartWithRemoteText(PlainJson.ToJson(new Model { videos = new(items) }), items, cached);

    /// <summary>
    /// A non-empty cached list needs items, since each number is an index into it.
    /// </summary>
    public CrossAdFixture StartWithRemoteText(string adcross, Model.Item[]? items = null, params int[] cached)
    {
        // Set before booting, so that requests made during loading already reach Web.
        WebTransport.Handler = Web;
        H = AppBoot.Booted();
        string standIn = Path.Combine(AppFolders.Data, "stand-in");
        Directory.CreateDirectory(standIn);
        // The adcross value is a string that itself contains JSON, hence the second ToJson, which
        // quotes and escapes the text.
        File.WriteAllText(Path.Combine(standIn, "remote-config.json"), "{\"adcross\":" + PlainJson.ToJson(adcross) + "}");
        foreach (int i in cached) WriteCached(items![i]);
        bool completed = false;
        // Subscribed before the first step, because a handler added after completion is not
        // called.
        Loader.OnLoadCompleted += () => completed = true;
        Assert.True(H.RunUntil(() => completed, 10), "loading did not complete");
        // The list is read at the first frames after loading.
        H.RunFor(0.1);
        return this;
    }

    public static string CacheFile(Model.Item item) => VideoCache.FileOf(item)!;

    static void WriteCached(Model.Item item)
    {
        Directory.CreateDirectory(VideoCache.Folder);
        File.WriteAllBytes(CacheFile(item), [1, 2, 3]);
    }

    public void Dispose()
    {
        // H is still null when a test ends before Start has booted; the host goes first, while its
        // handler still exists.
        H?.Dispose();
        WebTransport.Handler = null;
        Web.Dispose();
    }

    /// <summary>Answers by URL; an address with no reply set never answers.</summary>
    public sealed class ScriptedWeb : HttpMessageHandler
    {
        readonly Dictionary<string, (int Status, byte[] Body)> replies = new();
        readonly CancellationTokenSource ended = new();
        public readonly List<string> Asked = new();

        public void Reply(Model.Item item, int status, byte[] body) => replies[item.videoUrl] = (status, body);

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            string url = request.RequestUri!.ToString();
            // Requests may arrive on several threads, and List is not made for concurrent writes.
            lock (Asked) Asked.Add(url + " Accept:" + string.Join(",", request.Headers.Accept));
            if (!replies.TryGetValue(url, out var reply))
            {
                // Either the caller's cancellation or the disposal of this handler ends the
                // endless delay, which then throws instead of reaching the return.
                using var both = CancellationTokenSource.CreateLinkedTokenSource(cancellationToken, ended.Token);
                await Task.Delay(Timeout.Infinite, both.Token);
            }
            return new HttpResponseMessage((HttpStatusCode)reply.Status) { Content = new ByteArrayContent(reply.Body) };
        }

        protected override void Dispose(bool disposing)
        {
            ended.Cancel();
            base.Dispose(disposing);
        }
    }
}
