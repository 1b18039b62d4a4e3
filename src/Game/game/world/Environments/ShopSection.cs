using System.Collections.Generic;

/// <summary>The in-world shop area: shown once the player has started <see cref="showAfterBattleSession"/> battles; set up with its environment and after every battle.</summary>
public class ShopSection : EnvironmentSectionBase
{
    public List<Shop3DTrigger> shops = new();
    public int showAfterBattleSession = 1;

    protected override void OnCreated()
    {
        if (shops.Count == 0) AutoFillShops();
    }

    public void AutoFillShops()
    {
        shops.Clear();
        Owner.GetAllInChildren(shops, includeInactive: true);
    }

    public override EnvironmentSectionBase Setup()
    {
        base.Setup();
        Owner.SetOwnActive(Vel.Profile.BattleSession >= showAfterBattleSession);
        foreach (var shop in shops) shop.Setup();
        return this;
    }
}
