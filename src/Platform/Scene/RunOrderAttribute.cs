namespace Platform;

/// <summary>Orders start flushes, steps and app callbacks of a trait type: lower first, default 0.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class RunOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}

/// <summary>A trait that only makes sense on a UI object: adding it upgrades the object's transform.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class NeedsRectAttribute : Attribute;

/// <summary>A trait that needs another trait on its object; adding it adds the other one first.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true, AllowMultiple = true)]
public sealed class NeedsAttribute(Type required) : Attribute
{
    public Type Required { get; } = required;
}
