namespace Platform;

/// <summary>
/// The warnings of one read. Inside a list they are held back and leave as one line when the
/// outermost list is done, so a long damaged list costs one log line, not one per element.
/// One read runs on one thread; each thread holds its own.
/// </summary>
internal static class ReadWarnings
{
    [ThreadStatic] static int depth;
    [ThreadStatic] static int held;
    [ThreadStatic] static string? first;

    public static void Warn(string message)
    {
        if (depth == 0) Log.Warn(message);
        else if (held++ == 0) first = message;
    }

    public static void EnterList() => depth++;

    public static void LeaveList()
    {
        if (--depth > 0 || held == 0) return;
        string line = held == 1 ? first! : $"{first} (and {held - 1} more warnings in the same list)";
        held = 0;
        first = null;
        Log.Warn(line);
    }
}
