/// <summary>A list gate on Vel.Profile.BattleSession.</summary>
public class ShowHideAtBattleSessions : SessionListGate
{
    protected override int Counter => Vel.Profile.BattleSession;
}
