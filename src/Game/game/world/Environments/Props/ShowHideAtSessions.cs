/// <summary>A list gate on Infrastructure.Profile.Sessions.</summary>
public class ShowHideAtSessions : SessionListGate
{
    protected override int Counter => Infrastructure.Profile.Sessions;
}
