using Critterholm;

/// <summary>The HUD's 64-bit coin counter: the profile's coin gains fly into it; it reads the balance its source names.</summary>
public sealed class UiLongCoinsPresenter : UiCustomResourcePresenter<UiLongCoinsPresenter>
{
    public override long Value => source switch
    {
        SourceType.PlayingTotal => Vel.PlayInfo.stats.TotalCoins,
        SourceType.PlayingGrabbed => Vel.PlayInfo.stats.grabbedCoins,
        SourceType.PlayingAvailable => Vel.PlayInfo.stats.availableCoins,
        _ => Vel.Profile.LongCoin,
    };
}
