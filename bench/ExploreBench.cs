using System;
using System.Collections.Generic;
using Critterholm;
using Platform;
using Platform.Desktop;
using Platform.Testing;
using Console = System.Console;

namespace Bench;

/// <summary>
/// The explore world after start-up with the first main environment current: trainers walking
/// their paths, the agents, the selection ray, the pickups and the HUD. Headless beside an empty
/// frame; with <c>--drawn</c> (under <c>xvfb-run -a</c> without a display) also drawn, as a ratio
/// to the empty frame of the same run.
/// </summary>
static class ExploreBench
{
    const string Name = "explore, environment 1 populated";
    const int MeasuredFrames = 600;
    const int CurrentEnvironment = 1;
    const double LoadSeconds = 10, SettleSeconds = 2;
    static readonly int[] UnlockedEnvironments = [0, CurrentEnvironment];
    // A hatched monster takes the player past the no-monster intro and walks beside them.
    const int OwnedMonsterType = 0;

    public static void Run() => SceneBench.Run(Name, MeasuredFrames, Measure);

    static FrameTimer.Figures Measure(DesktopBackend? window)
    {
        using var host = BootExplore();
        return SceneBench.Frames(host, window, static () => { }, MeasuredFrames);
    }


    static HeadlessHost BootExplore()
    {
        var host = new HeadlessHost(seed: 1).Boot(StartScene.Plan(withWorld: true), StartScene.Name);
        // The profile is loaded during the boot and the world is built once loading completes, so this is what it starts from.
        foreach (int id in UnlockedEnvironments)
            if (!Vel.Profile.ExistsEnvironmentById(id)) Vel.Profile.EnvironmentModels.Add(new EnvironmentModel { id = id });
        Vel.Profile.LastUsedEnvironmentId = CurrentEnvironment;
        Vel.Profile.Monsters.Add(new MonsterProfileModel { type = OwnedMonsterType });

        bool loaded = false;
        Infrastructure.Loader.OnLoadCompleted += () => loaded = true;
        if (!host.RunUntil(() => loaded && !Popup_Loading.IsOpen, LoadSeconds)) Console.WriteLine("the game did not finish loading");
        host.RunFor(SettleSeconds);
        Describe();
        return host;
    }

    static void Describe()
    {
        var environment = Playground.EnvController?.CurrentEnvironment;
        Console.WriteLine($"  (screen {Tessark.GameManager.CurrentState?.GetType().Name ?? "none"}, environment {environment?.Id.ToString() ?? "none"},"
            + $" {Count<NpcController>()} trainers, {Count<NavAgent>()} agents, {Count<ResourceItemBase>()} pickups, {Count<ResourceItemGenPoint>()} pickup points, {Count<ResourceBox>()} boxes, {Count<Pivora.Selector>()} selectors)");
    }

    static int Count<T>() where T : class
    {
        var found = new List<T>();
        Scenes.FindAll(found);
        return found.Count;
    }
}
