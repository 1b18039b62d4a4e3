using Platform;
using Tessark;

namespace Character;

/// <summary>
/// A character's look: under each slot's parent one child per option, exactly one shown. The look
/// is read back from the shown children each time the component is enabled and is never saved.
/// A slot without a parent is left alone and counts -1 options.
/// </summary>
public sealed class CharacterCustom : Trait
{
    /// <summary>The index of the shown child of each slot.</summary>
    public struct CharacterCustomModel
    {
        public int hatId;
        public int hairId;
        public int headId;
        public int glassesId;
        public int beardId;
        public int mustacheId;
        public int torsosId;
        public int legId;
    }

    public Xform? hatParent;
    public Xform? hairParent;
    public Xform? headParent;
    public Xform? glassesParent;
    public Xform? torsosParent;
    public Xform? legParent;
    public Xform? beardParent;
    public Xform? mustacheParent;
    public CharacterCustomModel currentModel;

    public int headCount => Count(headParent);
    public int legCount => Count(legParent);
    public int torsosCount => Count(torsosParent);
    public int hairCount => Count(hairParent);
    public int glassesCount => Count(glassesParent);
    public int hatCount => Count(hatParent);
    public int beardCount => Count(beardParent);
    public int mustacheCount => Count(mustacheParent);

    /// <summary>Setting applies the whole look.</summary>
    public CharacterCustomModel CurrentModel
    {
        get => currentModel;
        set
        {
            currentModel = value;
            Refresh();
        }
    }

    public void SetHead(int id) => Show(headParent, ref currentModel.headId, id);
    public void SetLeg(int id) => Show(legParent, ref currentModel.legId, id);
    public void SetTorsos(int id) => Show(torsosParent, ref currentModel.torsosId, id);
    public void SetHair(int id) => Show(hairParent, ref currentModel.hairId, id);
    public void SetGlasses(int id) => Show(glassesParent, ref currentModel.glassesId, id);
    public void SetHat(int id) => Show(hatParent, ref currentModel.hatId, id);
    public void SetBeard(int id) => Show(beardParent, ref currentModel.beardId, id);
    public void SetMustache(int id) => Show(mustacheParent, ref currentModel.mustacheId, id);

    public void SetRandomCustom()
    {
        currentModel = this.CustomRandomize(true, true);
        Refresh();
    }

    protected override void OnActivated()
    {
        ReadBack(headParent, SetHead);
        ReadBack(legParent, SetLeg);
        ReadBack(torsosParent, SetTorsos);
        ReadBack(hairParent, SetHair);
        ReadBack(glassesParent, SetGlasses);
        ReadBack(hatParent, SetHat);
        ReadBack(beardParent, SetBeard);
        ReadBack(mustacheParent, SetMustache);
    }

    void Refresh()
    {
        var model = currentModel;
        SetHead(model.headId);
        SetLeg(model.legId);
        SetTorsos(model.torsosId);
        SetHair(model.hairId);
        SetGlasses(model.glassesId);
        SetHat(model.hatId);
        SetBeard(model.beardId);
        SetMustache(model.mustacheId);
    }

    static int Count(Xform? parent) => parent?.ChildCount ?? -1;

    /// <summary>An id past the last child shows the last one; a negative id hides them all.</summary>
    static void Show(Xform? parent, ref int stored, int id)
    {
        if (parent == null) return;
        if (id >= parent.ChildCount) id = parent.ChildCount - 1;
        parent.SetActiveChild(id);
        stored = id;
    }

    static void ReadBack(Xform? parent, System.Action<int> setter)
    {
        if (parent != null) setter(parent.GetActiveChild());
    }
}
