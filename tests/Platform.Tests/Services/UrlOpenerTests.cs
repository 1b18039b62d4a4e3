/*
 * Checks which addresses are let through to the browser, in what form, and what happens when the
 * browser fails to start. A replaceable launcher delegate takes the browser's place, so tests can
 * record or fail a launch without starting a program.
 */
using Platform.Testing;

namespace Platform.Tests.Services;

[Collection("Host")]
public sealed class UrlOpenerTests
{
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("store/apps/details?id=x")]
    [InlineData("/store/apps/details")]
    [InlineData("mailto:someone@example.test")]
    [InlineData("")]
    public void Anything_but_an_absolute_web_address_is_refused_with_a_warning(string url)
    {
        using var h = new HeadlessHost().Boot();
        var launched = new List<string>();
        UrlOpener.Launcher = launched.Add;

        // The cases fail in two ways: some have a scheme other than http or https, others are
        // relative or empty. A refusal must leave the history untouched as well.
        Assert.False(UrlOpener.Open(url));

        Assert.Empty(launched);
        Assert.Empty(UrlOpener.History);
        Assert.True(h.Log.Contains("refused"));
    }

    [Theory]
    [InlineData("https://example.test/a?id=1", "https://example.test/a?id=1")]
    [InlineData("http://example.test/two words\"; rm -rf ~", "http://example.test/two%20words%22;%20rm%20-rf%20~")]
    public void A_web_address_reaches_the_browser_as_one_escaped_argument(string url, string opened)
    {
        using var h = new HeadlessHost().Boot();
        var launched = new List<string>();
        UrlOpener.Launcher = launched.Add;

        Assert.True(UrlOpener.Open(url));

        // Spaces become %20 and the quote %22, so nothing is left that would split the address
        // into several arguments. The history keeps this escaped form, not the input.
        Assert.Equal([opened], launched);
        Assert.Equal([opened], UrlOpener.History);
    }

    [Fact]
    public void A_browser_that_cannot_start_is_a_warning_not_a_crash()
    {
        using var h = new HeadlessHost().Boot();
        // Process start reports a missing program with this exception type; Open has to turn it
        // into false and a warning.
        UrlOpener.Launcher = _ => throw new System.ComponentModel.Win32Exception("no such program");

        Assert.False(UrlOpener.Open("https://example.test/"));
        Assert.True(h.Log.Contains("could not be started"));
    }
}
