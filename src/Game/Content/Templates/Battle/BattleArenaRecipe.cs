using System.Numerics;
using Platform;

namespace Critterholm;

/// <summary>
/// A battle arena laid out around an origin: the player at the south end with up to four monster
/// points in a row before it, the trainer and its monster facing them from the north, the reward
/// chest's point between the sides, a ground plate, and the player, win, lose and both special-attack camera shots.
/// Builds into any parent, so an environment can own as many arenas as it needs.
/// </summary>
public static class BattleArenaRecipe
{
    public const int MonsterPoints = 4;
    const float HalfLength = 6f;
    static readonly Rgba GroundColor = new(0.42f, 0.55f, 0.32f);
    static readonly Rgba MarkColor = new(0.85f, 0.8f, 0.55f);

    public static T Build<T>(string name, Xform parent, Vector3 origin) where T : BattleSectionBase, new()
    {
        var root = SceneObject.Create(name, parent);
        root.Xform.Position = origin;
        var section = root.Add<T>();
        var field = section.battleFieldModel;

        Ground(root.Xform);
        var north = Quaternion.Identity;
        var south = Quaternion.CreateFromAxisAngle(Vector3.UnitY, System.MathF.PI);
        field.playerPoint = Point("PlayerPoint", root.Xform, new Vector3(0, 0, -HalfLength - 1.5f), north);
        for (int i = 0; i < MonsterPoints; i++)
            field.playerMonsterPoints.Add(Point("PlayerMonsterPoint" + (i + 1), root.Xform, new Vector3(-3f + i * 2f, 0, -HalfLength + 3f), north));
        field.opponentNpcPoint = Point("OpponentNpcPoint", root.Xform, new Vector3(0, 0, HalfLength + 1.5f), south);
        field.opponentMonsterPoint = Point("OpponentMonsterPoint", root.Xform, new Vector3(0, 0, HalfLength - 3f), south);
        field.winRewardPoint = Point("WinRewardPoint", root.Xform, Vector3.Zero, south);

        var intro = SceneObject.Create("IntroEffect", root.Xform);
        Mark(intro.Xform, new Vector3(0, 0.02f, 0));
        intro.SetOwnActive(false);
        section.introEffect = intro;

        var target = origin + new Vector3(0, 0.6f, 0);
        section.playerCamera = Shot("PlayerCamera", root.Xform, origin + new Vector3(2.5f, 2.2f, -6.5f), target);
        section.winVirtualCamera = Shot("WinCamera", root.Xform, origin + new Vector3(0, 4, -11), origin + new Vector3(0, 0.8f, -2));
        section.loseVirtualCamera = Shot("LoseCamera", root.Xform, origin + new Vector3(-5, 5, 10), target);
        section.playerSpecialAttackVirtualCamera = Shot("PlayerSpecialAttackCamera", root.Xform, origin + new Vector3(-3, 3, -9), origin + new Vector3(0, 1, HalfLength - 3f));
        section.opponentSpecialAttackVirtualCamera = Shot("OpponentSpecialAttackCamera", root.Xform, origin + new Vector3(3, 3, HalfLength + 4), origin + new Vector3(0, 1, -HalfLength + 3f));
        return section;
    }

    static Xform Point(string name, Xform parent, Vector3 local, Quaternion rotation)
    {
        var point = SceneObject.Create(name, parent).Xform;
        point.LocalPosition = local;
        point.Rotation = rotation;
        return point;
    }

    static void Ground(Xform parent)
    {
        var ground = SceneObject.Create("Ground", parent);
        ground.Xform.LocalPosition = new Vector3(0, -0.1f, 0);
        ground.Xform.LocalScale = new Vector3(16, 0.2f, 2 * HalfLength + 6);
        ground.Add<BoxShape>();
        ground.Add<MeshVisual>().Mesh = Primitives.Box(1f);
        ground.Get<MeshVisual>()!.SharedLook = new SurfaceLook(GroundColor);
    }

    static void Mark(Xform parent, Vector3 local)
    {
        var mark = SceneObject.Create("Mark", parent);
        mark.Xform.LocalPosition = local;
        mark.Add<MeshVisual>().Mesh = Primitives.Cylinder(2.2f, 0.02f);
        mark.Get<MeshVisual>()!.SharedLook = new SurfaceLook(MarkColor);
    }

    /// <summary>A still shot; inactive until the battle starts.</summary>
    static CameraShot Shot(string name, Xform parent, Vector3 position, Vector3 target)
    {
        var o = SceneObject.Create(name, parent);
        o.Xform.Position = position;
        o.Xform.LookAt(target);
        o.SetOwnActive(false);
        return o.Add<CameraShot>();
    }
}
