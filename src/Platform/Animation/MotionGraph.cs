namespace Platform;

/// <summary>
/// A motion graph made in code: parameters and layers of states joined by transitions. Build it whole
/// before handing it to a controller; controllers share it and read it when they bind.
/// </summary>
public sealed class MotionGraph : ISharedAsset
{
    readonly List<MotionParam> parameters = new();
    readonly List<MotionLayer> layers = new();
    readonly Dictionary<int, int> indexById = new();

    public IReadOnlyList<MotionParam> Parameters => parameters;

    public IReadOnlyList<MotionLayer> Layers => layers;

    /// <summary>Adds a parameter; a name already present is refused with an error.</summary>
    public MotionParam? AddParam(string name, MotionParamKind kind, float defaultValue = 0f)
    {
        var param = new MotionParam(name, kind, defaultValue);
        if (!indexById.TryAdd(param.Id, parameters.Count))
        {
            Log.Error($"Motion graph: parameter \"{name}\" clashes with \"{parameters[indexById[param.Id]].Name}\"");
            return null;
        }
        parameters.Add(param);
        return param;
    }

    public MotionLayer AddLayer(string name, float defaultWeight = 1f)
    {
        var layer = new MotionLayer(name, defaultWeight);
        layers.Add(layer);
        return layer;
    }

    /// <summary>Index of the parameter with that id; -1 when the graph has none.</summary>
    public int IndexOf(int paramId) => indexById.TryGetValue(paramId, out int index) ? index : -1;
}
