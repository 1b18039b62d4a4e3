using System;
using System.Collections.Generic;

namespace Bench;

/// <summary>
/// Figures the engine is held to, one group at a time: <c>dotnet run -c Release --project bench</c>
/// runs every group but the drawn one; <c>-- --drawn</c> adds the drawn figures; <c>-- --only NAME</c>
/// runs one group. Groups that open a window (screens, startup) need a display, so run under
/// <c>xvfb-run -a</c> without one; without a window they print one line and are skipped.
/// </summary>
static class Program
{
    const string Drawn = "drawn";

    /// <summary>Every figure group, in the order they run; a new group is one line here.</summary>
    static readonly List<(string Name, Action Run)> Groups =
    [
        ("frames", FrameBench.Run),
        ("physics", PhysicsBench.Run),
        ("navigation", NavigationBench.Run),
        ("motion", MotionBench.Run),
        ("battle", BattleBench.Run),
        ("explore", ExploreBench.Run),
        (Drawn, DrawnBench.Run),
        ("screens", ScreensBench.Run),
        ("startup", StartupBench.Run),
        ("save", SaveBench.Run),
    ];

    static int Main(string[] args)
    {
        string? only = null;
        bool drawn = false;
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] == "--drawn") drawn = true;
            else if (args[i] == "--only" && i + 1 < args.Length) only = args[++i];
            else return Usage($"unknown argument \"{args[i]}\"");
        }
        if (only != null && !Groups.Exists(g => g.Name == only)) return Usage($"no group named \"{only}\"");

        foreach (var (name, run) in Groups)
        {
            bool wanted = only != null ? name == only : name != Drawn || drawn;
            if (!wanted) continue;
            Console.WriteLine($"== {name}");
            run();
        }
        return 0;
    }

    static int Usage(string error)
    {
        Console.Error.WriteLine(error);
        Console.Error.WriteLine($"usage: bench [--drawn] [--only {string.Join('|', Groups.ConvertAll(g => g.Name))}]");
        return 2;
    }
}
