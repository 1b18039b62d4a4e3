namespace Platform;

/// <summary>Marks a non-public instance field as authored data: JSON and the scene cloner include it.</summary>
[AttributeUsage(AttributeTargets.Field, Inherited = false)]
public sealed class PersistAttribute : Attribute
{
}
