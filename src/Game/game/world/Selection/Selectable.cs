using System;
using Platform;
using Tessark;

namespace Pivora;

/// <summary>
/// A target that a <see cref="Selector"/> selects while its ray hits it within
/// <see cref="SelectionDistance"/>. A trigger selection holds the target selected: the ray's
/// select, stay and deselect calls are ignored until it is cleared. Each code event has its
/// designer event as first listener.
/// </summary>
public class Selectable : Base
{
    public enum GetComponentType
    {
        GetInSelectedObject = 0,
        GetInParent = 1,
        GetInChildren = 2,
    }

    public bool isActive = true;
    /// <summary>Where a typed handler looks for its component.</summary>
    public GetComponentType getComponentMethod;
    public float selectionDistance = 7;
    public DesignerEvent onSelect = new();
    public DesignerEvent onStaySelected = new();
    public DesignerEvent onDeselect = new();
    public DesignerEvent onForceDeselect = new();

    public event Action? OnSelect;
    public event Action? OnStaySelected;
    public event Action? OnDeselect;
    public event Action? OnForceDeselect;

    /// <summary>Setting it, to either value, always force-deselects the target.</summary>
    public bool IsActive
    {
        get => isActive;
        set
        {
            isActive = value;
            ForceDeselcet();
        }
    }

    public float SelectionDistance
    {
        get => selectionDistance;
        set => selectionDistance = value;
    }

    public bool IsSelected { get; private set; }

    public bool IsTriggerSelected { get; private set; }

    bool TakesRay => isActive && !IsTriggerSelected;

    protected override void OnCreated()
    {
        OnSelect += onSelect.Raise;
        OnStaySelected += onStaySelected.Raise;
        OnDeselect += onDeselect.Raise;
        OnForceDeselect += onForceDeselect.Raise;
    }

    public void Select()
    {
        if (!TakesRay) return;
        IsSelected = true;
        OnSelect?.Invoke();
    }

    public void SelectStay()
    {
        if (!TakesRay) return;
        IsSelected = true;
        OnStaySelected?.Invoke();
    }

    public void Deselcet()
    {
        if (!TakesRay) return;
        IsSelected = false;
        OnDeselect?.Invoke();
    }

    public void TriggerSelect()
    {
        if (!isActive) return;
        IsSelected = IsTriggerSelected = true;
        OnSelect?.Invoke();
    }

    public void TriggerDeselcet()
    {
        if (!isActive) return;
        IsSelected = IsTriggerSelected = false;
        OnDeselect?.Invoke();
    }

    public void ForceDeselcet()
    {
        IsSelected = IsTriggerSelected = false;
        OnDeselect?.Invoke();
        OnForceDeselect?.Invoke();
    }

    /// <summary>The <typeparamref name="T"/> on the target's own object, in its parents or in its children, by <see cref="getComponentMethod"/>.</summary>
    public T? GetRequestedComponent<T>() where T : class => getComponentMethod switch
    {
        GetComponentType.GetInParent => Owner.GetInParents<T>(),
        GetComponentType.GetInChildren => Owner.GetInChildren<T>(),
        _ => Owner.Get<T>(),
    };
}
