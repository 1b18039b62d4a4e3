using System;
using System.Collections.Generic;
using Platform;
using Tessark;

namespace Pivora;

/// <summary>
/// Reports the shapes that enter and leave the trigger volume of its object, keeping only those
/// whose object's tag is in <see cref="triggerTagsList"/>. The code event is raised before the
/// designer event.
/// </summary>
public class TriggerDetector : Base
{
    public List<string> triggerTagsList = new();
    public readonly HashSet<string> triggerTags = new();
    public DesignerEvent _OnTriggerEnter = new();
    public DesignerEvent _OnTriggerExit = new();

    public event Action<PhysicsShape>? OnTriggerEnterEvent;
    public event Action<PhysicsShape>? OnTriggerExitEvent;

    protected override void OnCreated() => UpdateHashList();

    protected override void OnOverlapBegin(PhysicsShape other)
    {
        if (!TriggeredObjectIsValid(other)) return;
        OnTriggerEnterEvent?.Invoke(other);
        _OnTriggerEnter.Raise();
    }

    protected override void OnOverlapEnd(PhysicsShape other)
    {
        if (!TriggeredObjectIsValid(other)) return;
        OnTriggerExitEvent?.Invoke(other);
        _OnTriggerExit.Raise();
    }

    public virtual void UpdateHashList()
    {
        triggerTags.Clear();
        triggerTags.UnionWith(triggerTagsList);
    }

    public virtual bool TriggeredObjectIsValid(PhysicsShape collider) => triggerTags.Contains(collider.Owner.Tag);

    public virtual void AddTag(string tag)
    {
        if (triggerTags.Contains(tag)) return;
        triggerTagsList.Add(tag);
        UpdateHashList();
    }
}
