using Economy;

/// <summary>An egg pickup: Value eggs of its fixed type, or of the type the economy picks.</summary>
public class ResourceItemEgg : ResourceItemBase
{
    public bool useFixedType;
    public int fixedType;

    public override void Collect()
    {
        if (IsCollected) return;
        if (Value > 0)
        {
            int type = useFixedType ? fixedType : EconomyUtils.GetEnvironmentEggId(Vel.Profile.PlayerEcoModel);
            int count = (int)System.Math.Min(Value, int.MaxValue);
            // Without a player character the eggs still reach the profile.
            if (Player != null) Player.Monster_CollectEgg(type, count, "state_explore", "egg");
            else Vel.Profile.EarnMonsterEgg(type, count, "state_explore", "egg");
        }
        base.Collect();
    }
}
