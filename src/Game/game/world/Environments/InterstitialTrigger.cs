using Platform;

/// <summary>A volume that asks for the environment-trigger advert on entry (which shows nothing in this build).</summary>
public class InterstitialTrigger : DetectorTrigger
{
    public override void OnTriggerEnterAction(PhysicsShape collider) => Vel.Ad.Interstitials.ShowEnvTriggerAd();
}
