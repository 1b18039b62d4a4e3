using Infrastructure;

/// <summary>
/// Stands in for the HUD's gem counter until the HUD is built: the counter that the profile's gem
/// gains fly into, reading the balance its source names.
/// </summary>
public sealed class UiGemsPresenter : UiResourcePresenter<UiGemsPresenter>
{
    public override int Value => source switch
    {
        SourceType.PlayingTotal => Vel.PlayInfo.stats.TotalGems,
        SourceType.PlayingGrabbed => Vel.PlayInfo.stats.grabbedGems,
        SourceType.PlayingAvailable => Vel.PlayInfo.stats.availableGems,
        _ => Profile.Gems,
    };
}
