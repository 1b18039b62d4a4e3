using Platform;

namespace Character;

public static class ExtensionMethods
{
    /// <summary>
    /// A random look from the custom's current one, changing nothing by itself. Body: head, legs and
    /// torso from 0 up to the last option but one. Face: glasses off; hair (from option 1) with no hat,
    /// or a hat with no hair; a beard with no moustache, or a moustache with no beard. The draws come
    /// in the order head, legs, torso, hair-or-hat, its index, beard-or-moustache, its index. A slot
    /// with too few options for that range keeps the range's first option.
    /// </summary>
    public static CharacterCustom.CharacterCustomModel CustomRandomize(this CharacterCustom custom, bool randomBody = true, bool randomFace = true)
    {
        var m = custom.currentModel;
        var rng = Rng.Shared;
        if (randomBody)
        {
            if (custom.headParent != null) m.headId = Pick(0, custom.headCount);
            if (custom.legParent != null) m.legId = Pick(0, custom.legCount);
            if (custom.torsosParent != null) m.torsosId = Pick(0, custom.torsosCount);
        }
        if (!randomFace) return m;
        if (custom.glassesParent != null) m.glassesId = 0;
        if (rng.Value01() > 0.5f)
        {
            if (custom.hairParent != null)
            {
                m.hairId = Pick(1, custom.hairCount);
                m.hatId = 0;
            }
        }
        else if (custom.hatParent != null)
        {
            m.hatId = Pick(0, custom.hatCount);
            m.hairId = 0;
        }
        if (rng.Value01() > 0.5f)
        {
            if (custom.beardParent != null)
            {
                m.beardId = Pick(0, custom.beardCount);
                m.mustacheId = 0;
            }
        }
        else if (custom.mustacheParent != null)
        {
            m.mustacheId = Pick(0, custom.mustacheCount);
            m.beardId = 0;
        }
        return m;
    }

    /// <summary>From first up to count - 2; first itself when the slot has no option in that range.</summary>
    static int Pick(int first, int count) => count - 1 > first ? Rng.Shared.Range(first, count - 1) : first;
}
