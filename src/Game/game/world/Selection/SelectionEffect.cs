using Platform;
using Tessark;

namespace Pivora;

/// <summary>Switches the outline of its object on while the <see cref="Selectable"/> beside it is selected; off from the start.</summary>
public sealed class SelectionEffect : Base
{
    public OutlineFx? outline;
    public Selectable? selectable;

    public Selectable? Selectable => selectable;

    protected override void OnCreated()
    {
        outline = Owner.Get<OutlineFx>();
        selectable = Owner.Get<Selectable>();
    }

    protected override void OnStarted()
    {
        // Parts added after this one are found here.
        outline ??= Owner.Get<OutlineFx>();
        selectable ??= Owner.Get<Selectable>();
        if (outline != null) outline.Enabled = false;
        if (selectable == null) return;
        selectable.OnSelect += ShowAsSelected;
        selectable.OnDeselect += ShowAsDeselected;
    }

    public void ShowAsSelected()
    {
        if (outline != null) outline.Enabled = true;
    }

    public void ShowAsDeselected()
    {
        if (outline != null) outline.Enabled = false;
    }

    /// <summary>Gathers the outlined parts again, after the model under the outline changed.</summary>
    public void ResetEffect() => outline?.Regather();
}
