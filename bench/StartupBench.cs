using System;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Text;

namespace Bench;

/// <summary>
/// Cold start of the game beside a hello-world app of the same build settings, both Release on
/// the same runtime, started in turns in one run. The game runs windowed (under <c>xvfb-run -a</c>
/// without a display) with <c>--frames 1</c>, so each figure is process start to exit after its
/// first drawn frame. It includes the game's quit sequence (saves, window close), so it is an
/// upper bound on the time to that frame. The first run of each is a warm-up and not counted: it
/// fills the disk cache, and the game's creates the profile a returning player starts from.
/// </summary>
static class StartupBench
{
    const int Runs = 9;
    const double GoalExtraMs = 1000;
    const int NoWindowExitCode = 4;

    public static void Run()
    {
        string root = RepositoryRoot();
        string? game = Build(Path.Combine(root, "src", "App", "App.csproj"));
        string? hello = Build(Path.Combine(root, "bench", "Hello", "Hello.csproj"));
        if (game == null || hello == null) return;

        string dataRoot = Path.Combine(Path.GetTempPath(), "critterholm-bench-" + Guid.NewGuid().ToString("N"));
        string[] gameArgs = ["--frames", "1", "--data-root", dataRoot];
        try
        {
            var warmUp = Start(game, gameArgs);
            if (warmUp.ExitCode != 0)
            {
                string why = warmUp.ExitCode == NoWindowExitCode ? "no window could be opened" : $"the game exited with code {warmUp.ExitCode}";
                Console.WriteLine($"startup figures skipped: {why}: {warmUp.Errors.Trim()}");
                return;
            }
            Start(hello, []);

            var gameMs = new List<double>(Runs);
            var helloMs = new List<double>(Runs);
            for (int i = 0; i < Runs; i++)
            {
                gameMs.Add(Start(game, gameArgs).Millis);
                helloMs.Add(Start(hello, []).Millis);
            }
            gameMs.Sort();
            helloMs.Sort();
            double gameMedian = gameMs[Runs / 2], helloMedian = helloMs[Runs / 2];
            Console.WriteLine($"{"start to exit, median of " + Runs,-48} {"median ms",10} {"min ms",10}");
            Console.WriteLine($"{"hello-world console app",-48} {helloMedian,10:F0} {helloMs[0],10:F0}");
            Console.WriteLine($"{"game, first drawn frame (--frames 1)",-48} {gameMedian,10:F0} {gameMs[0],10:F0}");
            Console.WriteLine($"{"difference (goal: under " + GoalExtraMs + ")",-48} {gameMedian - helloMedian,10:F0}");
        }
        finally
        {
            try { Directory.Delete(dataRoot, recursive: true); }
            catch (IOException) { }
        }
    }

    readonly record struct Finished(int ExitCode, double Millis, string Errors);

    /// <summary>Runs the app to its exit; its output is drained and dropped, its errors kept.</summary>
    static Finished Start(string app, string[] args)
    {
        var info = new ProcessStartInfo(app) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in args) info.ArgumentList.Add(arg);
        var errors = new StringBuilder();
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(info)!;
        process.OutputDataReceived += static (_, _) => { };
        process.ErrorDataReceived += (_, e) => { if (e.Data != null) lock (errors) errors.AppendLine(e.Data); };
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        process.WaitForExit();
        double millis = clock.Elapsed.TotalMilliseconds;
        lock (errors) return new Finished(process.ExitCode, millis, errors.ToString());
    }

    /// <summary>Builds the project in Release (untimed) and returns its executable, or null with the build's output.</summary>
    static string? Build(string project)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var arg in new[] { "build", project, "-c", "Release", "-nologo", "-v", "q", "-t:Build", "-getProperty:TargetPath" })
            info.ArgumentList.Add(arg);
        using var process = Process.Start(info)!;
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        if (process.ExitCode != 0 || !File.Exists(output))
        {
            Console.WriteLine($"startup figures skipped: building {Path.GetFileName(project)} failed:\n{output}\n{errors.Result}");
            return null;
        }
        // The app host beside the assembly is what a player starts.
        return OperatingSystem.IsWindows() ? Path.ChangeExtension(output, ".exe") : Path.ChangeExtension(output, null);
    }

    static string RepositoryRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Critterholm.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("Critterholm.slnx not found above " + AppContext.BaseDirectory);
    }
}
