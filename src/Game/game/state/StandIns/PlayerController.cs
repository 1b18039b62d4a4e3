using Platform;
using Vel;

/// <summary>
/// Stands in for the player character until the world is built: the guide line the factory hides,
/// the point pickups fly to, and the break, collect and egg calls of the pickups.
/// </summary>
public class PlayerController : Trait
{
    public SceneObject? helperPath;
    public Xform? collectPoint;
    public DesignerEvent onBreak = new(), onCollect = new();

    /// <summary>The monster following the player, or none.</summary>
    public MonsterController? CurrentMonster { get; set; }

    public Xform CollectPoint => collectPoint ?? Xform;

    /// <summary>Deactivates the guide line when there is one.</summary>
    public void HideHelperPath() => helperPath?.SetOwnActive(false);

    public void Break()
    {
        PlayInfo.BreakBox();
        onBreak.Raise();
    }

    public void Collect() => onCollect.Raise();

    public void Monster_CollectEgg(int type, int count, string place, string item) => Profile.EarnMonsterEgg(type, count, place, item);
}
