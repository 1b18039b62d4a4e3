namespace Platform;

/// <summary>Keeps an authored field out of <see cref="PlainJson"/> text; the scene cloner still copies it.</summary>
[AttributeUsage(AttributeTargets.Field, Inherited = false)]
public sealed class JsonSkipAttribute : Attribute
{
}
