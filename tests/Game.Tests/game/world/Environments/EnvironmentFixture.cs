using System.Numerics;
using Critterholm.Tests.Framework;
using Critterholm.Tests.Infrastructure;
using Pivora;
using Platform;
using Platform.Testing;
using Environment = Critterholm.World.Environment;

namespace Critterholm.Tests.World.Environments;

/// <summary>
/// The booted app on a fresh profile with an environment controller whose environments are added
/// while it is still inactive; <see cref="Start"/> activates it and runs the world's two start calls.
/// </summary>
sealed class EnvironmentFixture : System.IDisposable
{
    readonly TempRoot root = new();
    public readonly HeadlessHost H;
    public readonly EnvironmentController Controller;

    public EnvironmentFixture()
    {
        H = AppBoot.Start(root.Path);
        var holder = SceneObject.Create("Environments");
        holder.SetOwnActive(false);
        Controller = holder.Add<EnvironmentController>();
        holder.Add<NavBaker>();
        var floor = SceneObject.Create("Floor", holder.Xform).Add<BoxShape>();
        floor.Size = new Vector3(40, 0.2f, 40);
        floor.Xform.Position = new Vector3(0, -0.1f, 0);
    }

    /// <summary>An environment with a gate into it and both arenas.</summary>
    public Environment Add(int id, bool tutorial = false)
    {
        var environment = SceneObject.Create("Environment" + id, Controller.Xform).Add<Environment>();
        environment.environmentId = id;
        environment.isTutorial = tutorial;
        SceneObject.Create("Gate", environment.Xform).Add<EnvGate>();
        BattleArenaRecipe.Build<BattleSectionCampaign>("Campaign", environment.Xform, Vector3.Zero);
        BattleArenaRecipe.Build<BattleSectionBossCamp>("BossCamp", environment.Xform, Vector3.Zero);
        return environment;
    }

    public static void Unlocked(params int[] ids)
    {
        foreach (int id in ids) Vel.Profile.EnvironmentModels.Add(new EnvironmentModel { id = id });
    }

    public EnvironmentController Start()
    {
        Controller.Owner.SetOwnActive(true);
        Controller.Initialize();
        Controller.Setup();
        return Controller;
    }

    /// <summary>The clip on the music channel's looping source.</summary>
    public static string? Music() => Scenes.FindByName("AudioSource2D_Music")?.Get<SoundEmitter>()?.Clip?.Name;

    public void Dispose()
    {
        H.Dispose();
        root.Dispose();
    }
}
