namespace Platform;

/// <summary>How a <see cref="WebCall"/> ended; <see cref="InProgress"/> until then.</summary>
public enum WebResult
{
    InProgress,
    Success,
    ConnectionError,
    ProtocolError,
    TimedOut,
    Aborted,
}
