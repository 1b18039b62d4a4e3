namespace Platform;

/// <summary>What a finished transfer hands back to the main loop; immutable, so it crosses threads as is.</summary>
sealed record TransferOutcome(
    WebResult Result,
    long StatusCode,
    IReadOnlyDictionary<string, string> Headers,
    byte[] Body,
    string ErrorText)
{
    internal static readonly IReadOnlyDictionary<string, string> NoHeaders =
        new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);

    internal static TransferOutcome Failed(WebResult result, string error) => new(result, 0, NoHeaders, [], error);
}
