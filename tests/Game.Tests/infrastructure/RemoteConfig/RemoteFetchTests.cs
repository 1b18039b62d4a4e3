/*
 * Follows the fetching of the remote configuration from boot to success or final failure, and its
 * effect on loading. The nested App points the native options at a remote file, boots on it, and
 * then records analytics and the end of loading. Tests advance the host until a condition holds or
 * a time limit passes, and judge the outcome by RemoteConfig.Status and by how often the fetch and
 * failure lines were logged.
 */
using System.IO;
using System.Linq;
using Infrastructure;
using Nimbrel;
using Platform;
using Platform.Testing;
using Critterholm.Tests.Framework;

namespace Critterholm.Tests.Infrastructure;

[Collection("Host")]
public class RemoteFetchTests
{
    const string FetchLine = "[Analytics] FetchRemoteConfig...";
    const string FailedLine = "[Analytics] Failed to fetch remote config!";

    /// <summary>The app booted on the given remote file, with loading followed from the first frame on.</summary>
    sealed class App : System.IDisposable
    {
        public readonly TempRoot Root = new();
        public readonly HeadlessHost Host;
        public readonly RecordingAnalytics Sent;
        public readonly string RemoteFile;
        public bool Loaded;

        /// <summary>
        /// The order matters: the remote file has to be named before the boot, and the load handler
        /// attached before a test runs the first frames, or the end of loading could be missed.
        /// </summary>
        public App(string? remoteText)
        {
            RemoteFile = RemoteConfigFile.Use(Root.Path, remoteText);
            Host = AppBoot.Booted(Root.Path);
            Sent = RecordingAnalytics.Install();
            Loader.OnLoadCompleted += () => Loaded = true;
        }

        public int Lines(string message) => Host.Log.Lines.Count(l => l.Message == message);

        public void Dispose()
        {
            // The host goes first because quitting still saves into the folder that Root then
            // removes.
            Host.Dispose();
            Root.Dispose();
        }
    }

    [Fact]
    public void A_missing_file_is_an_empty_successful_fetch_and_loading_does_not_wait_for_it()
    {
        using var app = new App(remoteText: null);

        // The limit of 0.5 s is far below the 3 s that loading waits for an outstanding answer, so
        // a needless wait would fail here.
        Assert.True(app.Host.RunUntil(() => app.Loaded, 0.5), "loading waited for a configuration that had already arrived");

        Assert.Equal(Analytics.RemoteConfig.State.Received, Analytics.RemoteConfig.Status);
        AppBoot.AssertInOrder(app.Host.Log.Lines,
            "[Analytics] Initialized",
            FetchLine,
            "[Analytics] Remote config received :\n{}",
            "[Analytics] SetUserProperty market : google",
            "[Analytics] SetUserProperty app_type : standard",
            "[Analytics] Wait for remote config...");
        Assert.Equal([("market", "google"), ("app_type", "standard")], app.Sent.Properties);
        Assert.Equal(1, app.Lines(FetchLine));
    }

    [Fact]
    public void A_malformed_file_keeps_loading_waiting_3_s_then_ten_attempts_end_in_failed()
    {
        using var app = new App("{ this is not json");

        // 2.9 s and then up to 0.3 s more bracket the 3 s limit. Loading then finishes while the
        // status is still Fetching, so the attempts go on behind it.
        Assert.False(app.Host.RunUntil(() => app.Loaded, 2.9));
        Assert.True(app.Host.RunUntil(() => app.Loaded, 0.3));
        Assert.Equal(Analytics.RemoteConfig.State.Fetching, Analytics.RemoteConfig.Status);

        Assert.True(app.Host.RunUntil(() => Analytics.RemoteConfig.Status == Analytics.RemoteConfig.State.Failed, 10));
        Assert.Equal((10, 10), (app.Lines(FetchLine), app.Lines(FailedLine)));
        // Three more seconds without an eleventh fetch line show that the retries have ended and
        // are not merely waiting.
        app.Host.RunFor(3);
        Assert.Equal(10, app.Lines(FetchLine));

        // The handlers stay installed: a late answer still counts.
        Proxy.Events.OnRemoteConfigFetched!("{}");
        Assert.Equal(Analytics.RemoteConfig.State.Received, Analytics.RemoteConfig.Status);
    }

    [Fact]
    public void A_success_at_the_third_attempt_sets_received_and_stops_retrying()
    {
        // Well-formed JSON, but an array and not an object, so it counts as a failed fetch like a
        // malformed file.
        using var app = new App("[1, 2]");

        // Stops as soon as the second failure is logged, so the file is replaced in time for the
        // third attempt to read it.
        Assert.True(app.Host.RunUntil(() => app.Lines(FailedLine) == 2, 5));
        File.WriteAllText(app.RemoteFile, "{\"ab_test_name\":\"onboarding\"}");
        Assert.True(app.Host.RunUntil(() => Analytics.RemoteConfig.Status == Analytics.RemoteConfig.State.Received, 3));
        app.Host.RunFor(3);

        Assert.Equal(3, app.Lines(FetchLine));
        Assert.Equal(2, app.Lines(FailedLine));
    }

    /// <summary>
    /// The property's key is the test name followed by "_variant" and its value is the variant, so
    /// "onboarding" and "b" give onboarding_variant = b.
    /// </summary>
    [Theory]
    [InlineData("{\"ab_test_name\":\"onboarding\",\"ab_test_variant\":\"b\"}", true)]
    [InlineData("{\"ab_test_name\":\"onboarding\",\"ab_test_variant\":\"\"}", false)]
    [InlineData("{\"ab_test_variant\":\"b\"}", false)]
    public void The_test_variant_becomes_a_user_property_only_when_name_and_variant_both_have_content(string remote, bool set)
    {
        using var app = new App(remote);

        Assert.True(app.Host.RunUntil(() => app.Loaded, 1));

        Assert.Equal(set, app.Sent.Properties.Contains(("onboarding_variant", "b")));
        // Catches a property made without a name, which would have the bare key "_variant", as in
        // the row that has only a variant.
        Assert.DoesNotContain(app.Sent.Properties, p => p.Key.EndsWith("_variant") && p.Key != "onboarding_variant");
    }
}
