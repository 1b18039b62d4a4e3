namespace Platform;

public enum EmitterShapeKind
{
    /// <summary>From the origin along +Z.</summary>
    Point,
    /// <summary>From inside the sphere, outward.</summary>
    Sphere,
    /// <summary>From a disc across +Z, spreading up to the angle at its rim.</summary>
    Cone,
}
