namespace Platform;

/// <summary>
/// The backend could not start (no display, no window). Not a crash: the host passes it on
/// unlogged, so the app's entry can say why in one line and exit with its own code.
/// </summary>
public sealed class BackendUnavailableException(string message) : Exception(message);
