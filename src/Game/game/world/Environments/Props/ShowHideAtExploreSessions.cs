/// <summary>A list gate on Vel.Profile.ExploreSession.</summary>
public class ShowHideAtExploreSessions : SessionListGate
{
    protected override int Counter => Vel.Profile.ExploreSession;
}
