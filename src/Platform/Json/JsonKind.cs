namespace Platform;

/// <summary>The kind of a <see cref="JsonItem"/>.</summary>
public enum JsonKind
{
    Object,
    Array,
    String,
    Number,
    Bool,
    Null,
}
