/*
 * Checks how the typed RemoteConfig getters turn the service's text into an integer, a float or a
 * string, and when they fall back to the caller's default. Boot starts a bare host and installs a
 * FakeRemoteConfig holding the answers for the test. Each test then compares the returned value
 * and looks in the log for a warning, which belongs to a value that was present but unreadable,
 * not to a missing one.
 */
using System.Collections.Generic;
using System.Linq;
using Infrastructure;
using Nimbrel;
using Platform;
using Platform.Testing;

namespace Critterholm.Tests.Infrastructure;

[Collection("Host")]
public class RemoteGetterTests
{
    static HeadlessHost Boot(Dictionary<string, string>? values = null)
    {
        var h = new HeadlessHost().Boot();
        // Installed after the boot, so that it replaces whatever service the boot itself has set.
        FakeRemoteConfig.Install(values ?? new Dictionary<string, string>());
        return h;
    }

    /// <summary>
    /// The space after the key keeps a warning about a longer key with the same beginning from
    /// matching.
    /// </summary>
    static bool WarnedAbout(HeadlessHost h, string key) =>
        h.Log.Lines.Any(l => l.Kind == LogKind.Warning && l.Message.Contains("Remote config value " + key + " "));

    /// <summary>
    /// Surrounding spaces and a sign are accepted. A fraction, an empty text, a word and a number
    /// beyond int.MaxValue (2147483647) give the default, with no rounding or clamping.
    /// </summary>
    [Theory]
    [InlineData(" 12 ", 5, 12, false)]
    [InlineData("-3", 5, -3, false)]
    [InlineData("12.5", 5, 5, true)]
    [InlineData("", 5, 5, true)]
    [InlineData("fast", 30, 30, true)]
    [InlineData("99999999999", 7, 7, true)]
    public void An_integer_value_is_read_or_falls_back_to_the_default_with_a_warning(string answer, int fallback, int expected, bool warned)
    {
        using var h = Boot(new() { ["level"] = answer });

        Assert.Equal(expected, Analytics.RemoteConfig.Get("level", fallback));

        Assert.Equal(warned, WarnedAbout(h, "level"));
        // This line names the default that was asked with, not the result: for " 12 " it still
        // ends in 5.
        Assert.True(h.Log.Contains("[Analytics] GetRemoteConfigValue level : " + fallback));
    }

    /// <summary>
    /// A comma is refused, so "12,5" becomes neither 12.5 nor 125. "NaN" is refused too, although
    /// .NET can parse it as a float.
    /// </summary>
    [Theory]
    [InlineData("0.25", 1f, 0.25f, false)]
    [InlineData("-1.5e-2", 1f, -0.015f, false)]
    [InlineData("12,5", 2f, 2f, true)]
    [InlineData("NaN", 2f, 2f, true)]
    public void A_float_value_is_read_with_a_point_or_falls_back_to_the_default_with_a_warning(string answer, float fallback, float expected, bool warned)
    {
        using var h = Boot(new() { ["height"] = answer });

        Assert.Equal(expected, Analytics.RemoteConfig.Get("height", fallback));

        Assert.Equal(warned, WarnedAbout(h, "height"));
    }

    [Fact]
    public void A_missing_key_gives_the_default_quietly_and_a_text_comes_as_it_is()
    {
        using var h = Boot(new() { ["adcross"] = "{\"videos\":[]}" });

        // The table lacks this key, so the fake answers with the default it is handed, and nothing
        // unreadable arrives that would call for a warning.
        Assert.Equal(30, Analytics.RemoteConfig.Get("fps_critical_threshold", 30));
        Assert.Equal(0.075f, Analytics.RemoteConfig.Get("ad_banner_height", 0.075f));
        Assert.Equal("{\"videos\":[]}", Analytics.RemoteConfig.Get("adcross", ""));
        Assert.Equal("none", Analytics.RemoteConfig.Get("notifications", "none"));
        Assert.DoesNotContain(h.Log.Lines, l => l.Kind == LogKind.Warning && l.Message.Contains("Remote config value"));
    }

    [Fact]
    public void Without_the_service_and_when_it_throws_every_getter_gives_its_default()
    {
        using var h = Boot();

        Assert.Equal(9, Analytics.RemoteConfig.Get(FakeRemoteConfig.ThrowingKey, 9));
        Assert.Equal("fallback", Analytics.RemoteConfig.Get(FakeRemoteConfig.ThrowingKey, "fallback"));
        // Each of the two failing calls logs its exception once and still returns its default, so
        // the caller does not have to catch anything.
        Assert.Equal(2, h.Log.Count(LogKind.Exception));

        // With no service set at all, the string, integer and float getters must each still return
        // the caller's default.
        Proxy.objectRemoteConfig = null;
        Assert.Equal("economy", Analytics.RemoteConfig.Get("economy_setting", "economy"));
        Assert.Equal(3, Analytics.RemoteConfig.Get("interstitial_interval", 3));
        Assert.Equal(0.5f, Analytics.RemoteConfig.Get("ad_banner_height", 0.5f));
    }
}
