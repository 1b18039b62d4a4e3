namespace Platform;

/// <summary>A parameter of a <see cref="MotionGraph"/>: bools and triggers default to on when their default is not 0.</summary>
public sealed class MotionParam
{
    internal MotionParam(string name, MotionParamKind kind, float defaultValue)
    {
        Name = name;
        Kind = kind;
        Default = defaultValue;
        Id = MotionController.ParamId(name);
    }

    public string Name { get; }

    public MotionParamKind Kind { get; }

    public float Default { get; }

    /// <summary>The same number as <see cref="MotionController.ParamId"/> of the name.</summary>
    public int Id { get; }
}
