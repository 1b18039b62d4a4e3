namespace Platform;

/// <summary>The combined effect of the alpha groups above an object.</summary>
struct GroupState
{
    public float Alpha;
    public bool Blocks, Interactable;

    public static GroupState None => new() { Alpha = 1f, Blocks = true, Interactable = true };

    /// <summary>The state below this object, given the state above it.</summary>
    public GroupState Enter(SceneObject o)
    {
        var g = o.Get<AlphaGroup>();
        if (g is not { Enabled: true }) return this;
        var s = g.IgnoreParentGroups ? None : this;
        s.Alpha *= g.Alpha;
        s.Blocks &= g.BlocksPointer;
        s.Interactable &= g.Interactable;
        return s;
    }

    /// <summary>The state at an object, from its own group upward.</summary>
    public static GroupState Of(SceneObject o)
    {
        var s = None;
        for (var x = o.Xform; x != null; x = x.Parent)
        {
            var g = x.Owner.Get<AlphaGroup>();
            if (g is not { Enabled: true }) continue;
            s.Alpha *= g.Alpha;
            s.Blocks &= g.BlocksPointer;
            s.Interactable &= g.Interactable;
            if (g.IgnoreParentGroups) break;
        }
        return s;
    }
}
