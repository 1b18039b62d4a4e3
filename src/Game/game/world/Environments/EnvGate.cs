using Environment = Critterholm.World.Environment;
using Platform;

/// <summary>
/// The gate into an environment: locked from <see cref="Initialize"/> on, opened by the set-up of
/// the unlock that makes its environment reachable. The scene shows it closed or open on the two events.
/// </summary>
public class EnvGate : EnvironmentSectionBase
{
    public DesignerEvent _OnLock = new();
    public DesignerEvent _OnUnlock = new();

    public bool IsLocked { get; private set; }

    public override EnvironmentSectionBase Initialize(Environment environment)
    {
        base.Initialize(environment);
        Lock();
        return this;
    }

    public override EnvironmentSectionBase Setup()
    {
        base.Setup();
        if (environment != null && environment.IsUnlocked) UnLock();
        else Lock();
        return this;
    }

    public void Lock()
    {
        IsLocked = true;
        _OnLock.Raise();
    }

    public void UnLock()
    {
        IsLocked = false;
        _OnUnlock.Raise();
    }
}
