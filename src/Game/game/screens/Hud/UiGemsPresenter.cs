using Infrastructure;

/// <summary>The HUD's gem counter: the profile's gem gains fly into it; it reads the balance its source names.</summary>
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
