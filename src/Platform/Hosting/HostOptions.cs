namespace Platform;

/// <summary>How a host runs: clocks, screen, folders, limits. <see cref="Parse"/> reads the command line.</summary>
public sealed class HostOptions
{
    public float FixedStep = Clock.DefaultFixedStep;
    /// <summary>Null follows the real clock; set, every frame advances exactly this much.</summary>
    public double? FrameDelta;
    public float MaxDelta = 0.333f;
    public int ScreenWidth = 1280, ScreenHeight = 720;
    public int Seed;
    public IWallClock? WallClock;
    public DateTime? WallClockStart;
    public string? FolderRoot;
    public string? ContentRoot;
    /// <summary>Bounded and headless runs ignore window focus: a window under Xvfb may never get it.</summary>
    public bool IgnoreWindowFocus;
    public bool RunInBackground;
    public int TargetFrameRate = 60;
    public LogKind LogLevel = LogKind.Info;
    /// <summary>Echo the log to stdout and stderr (the app's runs; tests keep quiet).</summary>
    public bool ConsoleLog;
    public bool Mute;
    public bool Headless;
    public int? FrameLimit;
    public double? SecondsLimit;
    public string? Screenshot;
    public readonly List<(int Frame, string Path)> ScreenshotsAt = new();
    public int ShotScale = 1;
    public Platform.Testing.InputScript? Script;
    public string? RemoteConfig;
    public bool ExitOnError;
    public string? FontPath;
    public bool Msaa;
    public bool Offline;

    public const string Usage =
        "usage: Critterholm [--headless] [--frames N] [--seconds S] [--frame-dt D] [--fixed-step D] " +
        "[--screenshot PATH] [--screenshot-at N:PATH] [--shot-scale K] [--size WxH] [--data-root DIR] [--seed N] " +
        "[--wall-clock ISO] [--input-script FILE] [--remote-config FILE] [--log-level info|warning|error] " +
        "[--mute] [--run-in-background] [--exit-on-error] [--font PATH] [--msaa] [--offline]";

    /// <summary>Reads the command line; <paramref name="error"/> names the first bad argument.</summary>
    public static HostOptions? Parse(string[] args, out string error) => new CommandLine(args).Read(out error);
}
