using System;
using System.Diagnostics;
using System.IO;
using System.Linq;
using Critterholm.Tests.Infrastructure;
using Infrastructure;
using Platform;
using Tessark;

namespace Critterholm.Tests.Framework;

/// <summary>The built app, killed at moments spread over its start-up and autosaves, never leaves a torn store behind.</summary>
[Collection("Host")]
public class KilledRunTests
{
    /// <summary>The app built beside these tests, in the same configuration; null when it is not there.</summary>
    static readonly string? App = FindApp();

    static string? FindApp()
    {
        var (framework, configuration) = RepoFiles.Build;
        string app = RepoFiles.PathOf("src", "App", "bin", configuration, framework,
            OperatingSystem.IsWindows() ? "Critterholm.exe" : "Critterholm");
        return File.Exists(app) ? app : null;
    }

    sealed class AppFactAttribute : FactAttribute
    {
        public AppFactAttribute()
        {
            if (App == null) Skip = "the app is not built beside the tests";
        }
    }

    [AppFact]
    public void Runs_killed_at_any_moment_leave_the_old_or_the_new_files_never_a_torn_or_missing_one()
    {
        using var root = new TempRoot();
        // Past start-up the autosave runs every 180 s of stepped time, a few times a second here.
        double[] killAfter = [0.4, 0.55, 0.7, 0.85, 1.0, 1.15];
        foreach (double seconds in killAfter)
        {
            using var run = Process.Start(new ProcessStartInfo(App!,
                ["--headless", "--frames", "100000000", "--frame-dt", "0.015625", "--data-root", root.Path, "--log-level", "error"])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
            run.StandardOutput.ReadToEndAsync();
            run.StandardError.ReadToEndAsync();
            bool ended = run.WaitForExit(TimeSpan.FromSeconds(seconds));
            if (!ended) run.Kill();
            run.WaitForExit();
            Assert.False(ended, $"the run ended by itself with {run.ExitCode}");
        }

        using var h = AppBoot.Start(root.Path);

        Assert.Empty(Directory.GetFiles(root.Path, "*.corrupt-*", SearchOption.AllDirectories));
        Assert.Equal(0, h.Log.Count(LogKind.Error) + h.Log.Count(LogKind.Exception));
        Assert.InRange(Profile.Sessions, 2, killAfter.Length + 1);
    }
}
