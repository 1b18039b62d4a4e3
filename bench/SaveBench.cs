using System;
using System.Collections.Generic;
using System.Diagnostics;
using Critterholm;
using Economy;
using Platform;
using Platform.Testing;
using static Vel.Model.Reward;

namespace Bench;

/// <summary>
/// One save of a late-game profile through the store's own path: serialised, encrypted and queued
/// on the main thread, then written to a temporary file, flushed to the disk and renamed by the
/// background writer. Each save is timed to its return (what a frame pays) and to its bytes being
/// on disk; a pause also writes today's challenges, so that is a row of its own.
/// </summary>
static class SaveBench
{
    const int Runs = 500;
    const double WarmUpSeconds = 3, LoadSeconds = 10;
    const double GoalMs = 5;
    // Every battle stays in the profile's history; a long game has fought this many.
    const int FinishedBattles = 400;
    const long LateGameCoins = 2_500_000;
    static readonly TimeSpan WriteWait = TimeSpan.FromSeconds(10);

    public static void Run()
    {
        using var host = new HeadlessHost(seed: 1).Boot(StartScene.Plan(withWorld: false), StartScene.Name);
        bool loaded = false;
        Infrastructure.Loader.OnLoadCompleted += () => loaded = true;
        if (!host.RunUntil(() => loaded, LoadSeconds))
        {
            Console.WriteLine("save figures skipped: the game did not finish loading");
            return;
        }
        BuildLateGameProfile();
        int bytes = PlainJson.ToJson(Vel.Profile.Data).Length;
        Console.WriteLine($"  (profile: {Vel.Profile.Monsters.Count} monsters, {Vel.Profile.EnvironmentModels.Count} environments cleared,"
            + $" {Vel.Profile.BattleResults.Count} battles, {DailyChallengeLogic.Data.challengeModels.Count} challenges claimed; {bytes / 1024.0:F1} KB of JSON)");

        Console.WriteLine($"{"save (goal: to disk under " + GoalMs + " ms)",-48} {"main ms",10} {"to disk ms",10}");
        Row("profile", Measure(Infrastructure.Profile.Save));
        Row("profile and today's challenges (a pause)", Measure(static () =>
        {
            Infrastructure.Profile.Save();
            DailyChallengeLogic.Save();
        }));
    }

    /// <summary>Every monster type hatched at its last stage and levelled, every environment unlocked and cleared, today's challenges all claimed.</summary>
    static void BuildLateGameProfile()
    {
        Vel.Profile.Monsters.Clear();
        int statLevel = EconomyUtils.GetMonsterMaxLevel(EconomyUtils.MonsterMaxEvolve) / 3;
        for (int type = 0; type < EconomyUtils.MonsterTypeCount; type++)
        {
            Vel.Profile.Monster.AddMonster(type, EconomyUtils.MonsterMaxEvolve, statLevel, statLevel, statLevel);
            Vel.Profile.Monster.EarnMonsterEgg(type, 1 + type % 4);
        }
        for (int slot = 0; slot < Vel.Profile.PlayerDeckSlots.Count; slot++) Vel.Profile.PlayerDeckSlots[slot] = slot * 4;

        Vel.Profile.EnvironmentModels.Clear();
        foreach (var layout in WorldRecipe.Layouts)
        {
            Vel.Profile.EnvironmentModels.Add(new EnvironmentModel
            {
                id = layout.Id,
                openedNormalBoxes = Indices(layout.NormalBoxes.Length),
                openedGoodBoxes = Indices(layout.GoodBoxes.Length),
                openedResourceGenerators = Indices(layout.Generators.Length),
                openedGuardedChests = Indices(layout.GuardedChests.Length),
                openedSpecialGuardedChest = Indices(layout.SpecialGuardedChests.Length),
            });
        }
        Vel.Profile.LastUsedEnvironmentId = WorldRecipe.Layouts[^1].Id;

        for (int i = 0; i < FinishedBattles; i++)
            Vel.Profile.BattleResults.Add(new BattleResultModel((BattleMode)(i % 4), won: i % 5 != 0));
        Vel.Profile.LongCoin = LateGameCoins;

        Vel.Profile.SetActiveDailyChallenge(true);
        foreach (var challenge in DailyChallengeLogic.TodayChallenges)
        {
            challenge.value = challenge.targetValue;
            challenge.rewardState = RewardClaimState.Claimed;
        }
        DailyChallengeLogic.EggRewardState = RewardClaimState.Claimed;
    }

    static List<int> Indices(int count)
    {
        var list = new List<int>(count);
        for (int i = 0; i < count; i++) list.Add(i);
        return list;
    }

    readonly record struct Figures(double MainMs, double DiskMs);

    /// <summary>Medians over saves that each start with nothing left to write; the JIT settles for wall-clock seconds first.</summary>
    static Figures Measure(Action save)
    {
        var warm = Stopwatch.StartNew();
        while (warm.Elapsed.TotalSeconds < WarmUpSeconds) Timed(save);

        var main = new List<double>(Runs);
        var disk = new List<double>(Runs);
        for (int i = 0; i < Runs; i++)
        {
            var (returned, written) = Timed(save);
            main.Add(returned);
            disk.Add(written);
        }
        main.Sort();
        disk.Sort();
        return new Figures(main[Runs / 2], disk[Runs / 2]);
    }

    static (double Returned, double Written) Timed(Action save)
    {
        long start = Stopwatch.GetTimestamp();
        save();
        double returned = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (!WriteBehind.WaitForAll(WriteWait)) throw new TimeoutException("a save was still being written after " + WriteWait.TotalSeconds + " s");
        return (returned, Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    static void Row(string name, Figures figures) => Console.WriteLine($"{name,-48} {figures.MainMs,10:F3} {figures.DiskMs,10:F3}");
}
