using System.Numerics;
using Platform;
using Environment = Critterholm.World.Environment;

namespace Critterholm;

/// <summary>
/// The explore world's environments: the controller with its navigation surface and environments
/// 0 to 4 in a row northwards, each entered through a gate from the one before, each boss camp
/// unlocking the next. Built inactive and switched on at the end, so every component starts configured.
/// </summary>
public static class WorldRecipe
{
    public const int LastEnvironmentId = 4;
    /// <summary>From one environment's centre to the next: its size and the corridor between.</summary>
    public const float Spacing = 2 * EnvironmentLayout.HalfSize + 10f;

    public static readonly EnvironmentLayout[] Layouts =
        [Environment0.Layout, Environment1.Layout, Environment2.Layout, Environment3.Layout, Environment4.Layout];

    public static Vector3 OriginOf(int id) => new(0, 0, id * Spacing);

    public static EnvironmentController Build(Xform? parent = null)
    {
        var holder = SceneObject.Create("Environments", parent);
        holder.SetOwnActive(false);
        var controller = holder.Add<EnvironmentController>();
        controller.navigationSurface = holder.Add<NavBaker>();
        Environment? previous = null;
        foreach (var layout in Layouts)
        {
            var environment = EnvironmentRecipe.Build(layout, holder.Xform, OriginOf(layout.Id), previous);
            if (previous?.battleSection_boss != null) previous.battleSection_boss.nextEnvironment = environment;
            previous = environment;
        }
        holder.SetOwnActive(true);
        return controller;
    }
}
