using System.Collections.Generic;
using Platform;

namespace Tessark.Widgets;

/// <summary>A named pose for <see cref="TransformerAgent"/>: its object's name, pose and easing.</summary>
public sealed class TransformerState : Trait
{
    /// <summary>The enabled markers, in the order they were enabled.</summary>
    public static readonly List<TransformerState> all = new();

    static TransformerState() => PlatformHost.Resetting += all.Clear;

    public Space space = Space.Self;
    public KeyCurve easingCurve = KeyCurve.EaseInOut(0, 0, 1, 1);

    public Space SimulationSpace => space;

    public KeyCurve EasingCurve => easingCurve;

    public static TransformerState? FindByName(string name)
    {
        foreach (var state in all)
            if (state.Owner.Name == name) return state;
        return null;
    }

    protected override void OnActivated() => all.Add(this);

    protected override void OnDeactivated() => all.Remove(this);
}
