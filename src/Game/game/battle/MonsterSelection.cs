/*
 * Makes a monster selectable or not as one unit. SetupSelection links the add-ons to a selectable
 * and its effect, while EnableSelection and DisableSelection, which MonsterController calls on
 * state changes, go through Switch so that collider and add-ons change together.
 */
using Pivora;
using Platform;

/// <summary>
/// The monster's selection collider with its outline and selectable add-ons: looking at a trainer's
/// monster selects the trainer and highlights the monster. References are found when created.
/// </summary>
public class MonsterSelection : Trait
{
    public MonsterController? monster;
    public PhysicsShape? monsterCollider;
    public OutlineFx? outline;
    public SelectableExtend? selectableExtend;
    public SelectionEffectExtend? selectionEffectExtend;

    protected override void OnCreated()
    {
        monster = Owner.GetInParents<MonsterController>(includeInactive: true);
        monsterCollider = Owner.Get<PhysicsShape>();
        outline = Owner.Get<OutlineFx>();
        selectableExtend = Owner.Get<SelectableExtend>();
        selectionEffectExtend = Owner.Get<SelectionEffectExtend>();
    }

    public void SetupSelection(Selectable? selectable, SelectionEffect? selectionEffect)
    {
        // A null selectable clears the link, whereas a null effect leaves the earlier effect setup
        // in place.
        if (selectableExtend != null) selectableExtend.SelectableRef = selectable;
        if (selectionEffectExtend != null && selectionEffect != null && monster != null) selectionEffectExtend.Setup(selectionEffect, monster.Xform);
    }

    public void EnableSelection() => Switch(true);

    public void DisableSelection()
    {
        Switch(false);
        // The outline is forced off so that no highlight outlasts the selection; enabling does not
        // turn it back on.
        if (outline != null) outline.Enabled = false;
    }

    void Switch(bool on)
    {
        if (selectableExtend != null) selectableExtend.Enabled = on;
        if (selectionEffectExtend != null) selectionEffectExtend.Enabled = on;
        if (monsterCollider != null) monsterCollider.Enabled = on;
    }
}
