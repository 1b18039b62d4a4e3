using Critterholm;

/// <summary>
/// Stands in for the HUD's coin counter until the HUD is built: the 64-bit counter that the
/// profile's coin gains fly into, reading the balance its source names.
/// </summary>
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
