/*
 * Calls DesktopRunner.Run in-process with an empty scene and checks its exit code: 0 for a
 * finished run, 2 for bad arguments, 4 when no window can be opened. The constructor points
 * Console.Error at a StringWriter so the tests can read the messages, and Dispose puts the old
 * writer back and deletes the temporary folder. xUnit creates a new instance for each test case,
 * so cases share neither the folder nor the captured text.
 */
using System;
using System.IO;

namespace Platform.Desktop.Tests;

/// <summary>
/// Console.Error and the DISPLAY variable belong to the whole process, and xUnit does not run tests
/// of one collection in parallel.
/// </summary>
[Collection("Host")]
public class DesktopRunnerTests : IDisposable
{
    readonly string root = Path.Combine(Path.GetTempPath(), $"desktop-runner-{Guid.NewGuid():N}");
    readonly StringWriter errors = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the writer that was in
    /// place before the redirect.
    /// </summary>
    readonly TextWriter originalErrors = Console.Error;

    public DesktopRunnerTests() => Console.SetError(errors);

    public void Dispose()
    {
        Console.SetError(originalErrors);
        if (Directory.Exists(root)) Directory.Delete(root, recursive: true);
    }

    static BootPlan EmptyScene() =>
        new BootPlan().At(BootPhase.CodeLoaded, "scene", () => Scenes.Register("Empty", () => { }));

    /// <summary>
    /// A value out of range, an unknown option, and an option whose value is missing.
    /// </summary>
    [Theory]
    [InlineData("--frames", "0")]
    [InlineData("--no-such-option")]
    [InlineData("--size")]
    public void Bad_arguments_exit_with_2_and_print_the_usage(params string[] args)
    {
        Assert.Equal(2, DesktopRunner.Run(args, EmptyScene(), "Empty"));
        Assert.Contains(HostOptions.Usage, errors.ToString());
    }

    [Theory]
    [InlineData("")]
    [InlineData("below")]
    public void A_data_root_that_is_a_file_or_lies_below_one_is_a_bad_argument(string below)
    {
        Directory.CreateDirectory(root);
        string file = Path.Combine(root, "not-a-folder");
        File.WriteAllText(file, "x");

        // Path.Combine(file, "") yields the file itself, and "below" yields a path under a file,
        // where no folder can exist.
        Assert.Equal(2, DesktopRunner.Run(["--headless", "--frames", "1", "--data-root", Path.Combine(file, below)], EmptyScene(), "Empty"));
        string said = errors.ToString();
        Assert.Contains("--data-root", said);
        // Stack trace lines begin this way, so the user must get a message and not an exception
        // dump.
        Assert.DoesNotContain("   at ", said);
    }

    [Fact]
    public void A_headless_run_steps_its_frames_writes_its_screenshot_and_exits_cleanly()
    {
        // Neither the root nor "out" exists yet, so the run has to create the folders.
        var shot = Path.Combine(root, "out", "last.png");
        string[] args =
        [
            "--headless", "--frames", "3", "--frame-dt", "0.015625", "--data-root", root,
            "--screenshot", shot, "--exit-on-error", "--log-level", "error",
        ];

        Assert.Equal(0, DesktopRunner.Run(args, EmptyScene(), "Empty"));
        var png = PngPixels.Read(shot);
        // No --size is given, so this is the default size.
        Assert.Equal((1280, 720), (png.Width, png.Height));
    }

    /// <summary>
    /// The first case starts in the last second of year 9999 and steps past it. The second jumps by
    /// 3e38 twice, and the sum of 6e38 exceeds the largest float, about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("--wall-clock 9999-12-31T23:59:59 --frame-dt 1", "")]
    [InlineData("--frame-dt 1", "2 wall +3e38\n3 wall +3e38\n")]
    public void A_stepped_clock_that_reaches_the_end_of_the_calendar_stays_there_and_the_run_goes_on(string clock, string script)
    {
        Directory.CreateDirectory(root);
        var scriptPath = Path.Combine(root, "input.txt");
        File.WriteAllText(scriptPath, script + "1 key-tap Space\n");
        string[] args = ["--headless", "--frames", "5", "--data-root", root, "--input-script", scriptPath, "--exit-on-error", .. clock.Split(' ')];

        Assert.Equal(0, DesktopRunner.Run(args, EmptyScene(), "Empty"));
    }

    [Theory]
    [InlineData("")]
    [InlineData(":12345")]
    public void A_window_run_without_a_display_says_why_in_one_line_and_exits_with_4_not_a_crash(string display)
    {
        string? before = Environment.GetEnvironmentVariable("DISPLAY");
        Environment.SetEnvironmentVariable("DISPLAY", display);
        try
        {
            Assert.Equal(4, DesktopRunner.Run(["--frames", "1", "--data-root", root], EmptyScene(), "Empty"));
        }
        finally { Environment.SetEnvironmentVariable("DISPLAY", before); }

        // Assert.Single fails unless exactly one non-empty line was printed, and returns that
        // line.
        var said = errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains("window could not be opened", Assert.Single(said));
    }
}
