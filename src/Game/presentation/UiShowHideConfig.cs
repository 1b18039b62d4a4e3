using System.Collections.Generic;
using System.Numerics;
using Platform;

namespace Tessark;

/// <summary>The shared show/hide presets, "Configs/UiShowHideConfig"; components name a preset by id.</summary>
public sealed class UiShowHideConfig : StaticConfig<UiShowHideConfig>
{
    public sealed class State
    {
        /// <summary>A label for authors; never read at run time.</summary>
        public string name = "";
        /// <summary>Added to the component's own delay.</summary>
        public float delay;
        public KeyCurve curve = KeyCurve.Linear(0, 0, 1, 1);
        public Vector3 direction;
        public Vector3 scale = Vector3.One;
        public float alpha;
        public int id;
    }

    public List<State> configs = new();

    /// <summary>The first preset with the id; an id of 0 or less gives the default without loading the asset.</summary>
    public static State? GetStateById(int id, State? defaultState = null)
    {
        if (id <= 0) return defaultState;
        foreach (var state in Instance.configs)
            if (state.id == id) return state;
        return defaultState;
    }
}
