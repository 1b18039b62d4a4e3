using Pivora;
using Platform;
using Tessark;

/// <summary>
/// A component driven by a trigger detector (its own, else the first one below): the detector's
/// enter and exit reports, already filtered by its tag list, reach the two actions.
/// </summary>
public abstract class DetectorTrigger : Base
{
    public TriggerDetector? triggerDetector;

    protected override void OnCreated()
    {
        triggerDetector ??= Owner.GetInChildren<TriggerDetector>(includeInactive: true);
        if (triggerDetector == null) return;
        triggerDetector.OnTriggerEnterEvent += OnTriggerEnterAction;
        triggerDetector.OnTriggerExitEvent += OnTriggerExitAction;
    }

    protected override void OnDestroying()
    {
        if (triggerDetector == null) return;
        triggerDetector.OnTriggerEnterEvent -= OnTriggerEnterAction;
        triggerDetector.OnTriggerExitEvent -= OnTriggerExitAction;
    }

    public virtual void OnTriggerEnterAction(PhysicsShape collider) { }

    public virtual void OnTriggerExitAction(PhysicsShape collider) { }
}
