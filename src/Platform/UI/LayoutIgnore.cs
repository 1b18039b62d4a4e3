namespace Platform;

/// <summary>Keeps its object out of the parent's stack or grid.</summary>
public sealed class LayoutIgnore : Trait;
