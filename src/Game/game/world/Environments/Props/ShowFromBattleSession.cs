/// <summary>A threshold gate on Vel.Profile.BattleSession.</summary>
public class ShowFromBattleSession : SessionThresholdGate
{
    protected override int Counter => Vel.Profile.BattleSession;
}
