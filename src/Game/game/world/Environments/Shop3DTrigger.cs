using Critterholm;
using Platform;

/// <summary>A volume in the world that opens the shop at its category when the player walks in.</summary>
public class Shop3DTrigger : DetectorTrigger
{
    public ShopCategoryTarget target;
    public string analyticSource = "shop_x";
    public DesignerEvent onSetup = new();

    public override void OnTriggerEnterAction(PhysicsShape collider) => OpenShop();

    public virtual void OpenShop() => Popup_Shop.Open(target, analyticSource, false, null);

    public virtual void Setup() => onSetup.Raise();
}
