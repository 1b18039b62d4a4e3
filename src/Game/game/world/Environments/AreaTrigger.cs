using Platform;

/// <summary>A named area: entering it records the area as the player's and reports it.</summary>
public class AreaTrigger : DetectorTrigger
{
    public string areaName = "area_x";

    public override void OnTriggerEnterAction(PhysicsShape collider)
    {
        Vel.PlayInfo.player.area = areaName;
        Vel.Analytics.Send.EnterArea(areaName);
    }
}
