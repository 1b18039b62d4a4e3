using Platform;

/// <summary>
/// A door opened by whoever its trigger detector accepts walking in and closed when they leave.
/// A locked door does not open; locking does not close an open one, and leaving still closes it.
/// </summary>
public class SimpleDoorTrigger : DetectorTrigger
{
    public Xform? navmeshPoint;
    public DesignerEvent _OnOpen = new();
    public DesignerEvent _OnClose = new();
    public DesignerEvent _OnLock = new();
    public DesignerEvent _OnUnlock = new();

    public Xform? NavmeshPoint => navmeshPoint;
    public bool IsOpen { get; private set; }
    public bool IsLocked { get; private set; }

    public override void OnTriggerEnterAction(PhysicsShape collider) => Open();

    public override void OnTriggerExitAction(PhysicsShape collider) => Close();

    public void Open()
    {
        if (IsOpen || IsLocked) return;
        IsOpen = true;
        _OnOpen.Raise();
    }

    public void Close()
    {
        if (!IsOpen) return;
        IsOpen = false;
        _OnClose.Raise();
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
