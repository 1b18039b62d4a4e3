using System.Collections.Generic;
using Platform;

namespace Pivora;

/// <summary>Replaces every look slot of its target visuals by one look.</summary>
public sealed class SetMaterials : Trait
{
    public bool setAtStart;
    /// <summary>Every mesh visual on this object and below (inactive ones too) when left empty.</summary>
    public List<MeshVisual> targets = new();
    public SurfaceLook? material;

    protected override void OnCreated()
    {
        if (targets.Count == 0) Owner.GetAllInChildren(targets, includeInactive: true);
    }

    protected override void OnStarted()
    {
        if (setAtStart) Set();
    }

    public void Set()
    {
        if (material == null) return;
        foreach (var target in targets)
        {
            if (target == null) continue;
            var looks = new SurfaceLook[target.SharedLooks.Length];
            for (int i = 0; i < looks.Length; i++) looks[i] = material;
            target.SharedLooks = looks;
        }
    }
}
