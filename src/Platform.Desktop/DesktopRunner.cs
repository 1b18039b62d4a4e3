namespace Platform.Desktop;

/// <summary>
/// The app's entry: reads the command line and runs the host with the window, or headless.
/// Exit codes: 0 normal, 1 errors logged under --exit-on-error, 2 bad arguments, 3 crash,
/// 4 no window could be opened (one line on stderr says why).
/// </summary>
public static class DesktopRunner
{
    public const int BadArguments = 2, Crashed = 3, NoWindow = 4;

    public static int Run(string[] args, BootPlan plan, string firstScene)
    {
        var options = HostOptions.Parse(args, out var error);
        if (options == null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine(HostOptions.Usage);
            return BadArguments;
        }
        // The host adds the console log sink itself: the parsed options ask for it.
        IHostBackend backend = options.Headless ? new NullBackend() : new DesktopBackend();
        try { return PlatformHost.Run(plan, firstScene, options, backend); }
        catch (BackendUnavailableException e)
        {
            Console.Error.WriteLine(e.Message);
            return NoWindow;
        }
        catch (Exception e)
        {
            Log.Exception(e);
            Log.Flush();
            Console.Error.WriteLine(e);
            return Crashed;
        }
    }
}
