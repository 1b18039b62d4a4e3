using System;
using System.Collections.Generic;
using System.Numerics;
using Platform;
using Platform.Testing;
using Vel;

namespace Critterholm.Tests.World;

/// <summary>The app booted at a known wall time with the real monster templates, and the home area built under an environment controller.</summary>
static class HomeFixture
{
    public static readonly DateTime Start = new(2025, 3, 1, 9, 0, 0);

    public static HeadlessHost Boot(string? root = null, DateTime? wall = null)
    {
        var h = new HeadlessHost(folderRoot: root, wallStart: wall ?? Start).Boot(StartScene.Plan(withWorld: false), StartScene.Name);
        bool completed = false;
        global::Infrastructure.Loader.OnLoadCompleted += () => completed = true;
        Assert.True(h.RunUntil(() => completed, 10), "loading did not complete");
        Assert.True(h.RunUntil(() => !Popup_Loading.IsOpen, 5), "the loading popup stayed up");
        return h;
    }

    /// <summary>The sixteen pedestals, listed; set up as the environment controller would.</summary>
    public static HomeSection Home()
    {
        var environments = SceneObject.Create("Environments", Playground.Instance.Xform).Add<EnvironmentController>();
        return HomeArea.Build(environments.Xform, new Vector3(0, 0, 10)).Initialize().Setup();
    }

    public static MonsterProfileModel Own(int type, int stage, bool dead = false, int eggs = 0, int power = 0)
    {
        var entry = new MonsterProfileModel { type = type, evolveLevel = stage, isDead = dead, eggsCount = eggs, powerLevel = power };
        Profile.Monsters.Add(entry);
        return entry;
    }

    /// <summary>The monsters under the pedestal that are not on their way out.</summary>
    public static List<MonsterController> MonstersOn(HomeMonsterStage pedestal)
    {
        var all = new List<MonsterController>();
        pedestal.Owner.GetAllInChildren(all, includeInactive: true);
        all.RemoveAll(m => m.Owner.IsDestroyPending || m.Owner.IsDestroyed);
        return all;
    }
}
