using Platform;
using Tessark;

namespace Nimbrel;

public partial class Proxy
{
    static readonly Rgba Gray = new(0.5f, 0.5f, 0.5f, 1);
    // The platform's red and yellow, each times gray.
    static readonly Rgba ErrorColour = new(0.5f, 0, 0, 1);
    static readonly Rgba WarningColour = new(0.5f, 0.4607843f, 0.0078431f, 1);

    /// <summary>One native log line, handed straight to the console on the calling thread: not queued, not logged.</summary>
    public void OnLogReceived(string log)
    {
        if (string.IsNullOrEmpty(log)) return;
        Console.AddLog(log, NativeLogColour(log));
    }

    /// <summary>By the first character, case-sensitive: "E" error, "W" warning, anything else gray.</summary>
    internal static Rgba NativeLogColour(string line) => line[0] switch
    {
        'E' => ErrorColour,
        'W' => WarningColour,
        _ => Gray,
    };
}
