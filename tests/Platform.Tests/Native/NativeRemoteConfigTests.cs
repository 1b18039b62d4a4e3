/*
 * Checks the configuration object an SDK entry hands out against JSON files written into a
 * StandInHost's folders. A test writes a file, calls FetchRemoteConfig and then reads values,
 * which are already in place when the fetch returns. Tests that look at the recorded messages step
 * the host first. A key the fetched file does not hold is answered with the default the caller
 * passes.
 */
using Platform.Native;

namespace Platform.Tests.Native;

[Collection("Host")]
public class NativeRemoteConfigTests
{
    /// <summary>
    /// The blank inside [1, 2] matters: economy_setting must come back character for character, so
    /// writing the parsed value out again in compact form would fail the test.
    /// </summary>
    const string Remote = "{\"economy_setting\":{\"a\": [1, 2]},\"interstitial_enable\":\"true\",\"fps_critical_threshold\":25.5,\"flag\":false}";

    [Fact]
    public void Without_a_file_the_fetch_answers_an_empty_configuration()
    {
        using var s = new StandInHost();
        var remote = s.Entry().GetRemoteConfig()!;

        remote.FetchRemoteConfig();
        s.Host.Step();

        Assert.Equal([("OnRemoteConfigFetched", "{}")], s.Received.Calls);
        Assert.Equal("7", remote.GetRemoteConfigValue("anything", "7"));
    }

    [Fact]
    public void A_fetched_file_answers_texts_as_they_are_and_other_values_as_their_json()
    {
        using var s = new StandInHost();
        s.WriteData("remote-config.json", Remote);
        var remote = s.Entry().GetRemoteConfig()!;
        // The file already exists, but its values count only after a fetch, so the default comes
        // back here.
        Assert.Equal("before", remote.GetRemoteConfigValue("interstitial_enable", "before"));

        remote.FetchRemoteConfig();
        s.Host.Step();

        Assert.Equal([("OnRemoteConfigFetched", Remote)], s.Received.Calls);
        Assert.Equal("true", remote.GetRemoteConfigValue("interstitial_enable", "x"));
        Assert.Equal("{\"a\": [1, 2]}", remote.GetRemoteConfigValue("economy_setting", "x"));
        Assert.Equal("25.5", remote.GetRemoteConfigValue("fps_critical_threshold", "x"));
        Assert.Equal("false", remote.GetRemoteConfigValue("flag", "x"));
        Assert.Equal("x", remote.GetRemoteConfigValue("adcross", "x"));
    }

    [Theory]
    [InlineData("{\"open\":")]
    [InlineData("[1, 2]")]
    [InlineData("")]
    public void A_file_that_is_no_object_fails_the_fetch_and_keeps_the_last_values(string broken)
    {
        using var s = new StandInHost();
        s.WriteData("remote-config.json", "{\"k\":\"good\"}");
        var remote = s.Entry().GetRemoteConfig()!;
        // This good fetch sets the value that the failing one below must leave alone. One step
        // follows both fetches, so the failure is looked up as the last call.
        remote.FetchRemoteConfig();

        s.WriteData("remote-config.json", broken);
        remote.FetchRemoteConfig();
        s.Host.Step();

        Assert.Equal(("OnRemoteConfigFetchFailed", ""), s.Received.Calls[^1]);
        Assert.Equal("good", remote.GetRemoteConfigValue("k", "default"));
    }

    /// <summary>
    /// Half of a surrogate pair is well-formed as a JSON escape but stands for no character. The
    /// first row spoils a value, the second a key; the second text has no "bad" member at all, so
    /// that lookup gives its default because the key is absent.
    /// </summary>
    [Theory]
    [InlineData("{\"bad\":\"x\\ud800\",\"k\":\"kept\",\"n\":3}", "the value of \"bad\" is not valid text")]
    [InlineData("{\"\\udc00\":\"x\",\"k\":\"kept\",\"n\":3}", "a key that is not valid text was left out")]
    public void A_member_that_is_not_valid_text_answers_its_default_with_a_warning_and_the_others_keep_their_values(string text, string warning)
    {
        using var s = new StandInHost();
        s.WriteData("remote-config.json", text);
        var remote = s.Entry().GetRemoteConfig()!;

        remote.FetchRemoteConfig();
        s.Host.Step();

        Assert.Equal("OnRemoteConfigFetched", s.Received.Calls[^1].Item1);
        Assert.Equal(("default", "kept", "3"), (remote.GetRemoteConfigValue("bad", "default"), remote.GetRemoteConfigValue("k", ""), remote.GetRemoteConfigValue("n", "")));
        Assert.Single(s.Host.Log.Lines, l => l.Kind == LogKind.Warning && l.Message.Contains(warning));
    }

    [Fact]
    public void The_chosen_file_wins_over_the_data_file_which_wins_over_the_shipped_one()
    {
        using var s = new StandInHost();
        s.WriteContent("remote-config.json", "{\"k\":\"shipped\"}");
        var remote = s.Entry().GetRemoteConfig()!;
        remote.FetchRemoteConfig();
        Assert.Equal("shipped", remote.GetRemoteConfigValue("k", ""));

        s.WriteData("remote-config.json", "{\"k\":\"data\"}");
        remote.FetchRemoteConfig();
        Assert.Equal("data", remote.GetRemoteConfigValue("k", ""));

        // DataFile only builds a path; the folder is there because WriteData created it above.
        string chosen = s.DataFile("chosen.json");
        File.WriteAllText(chosen, "{\"k\":\"chosen\"}");
        // The chosen file is an option of the entry, so a second entry is made. The shipped and
        // data files are still in place and must lose to it.
        var option = s.Entry(new NativeSdkOptions { RemoteConfigFile = chosen }).GetRemoteConfig()!;
        option.FetchRemoteConfig();
        Assert.Equal("chosen", option.GetRemoteConfigValue("k", ""));
    }
}
