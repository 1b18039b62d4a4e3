namespace Platform;

/// <summary>The kind of a motion parameter; a trigger is a bool that a transition consumes.</summary>
public enum MotionParamKind
{
    Float,
    Int,
    Bool,
    Trigger,
}
