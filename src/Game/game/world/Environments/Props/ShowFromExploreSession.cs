/// <summary>A threshold gate on Vel.Profile.ExploreSession.</summary>
public class ShowFromExploreSession : SessionThresholdGate
{
    protected override int Counter => Vel.Profile.ExploreSession;
}
