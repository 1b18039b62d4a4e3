/*
 * Turns the argument array into a HostOptions in one pass from left to right. Read takes an option
 * name, ReadOption picks the field to set, and the helpers fetch what follows through Value, which
 * moves the shared index on. A helper that refuses its value throws FormatException, which Read
 * turns into a null result with the message as its error. The index is never set back, so an
 * instance serves one Read.
 */
using System.Globalization;

namespace Platform;

/// <summary>The command-line reader behind <see cref="HostOptions.Parse"/>.</summary>
sealed class CommandLine(string[] args)
{
    const double MaxStep = 3600;

    int next;

    public HostOptions? Read(out string error)
    {
        var o = new HostOptions { ConsoleLog = true };
        try
        {
            while (next < args.Length) ReadOption(o, args[next++]);
        }
        catch (FormatException e)
        {
            error = e.Message;
            return null;
        }
        // Decided after the loop, so it holds wherever these options stood in the line.
        if (o.Headless || o.FrameLimit != null || o.SecondsLimit != null) o.IgnoreWindowFocus = true;
        error = "";
        return o;
    }

    void ReadOption(HostOptions o, string name)
    {
        // A repeated option overwrites its earlier value, except --screenshot-at, which adds one
        // more shot to the list.
        switch (name)
        {
            case "--headless": o.Headless = true; break;
            case "--frames": o.FrameLimit = PositiveInt(name); break;
            case "--seconds": o.SecondsLimit = PositiveNumber(name); break;
            case "--frame-dt": o.FrameDelta = Step(name); break;
            case "--fixed-step": o.FixedStep = (float)Step(name); break;
            case "--screenshot": o.Screenshot = FullPath(Value(name)); break;
            case "--screenshot-at": o.ScreenshotsAt.Add(FrameAndPath(name)); break;
            case "--shot-scale": o.ShotScale = PositiveInt(name); break;
            case "--size": (o.ScreenWidth, o.ScreenHeight) = Size(name); break;
            case "--data-root": o.FolderRoot = FolderRoot(name); break;
            case "--seed": o.Seed = Int(name); break;
            case "--wall-clock": o.WallClockStart = Date(name); break;
            case "--input-script": o.Script = Script(Value(name)); break;
            case "--remote-config": o.RemoteConfig = FullPath(Value(name)); break;
            case "--log-level": o.LogLevel = Level(name); break;
            case "--mute": o.Mute = true; break;
            case "--run-in-background": o.RunInBackground = true; break;
            case "--exit-on-error": o.ExitOnError = true; break;
            case "--font": o.FontPath = FullPath(Value(name)); break;
            case "--msaa": o.Msaa = true; break;
            case "--offline": o.Offline = true; break;
            default: throw new FormatException($"unknown option \"{name}\"");
        }
    }

    string Value(string name)
    {
        // An empty argument counts as missing. Otherwise the next argument is taken whatever it
        // looks like: "--font --mute" reads "--mute" as the font path.
        if (next >= args.Length || args[next].Length == 0) throw new FormatException($"{name} needs a value");
        return args[next++];
    }

    int Int(string name) => int.TryParse(Value(name), NumberStyles.Integer, CultureInfo.InvariantCulture, out var v)
        ? v : throw new FormatException($"{name} needs a whole number");

    int PositiveInt(string name)
    {
        int v = Int(name);
        return v > 0 ? v : throw new FormatException($"{name} needs a number above 0");
    }

    double PositiveNumber(string name)
    {
        var text = Value(name);
        // The invariant culture takes "0.5" and "1e-3" on each machine, whatever its decimal sign.
        // The finite check is needed because infinity parses and is above 0; NaN already fails v >
        // 0.
        if (double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) && v > 0 && double.IsFinite(v))
            return v;
        throw new FormatException($"{name} needs a number above 0, not \"{text}\"");
    }

    // A longer step is no frame any more, and far longer ones run the clocks off the calendar.
    double Step(string name)
    {
        double v = PositiveNumber(name);
        return v <= MaxStep ? v : throw new FormatException($"{name} needs at most {MaxStep} seconds, not {v.ToString(CultureInfo.InvariantCulture)}");
    }

    (int, int) Size(string name)
    {
        var parts = Value(name).Split('x');
        // NumberStyles.None lets only digits through, so signs and spaces fail. "1280x720" gives
        // (1280, 720); "1280X720" is refused for want of a lower-case x, and "32x720" because 32
        // is below 64.
        if (parts.Length == 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w)
            && int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h)
            && w is >= 64 and <= 8192 && h is >= 64 and <= 8192)
            return (w, h);
        throw new FormatException($"{name} needs WIDTHxHEIGHT, each 64 to 8192");
    }

    (int, string) FrameAndPath(string name)
    {
        var text = Value(name);
        int colon = text.IndexOf(':');
        // Splits at the first colon only, so the path may hold colons of its own: "120:C:\a.png"
        // gives frame 120 and the path "C:\a.png". Frame 0 and an empty path are refused.
        if (colon > 0 && int.TryParse(text[..colon], NumberStyles.None, CultureInfo.InvariantCulture, out int frame)
            && frame > 0 && colon < text.Length - 1)
            return (frame, FullPath(text[(colon + 1)..]));
        throw new FormatException($"{name} needs N:PATH");
    }

    DateTime Date(string name)
    {
        var text = Value(name);
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var d))
            throw new FormatException($"{name} needs an ISO local time, not \"{text}\"");
        // Checked against the local time zone, the same one StartServices gives the
        // ManualWallClock it starts from this date.
        return ManualWallClock.InRange(d, TimeZoneInfo.Local)
            ? d : throw new FormatException($"{name} needs a time the calendar can hold in this time zone, not \"{text}\"");
    }

    // Tried here, where a bad root is one clear line, rather than deep in the start-up.
    string FolderRoot(string name)
    {
        string path = FullPath(Value(name));
        if (File.Exists(path)) throw new FormatException($"{name} needs a folder, and \"{path}\" is a file");
        try
        {
            // CreateDirectory also makes missing parents and accepts folders that exist, so on
            // success both the root and its logs folder are in place.
            Directory.CreateDirectory(System.IO.Path.Combine(path, "logs"));
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            throw new FormatException($"{name} needs a folder that can hold the game's folders, not \"{path}\": {e.Message}");
        }
    }

    LogKind Level(string name) => Value(name) switch
    {
        "info" => LogKind.Info,
        "warning" => LogKind.Warning,
        "error" => LogKind.Error,
        var other => throw new FormatException($"{name} needs info, warning or error, not \"{other}\""),
    };

    static string FullPath(string path) => System.IO.Path.GetFullPath(path);

    static Platform.Testing.InputScript Script(string path)
    {
        string text;
        // FullPath is inside the try as well, so a malformed path becomes an option error like an
        // unreadable file.
        try { text = File.ReadAllText(FullPath(path)); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new FormatException($"--input-script cannot read \"{path}\": {e.Message}");
        }
        // A script that does not parse comes back as null with a message; thrown as
        // FormatException, it reaches Read like other bad values.
        return Platform.Testing.InputScript.Parse(text, out var error) ?? throw new FormatException(error);
    }
}
