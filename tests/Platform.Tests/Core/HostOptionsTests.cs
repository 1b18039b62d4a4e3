/*
 * Checks how a command line becomes HostOptions, without starting a host. Good lines go through
 * the Parse helper, which also requires an empty error; bad lines call HostOptions.Parse directly
 * and expect null plus an error naming the culprit. Some results are derived from other options,
 * such as IgnoreWindowFocus, which has no flag in these lines.
 */
namespace Platform.Tests.Core;

public sealed class HostOptionsTests
{
    static HostOptions Parse(string line)
    {
        // Dropping empty entries turns an empty line into no arguments; a plain split would pass
        // one empty argument. Values cannot contain spaces here.
        var o = HostOptions.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries), out var error);
        Assert.True(o != null, error);
        Assert.Equal("", error);
        return o!;
    }

    [Fact]
    public void No_arguments_give_the_defaults()
    {
        var o = Parse("");

        Assert.Null(o.FrameDelta);
        Assert.Equal(0.02f, o.FixedStep);
        Assert.Equal((1280, 720), (o.ScreenWidth, o.ScreenHeight));
        Assert.False(o.Headless);
        Assert.False(o.IgnoreWindowFocus);
    }

    [Fact]
    public void The_smoke_run_line_reads_every_value()
    {
        var o = Parse("--headless --frames 300 --frame-dt 0.015625 --data-root data --seed 7 " +
                      "--wall-clock 2025-01-05T10:00:00 --exit-on-error --size 800x600 --fixed-step 0.01 " +
                      "--log-level warning --screenshot-at 5:shots/a.png --shot-scale 2 --mute --offline");

        Assert.True(o.Headless);
        Assert.Equal(300, o.FrameLimit);
        Assert.Equal(0.015625, o.FrameDelta);
        // Relative paths come back absolute, resolved against the current directory. The
        // screenshot path below follows the same rule after its frame number, 5, is split off at
        // the colon.
        Assert.Equal(Path.GetFullPath("data"), o.FolderRoot);
        Assert.Equal(7, o.Seed);
        Assert.Equal(new DateTime(2025, 1, 5, 10, 0, 0), o.WallClockStart);
        Assert.True(o.ExitOnError);
        Assert.Equal((800, 600), (o.ScreenWidth, o.ScreenHeight));
        Assert.Equal(0.01f, o.FixedStep);
        Assert.Equal(LogKind.Warning, o.LogLevel);
        Assert.Equal((5, Path.GetFullPath("shots/a.png")), Assert.Single(o.ScreenshotsAt));
        Assert.Equal(2, o.ShotScale);
        Assert.True(o.Mute && o.Offline);
        Assert.True(o.IgnoreWindowFocus);
    }

    [Theory]
    [InlineData("--seconds 2.5")]
    [InlineData("--frames 10")]
    [InlineData("--headless")]
    public void Bounded_and_headless_runs_ignore_window_focus(string line) =>
        Assert.True(Parse(line).IgnoreWindowFocus);

    /// <summary>
    /// The second value is the text the error must contain: the option for a missing or bad value,
    /// or the stray word itself. The cases fix several limits: frame numbers start at 1, a decimal
    /// comma is refused, 3601 is too long for a frame, and 10x10 is refused although it is well
    /// formed. NaN, infinity and 1e300 parse as doubles, so they need a range check.
    /// </summary>
    [Theory]
    [InlineData("--bogus", "--bogus")]
    [InlineData("--headless extra", "extra")]
    [InlineData("--frames", "--frames")]
    [InlineData("--frames 0", "--frames")]
    [InlineData("--frames ten", "--frames")]
    [InlineData("--frames 1.5", "--frames")]
    [InlineData("--seconds inf", "--seconds")]
    [InlineData("--frame-dt 0,5", "--frame-dt")]
    [InlineData("--frame-dt -1", "--frame-dt")]
    [InlineData("--frame-dt NaN", "--frame-dt")]
    [InlineData("--frame-dt 1e300", "--frame-dt")]
    [InlineData("--frame-dt 3601", "--frame-dt")]
    [InlineData("--fixed-step 1e300", "--fixed-step")]
    [InlineData("--fixed-step 0", "--fixed-step")]
    [InlineData("--size 100", "--size")]
    [InlineData("--size 10x10", "--size")]
    [InlineData("--size 800x-600", "--size")]
    [InlineData("--log-level loud", "--log-level")]
    [InlineData("--screenshot-at shot.png", "--screenshot-at")]
    [InlineData("--screenshot-at 0:shot.png", "--screenshot-at")]
    [InlineData("--wall-clock someday", "--wall-clock")]
    [InlineData("--seed", "--seed")]
    public void A_bad_argument_gives_an_error_naming_it(string line, string named)
    {
        var o = HostOptions.Parse(line.Split(' '), out var error);

        Assert.Null(o);
        Assert.Contains(named, error);
    }
}
