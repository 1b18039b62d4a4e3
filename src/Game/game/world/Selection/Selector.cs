using System;
using Platform;
using Tessark;

namespace Pivora;

/// <summary>
/// Look-to-select: every physics step one ray from <see cref="raycastPosition"/> along its forward
/// direction, at most <see cref="Distance"/> long, on the layer "Interact". The target hit becomes
/// the selected item while it is active and nearer to the selector than its own selection
/// distance; looking away, moving out of range or a disabled target deselects it at the next step,
/// and selecting another target deselects the previous one first. While nothing is selected
/// <see cref="OnDeselect"/> is raised with none every step.
/// </summary>
public sealed class Selector : Base
{
    public Selectable? selectedItem;
    /// <summary>Casts the ray; the own transform when not set.</summary>
    public Xform? raycastPosition;
    public float distance = 10;

    public event Action<Selectable>? OnSelect;
    public event Action<Selectable>? OnStay;
    public event Action<Selectable?>? OnDeselect;

    public Selectable? SelectedItem => selectedItem;

    public float Distance
    {
        get => distance;
        set => distance = value;
    }

    protected override void OnStarted() => raycastPosition ??= Xform;

    protected override void OnFixedStep()
    {
        var candidate = CastForCandidate();
        if (candidate == null)
        {
            DeselectSelectedItem();
            return;
        }
        if (candidate != selectedItem) DeselectSelectedItem();
        if (!candidate.IsActive || (candidate.Xform.Position - Xform.Position).Length() >= candidate.SelectionDistance)
        {
            DeselectSelectedItem();
            return;
        }
        if (candidate == selectedItem)
        {
            candidate.SelectStay();
            OnStay?.Invoke(candidate);
            return;
        }
        candidate.Select();
        OnSelect?.Invoke(candidate);
        selectedItem = candidate;
    }

    Selectable? CastForCandidate()
    {
        int layer = PhysicsLayer.Interact;
        if (layer < 0) return null;
        var from = raycastPosition ?? Xform;
        if (!PhysicsWorld.Raycast(from.Position, from.Forward, distance, new LayerSet(1 << layer), out var hit)) return null;
        var hitObject = hit.Shape.Owner;
        if (hitObject.TryGet<Selectable>(out var selectable)) return selectable;
        return hitObject.TryGet<SelectableExtend>(out var extend) ? extend.SelectableRef : null;
    }

    /// <summary>Forgets the selected item without any event.</summary>
    public void ResetSelector() => selectedItem = null;

    /// <summary>Raises <see cref="OnDeselect"/> (with none too), deselects the item when there is one and forgets it.</summary>
    public void DeselectSelectedItem()
    {
        OnDeselect?.Invoke(selectedItem);
        selectedItem?.Deselcet();
        selectedItem = null;
    }
}
