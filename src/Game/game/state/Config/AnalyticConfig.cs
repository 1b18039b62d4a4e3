namespace Vel;

/// <summary>Periods, in seconds, of the analytics snapshot and of re-reading the advert remote values.</summary>
public class AnalyticConfig
{
    public int dataSnapshotInterval = 60;
    public int getFromRemoteConfigInterval = 60;
}
