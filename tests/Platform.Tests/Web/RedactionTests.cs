/*
 * Checks that WebTransport masks credentials in headers and URLs while leaving the remaining text
 * readable.
 */
namespace Platform.Tests.Web;

public sealed class RedactionTests
{
    [Fact]
    public void Credential_headers_and_cookies_are_masked_and_the_rest_kept()
    {
        var safe = WebTransport.RedactHeaders(new Dictionary<string, string>
        {
            ["Authorization"] = "Bearer abc",
            ["proxy-authorization"] = "Basic xyz",
            ["Cookie"] = "sid=1",
            ["Set-Cookie"] = "sid=2",
            ["X-Api-Key"] = "k",
            ["X-Auth-Token"] = "t",
            ["Accept"] = "*/*",
            ["Content-Type"] = "application/json",
        });

        // Values are compared in insertion order, so the result must enumerate like the input. The
        // lower-case "proxy-authorization" shows that names match in any case.
        Assert.Equal(["***", "***", "***", "***", "***", "***", "*/*", "application/json"], safe.Values);
    }

    /// <summary>
    /// Only a secret parameter's value becomes ***, its name and neighbours stay; user info is
    /// removed entirely while the port is kept, and text that is no URL comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("https://example.test/a?id=7&x=1", "https://example.test/a?id=7&x=1")]
    [InlineData("https://example.test/a?token=s3cret&id=7", "https://example.test/a?token=***&id=7")]
    [InlineData("https://example.test/a?api_key=s3cret", "https://example.test/a?api_key=***")]
    [InlineData("https://user:pw@example.test:8443/a", "https://example.test:8443/a")]
    [InlineData("not a url", "not a url")]
    public void Logged_urls_lose_credentials_and_secret_query_values(string url, string logged) =>
        Assert.Equal(logged, WebTransport.RedactUrl(url));
}
