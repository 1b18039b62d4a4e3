namespace Platform;

/// <summary>
/// Marks an object moved by code: overlap pairs need one on at least one side. It adds no forces,
/// gravity or collision response; movement belongs to navigation and system code.
/// </summary>
public sealed class KinematicBody : Trait, IMovedByCode;
