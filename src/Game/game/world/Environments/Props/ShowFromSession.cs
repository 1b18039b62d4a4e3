/// <summary>A threshold gate on Infrastructure.Profile.Sessions.</summary>
public class ShowFromSession : SessionThresholdGate
{
    protected override int Counter => Infrastructure.Profile.Sessions;
}
